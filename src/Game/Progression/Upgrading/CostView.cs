namespace Wallwarden.Game.Progression.Upgrading;

/// <summary>A capsule with a currency's picture and room for "120/500".</summary>
public sealed class CostView : Box
{
    public CostView(Sprite? icon, float width)
        : base(Theme.Deep, 100)
    {
        Icon = new Image(icon).Sized(88).At(Anchor.Left, -10);
        Label = new Label(Theme.Caption(40)).Fill(84, 8, 20, 8);
        this.Sized(width, 76).With(Icon, Label);
    }

    public Image Icon { get; }

    public Label Label { get; }
}

/// <summary>The two halves of a <see cref="Price"/>, side by side.</summary>
public sealed class PriceView : Grid
{
    public PriceView(Sprite? materialIcon = null)
        : base(columns: 2, gap: 36)
    {
        Coins = Add(new CostView(Config.Sprite("rewards/coin"), 420).Named("Coins"));
        Material = Add(new CostView(materialIcon, 290).Named("Material"));
    }

    public CostView Coins { get; }

    public CostView Material { get; }
}
