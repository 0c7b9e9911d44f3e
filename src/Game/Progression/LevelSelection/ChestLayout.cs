/*
 * Builds a chest as three looks inside one button, and gives them to a LevelRewardChest, which
 * switches between them.
 */
namespace Wallwarden.Game.Progression.LevelSelection;

internal static class ChestLayout
{
    /// <summary>
    /// The trailing zeros and ones hold the chest still between rattles.
    /// </summary>
    private static readonly Clip Rattle = new(
        1.8f, new Track(Channel.Rotation, 0, -8, 8, -6, 4, 0, 0, 0, 0, 0), new Track(Channel.Scale, 1, 1.1f, 1, 1))
    {
        Loops = true,
    };

    /// <summary>A chest with its threshold across its foot. Place it by its <see cref="Component.Node"/>.</summary>
    public static LevelRewardChest Chest(string name, float size, string unit = "")
    {
        // A size of 136 asks for 29.92, with SmallestSize as the floor.
        var style = Theme.Caption(Math.Max(Label.SmallestSize, size * 0.22f));
        var threshold = new Label(style);
        // The unit has a label of its own, because LevelRewardChest overwrites the threshold's
        // text with the bare number.
        var foot = new Row(0).With(threshold, new Label(unit, style));
        var closed = Look("closed", size).With(foot.At(Anchor.Bottom, 0, 16));
        var ready = new Node().Inactive().With(
            new Image("fx/glow") { Color = Theme.Gold }.Sized(size * 1.5f),
            new Animator(Rattle).With(Look("ready", size)));
        var open = Look("open", size).Inactive().With(new Image("ui/check").Sized(size * 0.4f).At(Anchor.BottomRight, 4, 6));

        // Starts closed and cannot be pressed until UpdateStatus finds it ready.
        var button = new PlainButton(name) { Interactable = false }.Sized(size).With(closed, ready, open);
        return button.Attach(new LevelRewardChest(closed, ready, open, threshold, button));
    }

    private static Image Look(string state, float size) => new Image($"chests/{state}").Sized(size);
}
