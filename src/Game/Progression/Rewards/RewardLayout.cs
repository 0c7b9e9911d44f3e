/*
 * Builds the nodes in which rewards are shown: single tiles, the celebration effect and the whole
 * reward screen. A tile puts a UIRewardItem over its icon, count, frame and badge, and that
 * component fills them in. Screen passes on a function that makes tiles, not a fixed set. The clip
 * and the particle styles are static and shared by what is built from them.
 */
namespace Wallwarden.Game.Progression.Rewards;

internal static class RewardLayout
{
    /// <summary>
    /// The scale overshoots to 1.25 and dips to 0.94 before it settles at 1, and the rotation ends
    /// at 0, so the tile comes to rest upright at its normal size.
    /// </summary>
    private static readonly ClipSet PopIn = new()
    {
        Triggers =
        {
            [UIRewardItem.PopInTrigger] =
                new Clip(0.36f, new Track(Channel.Scale, 0, 1.25f, 0.94f, 1), new Track(Channel.Rotation, -14, 6, 0, 0)),
        },
    };

    private static readonly ParticleStyle Confetti = new("fx/confetti")
    {
        Burst = 46,
        Life = (1.2f, 2),
        Speed = (700, 1700),
        Direction = (-70, 70),
        Drag = 2.6f,
        Gravity = 520,
        Size = (22, 38),
        Spin = 420,
        Colors = [Theme.Gold, Theme.Green, Theme.Cyan, Theme.Red],
    };

    private static readonly ParticleStyle Glints = new("fx/spark")
    {
        Rate = 9,
        Life = (0.7f, 1.2f),
        Speed = (10, 50),
        Area = new Vector2(960, 900),
        Size = (26, 58),
        EndScale = 0.2f,
        Colors = [Color.White, Theme.Gold],
    };

    public static UIRewardItem[] Tiles(int count, float size) => [.. Enumerable.Range(0, count).Select(_ => Tile(size))];

    /// <summary>A reward tile; 100 is about the smallest that reads. Place it by its <see cref="Component.Node"/>.</summary>
    public static UIRewardItem Tile(float size, bool popsIn = false)
    {
        var icon = new Image().Sized(size * 0.7f).At(0, -size * 0.04f);
        // The count scales with the tile but has lower limits to stay readable. At size 100 its
        // box is held at 112 by 32 instead of 78 by 27, while at 152 the proportions apply, about
        // 119 by 41.
        var count = new Label(Theme.Caption(Math.Max(Label.SmallestSize, size * 0.22f)))
            .Sized(Math.Max(112, size * 0.78f), Math.Max(32, size * 0.27f)).At(Anchor.Bottom, 0, -size * 0.02f);
        var badgeIcon = new Image().Sized(size * 0.22f);
        var badge = RarityLook.Badge(size * 0.36f).With(badgeIcon).Inactive();
        var frame = RarityLook.Frame(size).With(icon, count, badge);
        // The animator doubles as the root node of the tile. Without it a plain node takes that
        // role, and the item is given null.
        var animator = popsIn ? new Animator(PopIn) : null;
        return (animator ?? new Node()).Sized(size).With(frame)
            .Attach(new UIRewardItem(icon, count, frame, animator, badge, badgeIcon));
    }

    /// <summary>A tile that already shows an entry.</summary>
    public static Node Tile(float size, LevelRewardEntry reward)
    {
        var tile = Tile(size);
        tile.Init(reward);
        return tile.Node;
    }

    /// <summary>Confetti and glints, for a moment worth celebrating.</summary>
    public static ParticleEffect Celebration(bool playsOnActivation = false) =>
        new(Glints, Confetti) { PlaysOnActivation = playsOnActivation };

    public static RewardScreen Screen()
    {
        // Five of the 176 tiles made below, with four gaps of 22, take a width of 968 before
        // padding.
        var tiles = new Grid(columns: 5, gap: 22) { Padding = new Insets(24) };
        var particles = Celebration();
        var level = new Label(Theme.Caption(96)).At(0, -6);
        var banner = new Node().With(
            new Image("ui/level-badge").Sized(270).With(level).At(0, -28),
            new Label("Level up", Theme.Caption(60, Theme.Gold)).At(0, 140));
        var close = new ChunkyButton("Continue", Tone.Gold, "Continue", textSize: 50).Sized(440, 140);

        var ribbon = new Ribbon(RewardScreen.Title);
        // The backdrop, the glory and the particles are listed before the column, which keeps them
        // behind the content.
        var canvas = new Group().Named("Rewards").Fill().Hidden().With(
            Panels.Backdrop(0.9f),
            Panels.Glory(1500),
            particles,
            new Column(44).With(banner.Sized(300, 340).Inactive(), ribbon, new Shelf(tiles, maxHeight: 860), close));

        // The screen gets the grid together with the function to fill it, and the banner, which
        // starts inactive, with its level label.
        var screen = canvas.Attach(
            new RewardScreen(canvas, ribbon.Title, () => Tile(176, popsIn: true), tiles, particles, banner, level));
        close.Clicked += screen.Close;
        return screen;
    }
}
