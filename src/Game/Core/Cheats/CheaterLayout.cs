/*
 * Builds the cheat panel's node tree and wires its buttons to the components that do the work.
 * Build makes the widgets first, then the CheaterMenu that needs them, and only then fills the
 * action grid, whose commands call that menu. The reward buttons are not made up front: Item is
 * handed over as a factory, and the menu calls it for each kind it lists when the open button is
 * clicked.
 */
namespace Wallwarden.Game.Core.Cheats;

internal static class CheaterLayout
{
    /// <param name="mainCanvas">What the panel's "Hide UI" hides.</param>
    public static Node Build(Node mainCanvas)
    {
        var open = ChunkyButton.Icon("Open", Tone.Red, "ui/skull").At(Anchor.BottomLeft, 16, -220);
        var buttonCanvas = new Node().Fill().With(open);
        var levels = Field("LevelCount");
        var actions = new Grid(columns: 2, gap: 16);
        var rewards = new Grid(columns: 7, gap: 12);
        var panel = Dialog("Panel", "Cheats", new Column(32).With(actions, rewards));
        var amount = AmountDialog();

        var root = new Node().Named("Cheats").Fill().With(buttonCanvas, panel, amount.Node);
        var layers = new CheaterLayers(open, buttonCanvas, mainCanvas, panel);
        var menu = root.Attach(new CheaterMenu(layers, rewards, Item, amount, levels));
        // One click runs both handlers: the first shows the panel, the second rebuilds its reward
        // buttons.
        open.Clicked += menu.OpenCheater;
        open.Clicked += menu.InitItems;
        panel.CloseButton.Clicked += menu.CloseCheater;
        actions.With(
            levels, Command("Complete levels", menu.SetColleteLvl),
            Command("Hide UI", menu.HideCanvas), Command("Show UI", menu.ShowCanvas),
            Command("Hide button", menu.HideCheatBtn), Command("Show button", menu.ShowCheatBtn),
            Command("Battle card", CheaterMenu.Get2xSpeed), Command("Skip lesson", CheaterMenu.SkipTutor),
            Command("Battle level-up", CheaterMenu.AddSkill));
        return root;
    }

    private static CheaterRewardPanel AmountDialog()
    {
        var icon = new Image().Sized(160);
        var amount = Field("Amount");
        var add = new ChunkyButton("Add", Tone.Green, "Add");
        var dialog = Dialog("Credit", "Credit", new Column(24).With(new Row(40).With(icon, amount), add));
        // The component sits on the dialog itself, so its Node.Active switches the whole dialog,
        // and Build can add it to the tree through amount.Node.
        var panel = dialog.Attach(new CheaterRewardPanel(icon, amount, add));
        dialog.CloseButton.Clicked += panel.Close;
        return panel;
    }

    private static CheaterRewardItem Item()
    {
        var icon = new Image().Sized(84);
        var button = new PlainButton("Reward").Sized(112).With(Panels.Card().Fill(), icon);
        var item = button.Attach(new CheaterRewardItem(icon));
        button.Clicked += item.OpenPanel;
        return item;
    }

    /// <summary>These pop-ups are switched on and off, not faded.</summary>
    private static Popup Dialog(string name, string title, Node content)
    {
        // SetShown is called once here while the popup is inactive, so that the menu and the
        // amount panel have only to change Active.
        var popup = new Popup(name, title, content).Inactive();
        popup.SetShown(true);
        return popup;
    }

    private static ChunkyButton Command(string name, Action action)
    {
        var button = new ChunkyButton(name, Tone.Blue, name, textSize: 38).Sized(420, 104);
        button.Clicked += action;
        return button;
    }

    private static TextInput Field(string name)
    {
        // The label is both the input's text and its child, placed after the well so that the
        // background does not cover it.
        var text = new Label(Theme.Caption(44));
        return new TextInput(text).Named(name).Sized(420, 104).With(Panels.Well().Fill(), text);
    }
}
