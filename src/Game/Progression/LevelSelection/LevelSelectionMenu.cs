/*
 * Fills the level list when it starts and carries out the player's choice. Init makes a tile for
 * each level in config order and adds it to the container before filling it; a pressed tile calls
 * SelectLevel with its index.
 */
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>The level list.</summary>
/// <param name="levelSelectionItem">Makes the tile for the level of an index.</param>
public sealed class LevelSelectionMenu(
    BattleMenuSection battleMenu, Func<int, LevelSelectionItem> levelSelectionItem, Node container, LevelConfig config)
    : Component
{
    private readonly BattleMenuSection _battleMenu = battleMenu;
    private readonly Func<int, LevelSelectionItem> _levelSelectionItem = levelSelectionItem;
    private readonly Node _container = container;
    private readonly LevelConfig _config = config;

    public event Action? LevelSelected;

    public void Init()
    {
        foreach (var (index, level) in _config.Data.Index())
        {
            var tile = _levelSelectionItem(index);
            _container.Add(tile.Node);
            // Level 0 has none before it, so Max hands it its own result, which the tile ignores
            // at index 0.
            tile.Init(level, this, index, SaveController.GetLvlResult(_config.Data[Math.Max(0, index - 1)].Title));
        }
    }

    public void SelectLevel(int index)
    {
        // Set before the list closes, because CloseLevelSelection redraws the section from this
        // index.
        SceneTransitionData.Instance.SelectedLevel = index;
        _battleMenu.CloseLevelSelection();
        LevelSelected?.Invoke();
    }

    protected override void OnStart() => Init();
}
