/*
 * Builds the whole strip in its constructor: private helpers make the slots as node trees, and the
 * constructor sets them in a row inside Bar. The components that drive the slots receive their
 * labels, sliders and buttons by reference, so nothing is looked up by name. Energy is a component
 * whose node already sits inside Bar, so placing Bar places it too.
 */
using Wallwarden.Game.Core.Energy;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Progression.Account;

namespace Wallwarden.Game.Core.Sections;

/// <summary>The strip above every section: account level, energy, coins and gems.</summary>
internal sealed class TopBarLayout
{
    private const float SlotHeight = 64;
    private const float IconSize = 76;
    private const float PlusSize = 66;

    public TopBarLayout(MainMenuSectionUI sections, GameLockController locks)
    {
        Energy = EnergyBar();
        var coins = Purse("Coins", "rewards/coin", 290);
        var gems = Purse("Gems", "rewards/gem", 240);

        Bar = new Box(Theme.Deep) { CatchesPointer = true }.Named("TopBar").Sized(Canvas.Width, SectionsLayout.TopBarHeight)
            .At(Anchor.Top).With(
                new Box(Theme.Ink).Sized(Canvas.Width, Theme.Line).At(Anchor.Bottom),
                AccountLevel().At(Anchor.Left, 16, -4),
                new Row(42).At(Anchor.Right, -20, -4).With(Energy.Node, coins.Slot, gems.Slot));
        // One component holds both amounts and both plus buttons, so the single lock registered
        // below covers coins and gems together.
        var currencies = Bar.Attach(new CurrancyUI(coins.Amount, gems.Amount, coins.Add, gems.Add, sections));
        locks.Add(MainMenuSectionUI.LevelsToOpenShop, currencies);
    }

    public Node Bar { get; }

    public EnergyUI Energy { get; }

    /// <summary>
    /// In a node 120 high, the 106 badge hangs from the top and the 24 slider stands on the bottom,
    /// so they overlap by 10.
    /// </summary>
    private static Node AccountLevel()
    {
        var number = new Label(Theme.Caption(44)).At(0, -4);
        var progress = new Slider(Track(), new Box(Theme.Green, SlotHeight), 4).Sized(116, 24).At(Anchor.Bottom);
        return new Node().Named("Account").Sized(124, 120)
            .With(new Image("ui/level-badge").Sized(106).At(Anchor.Top).With(number), progress)
            .Having(new LevelUI(number, progress));
    }

    /// <summary>
    /// The progress bar component must exist before EnergyUI, which takes it as an argument; both
    /// live on the slider's node.
    /// </summary>
    private static EnergyUI EnergyBar()
    {
        var amount = new Label(Theme.Caption(36)).Fill(50, 0, 16, 0);
        var bar = new Slider(Track(), new Box(Theme.Blue, SlotHeight), Theme.Line).Named("EnergyBar").Sized(250, SlotHeight);
        var countdown = new Label(Theme.Caption(26, Theme.Cyan)).Named("Countdown").At(14, 47);
        bar.With(amount, Icon("rewards/energy"), countdown);
        return bar.Attach(new EnergyUI(
            bar.Attach(new ProgressBarSlider(bar, amount)), Config.Load<EconomicConfig>(EconomicConfig.Path), countdown));
    }

    /// <summary>
    /// The insets keep the amount clear of the icon and the button: coins have 290 - 54 - 60 = 176
    /// units for digits, gems 126.
    /// </summary>
    private static (Node Slot, Label Amount, Button Add) Purse(string name, string icon, float width)
    {
        var amount = new Label(Theme.Caption(36)).Fill(54, 0, PlusSize - 6, 0);
        var add = ChunkyButton.Icon("Add", Tone.Green, "ui/plus", PlusSize).At(Anchor.Right, 8);
        return (Track().Named(name).Sized(width, SlotHeight).With(amount, Icon(icon), add), amount, add);
    }

    private static Box Track() => new(new BoxStyle(Color.Hex(0x15112c), SlotHeight, Theme.Raised, 3));

    private static Image Icon(string icon) => new Image(icon).Sized(IconSize).At(Anchor.Left, -24);
}
