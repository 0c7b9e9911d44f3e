using Wallwarden.Game.Core.Money;

namespace Wallwarden.Game.Progression.Upgrading;

/// <summary>What a slot level, a talent or a weapon level costs: coins, and so much of one material.</summary>
public sealed record Price(int Coins, string Material, int Amount)
{
    public bool IsAffordable => SaveController.GetMoney() >= Coins && SaveController.GetMaterial(Material) >= Amount;

    /// <summary>Shows what the player holds against what is asked, as "120/500", in red while it is too little.</summary>
    public static void Show(Label label, int held, int asked)
    {
        label.Text = $"{held}/{asked}";
        label.Color = held >= asked ? Color.White : Theme.Lacking;
    }

    public void Show(Label coins, Label material)
    {
        Show(coins, MoneySystem.Instance.GetPrimaryCurrancy(), Coins);
        Show(material, SaveController.GetMaterial(Material), Amount);
    }

    /// <summary>Takes the whole price, or nothing if any of it is lacking.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
        {
            return false;
        }

        MoneySystem.Instance.SpendPrimaryCurrancy(Coins);
        SaveController.AddMaterial(Material, -Amount);
        return true;
    }
}
