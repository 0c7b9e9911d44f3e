namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>What the player holds and can spend.</summary>
public static class WalletKeys
{
    public static readonly IntKey Money = new("Money");

    public static readonly IntKey SpecialCurrancy = new("SpecialCurrancy");

    /// <summary>By a material's or a key's name. A slot type's name is a material's name too.</summary>
    public static readonly KeyFamily<string, IntKey> Material = new("Material", (prefix, name) => new(prefix + name));

    public static readonly IntKey Energy = new("Energy", 30);

    /// <summary>When the next unit of energy is due, on the universal clock.</summary>
    public static readonly DateKeyFromNow EnergyUpdateTime = new("EnergyUpdateTIme", now => now);

    public static readonly IntKey PiggyBankGems = new("PiggyBankGems");
}
