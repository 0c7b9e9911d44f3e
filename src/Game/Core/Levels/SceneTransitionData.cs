namespace Wallwarden.Game.Core.Levels;

/// <summary>Carries the chosen level from the menu into the battle, and the battle's advance back again.</summary>
public sealed class SceneTransitionData : Singletone<SceneTransitionData>
{
    private LevelConfig? _levelConfig;

    public SceneTransitionData() => DontDestroy = true;

    /// <summary>The index of the level that the menu shows and the next battle plays.</summary>
    public int SelectedLevel { get; set; }

    public LevelConfig LevelConfig => _levelConfig ??= Config.Load<LevelConfig>(LevelConfig.Path);

    public LevelData SelectedLevelData => LevelConfig.Data[SelectedLevel];

    /// <summary>The player's progress: the first level that is not won, or the last one; -1 without levels.</summary>
    public int GetMaxLevelIndex()
    {
        var levels = LevelConfig.Data;
        return Math.Min(levels.TakeWhile(level => SaveController.IsLevelComplete(level.Title)).Count(), levels.Count - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SelectedLevel = Math.Max(0, GetMaxLevelIndex());
    }
}
