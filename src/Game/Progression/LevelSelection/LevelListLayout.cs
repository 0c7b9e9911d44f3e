/*
 * Builds the level pop-up, makes its tiles and scrolls it. Bind attaches a LevelSelectionMenu,
 * which calls Tile once for each level when it starts; until then _chests and _marks are empty, so
 * Present has to come later. Tile builds the nodes and passes them to a LevelSelectionItem, which
 * fills them in. Present and ReadyChest work from the two lists and rely on the tiles being made
 * in level order.
 */
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>The pop-up that lists every level.</summary>
internal sealed class LevelListLayout
{
    private const float TileWidth = 920;
    private const float TileHeight = 250;

    private readonly Column _tiles = new(16) { Padding = new Insets(0, 8, 0, 8) };
    /// <summary>
    /// Holds three chests a level, in level order, so the first that can be pressed is the earliest
    /// ready one.
    /// </summary>
    private readonly List<Button> _chests = [];
    /// <summary>
    /// The mark at an index belongs to the level of that index.
    /// </summary>
    private readonly List<Node> _marks = [];
    private readonly ScrollView _scroll;

    public LevelListLayout()
    {
        _scroll = new ScrollView(_tiles).Fill(0, 60, 0, 0);
        Popup.Body.With(
            new Row(10).At(Anchor.Top, 0, -4).With(
                new Image("ui/heart").Sized(44), new Label("Win with more castle health to earn more chests", Theme.Note(30))),
            _scroll);
    }

    public event Action? ChestOpened;

    public Popup Popup { get; } = new("Levels", "Levels", 1000, 1600);

    /// <summary>The first chest that waits to be opened.</summary>
    public Button? ReadyChest => _chests.Find(static chest => chest.Interactable);

    public LevelSelectionMenu Bind(BattleMenuSection section)
    {
        Popup.CloseButton.Clicked += section.CloseLevelSelection;
        return Popup.Attach(new LevelSelectionMenu(section, Tile, _tiles, Config.Load<LevelConfig>(LevelConfig.Path)));
    }

    /// <summary>Marks the selected level, and scrolls to it or else to the first chest that is ready.</summary>
    public void Present(bool atReadyChest)
    {
        var selected = _marks[SceneTransitionData.Instance.SelectedLevel];
        _marks.ForEach(mark => mark.Active = mark == selected);
        var target = (atReadyChest ? ReadyChest : null) ?? selected;
        // A mark and a chest's button are both direct children of their tile, so Parent is the
        // tile in either case. The scroll stops 1.5 * 250 = 375 short of it, which leaves room for
        // the tile before: a tile at 1000 gives 625.
        _scroll.Offset = _scroll.OffsetOf(target.Parent!) - (1.5f * TileHeight);
    }

    /// <summary>
    /// Called twice for a tile, so that the land and its dimmed copy lie on the same spot.
    /// </summary>
    private static Image Land() => new Image().Sized(270, 232).At(Anchor.Left, 16, 2);

    private LevelSelectionItem Tile(int index)
    {
        var title = new Label(Theme.Caption(46)) { Align = TextAlign.Left }.Sized(590, 60).At(Anchor.TopLeft, 306, 18);
        var mark = new Box(new BoxStyle(Color.Clear, 28, Theme.Gold, 8)).Fill().Inactive();
        var pictures = new LevelTilePictures(
            Icon: Land(),
            EnemyIcon: new Image().Sized(110, 104).At(Anchor.Left, 96, -42),
            FadeIcon: Land(),
            FadePanel: new Box(Theme.Ink.Faded(0.5f), 28).Fill(),
            LockIcon: Marks.Lock(size: 96).At(Anchor.Left, 103));
        pictures.FadeIcon.Color = Theme.Grey;
        LevelRewardChest[] chests = [.. LevelChests.Thresholds.Select((_, k) =>
            ChestLayout.Chest($"Chest{k + 1}", 136, unit: "%"))];

        var select = new PlainButton($"Level{index + 1}") { Squashes = false }.Sized(TileWidth, TileHeight).With(
            Panels.Card().Fill(),
            pictures.Icon,
            pictures.FadeIcon,
            pictures.EnemyIcon,
            new Label($"{index + 1}", Theme.Caption(44, Theme.Gold)).At(Anchor.BottomLeft, 24, -14),
            title,
            Panels.Well(22).Sized(592, 142).At(Anchor.BottomRight, -22, -20));
        // Sets the three chests at -48, 142 and 332 across, measured from the middle of the tile's
        // bottom edge.
        select.With(chests.Select((chest, k) => chest.Node.At(Anchor.Bottom, 142 + ((k - 1) * 190), -36)))
            .With(pictures.FadePanel, pictures.LockIcon, mark);

        var tile = select.Attach(new LevelSelectionItem(title, pictures, select, chests));
        foreach (var (k, chest) in chests.Index())
        {
            // Handlers run in the order they are added, so the reward is collected before
            // ChestOpened is raised. Each pass of the loop has its own k, so a chest collects its
            // own reward.
            chest.Init(() => tile.CollectReward(k));
            chest.Init(() => ChestOpened?.Invoke());
            _chests.Add(chest.Button);
        }

        _marks.Add(mark);
        return tile;
    }
}
