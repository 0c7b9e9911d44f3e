using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Playtest.Driving;

/// <summary>What a player does about the tutorial's hand.</summary>
public static class Lessons
{
    /// <summary>A player who has finished only so many of the menu's lessons.</summary>
    public static Driver AtLesson(this Driver driver, int stage)
    {
        for (var pending = stage; pending <= MenuTutorial.Shop; pending++)
        {
            driver.Holding(CoreKeys.Tutorial[(MenuTutorial.SceneId, pending)], 1);
        }

        return driver;
    }

    /// <summary>The control that the hand points at, if one is showing.</summary>
    public static Button? Hinted(this Driver driver) =>
        driver.Screen.Shown.Select(node => node.Get<Hint>()?.Target).OfType<Button>().SingleOrDefault();

    /// <summary>Taps where the hand points, or else closes the reward screen. False if there is neither.</summary>
    public static bool FollowHint(this Driver driver) =>
        driver.Hinted() is { } control ? driver.TryTap(control, thenWait: 1) : driver.TryTap("Rewards/Continue", thenWait: 1);

    /// <summary>Follows the hand for as long as it leads anywhere.</summary>
    public static Driver FollowHints(this Driver driver)
    {
        const int LongestWay = 30;

        driver.Wait(0.5);
        for (var taps = 0; driver.FollowHint(); taps++)
        {
            if (taps == LongestWay)
            {
                throw new PlaytestException($"The tutorial goes round in circles.\n{driver.Screen}");
            }
        }

        return driver;
    }
}
