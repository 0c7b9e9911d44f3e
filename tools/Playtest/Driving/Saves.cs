using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Driving;

/// <summary>Saves to start from, written before <see cref="Driver.Launch"/>.</summary>
public static class Saves
{
    private const int TutorialScenes = 2;
    private const int TutorialStages = 5;

    /// <summary>A player who has accepted the terms, seen every lesson and won so many levels at full health.</summary>
    public static Driver HavingWon(this Driver driver, int levels)
    {
        SaveController.SetFlag("UserAcceptTerms");
        for (var scene = 0; scene < TutorialScenes; scene++)
        {
            for (var stage = 0; stage < TutorialStages; stage++)
            {
                SaveController.SetInt($"has_tutorial_{scene}_{stage}", 0);
            }
        }

        foreach (var level in Config.Load<LevelConfig>(LevelConfig.Path).Data.Take(levels))
        {
            SaveController.CompleteLevel(level.Title, 100);
        }

        return driver;
    }

    public static Driver Holding(this Driver driver, string key, int value)
    {
        driver.Store.SetInt(key, value);
        return driver;
    }

    public static Driver Holding(this Driver driver, string key, string value)
    {
        driver.Store.SetString(key, value);
        return driver;
    }
}
