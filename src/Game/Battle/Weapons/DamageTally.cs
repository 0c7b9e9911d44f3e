namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The health that one weapon has taken off enemies, burns included and overkill not. Balancing goes by it.</summary>
public sealed class DamageTally
{
    public double Total { get; private set; }

    public void Add(float health) => Total += health;
}
