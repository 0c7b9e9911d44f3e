/*
 * Builds the parameters of level and tutorial events and passes them to
 * AnalyticsManager.CustomEvent, through SendEvent. The methods are static and keep no state, but
 * an event gets through only while an AnalyticsManager exists.
 */
namespace Wallwarden.Game.Publisher.Analytics;

/// <summary>The game's own events. Each is sent at once.</summary>
public sealed class AnalyticsController : Singletone<AnalyticsController>
{
    public static void LevelStart(int levelNumber, string levelName, int levelCount, string levelDiff, string levelType) =>
        SendEvent("level_start", Level(levelNumber, levelName, levelCount, levelDiff, levelType));

    public static void LevelFinish(
        int levelNumber, string levelName, int levelCount, string levelDiff, string levelType,
        string result, int time, int progress)
    {
        // Starts from the same five entries as level_start, so that both events can be matched by
        // level, and adds the result after them.
        var parameters = Level(levelNumber, levelName, levelCount, levelDiff, levelType);
        parameters["result"] = result;
        parameters["time"] = time;
        parameters["progress"] = progress;
        SendEvent("level_finish", parameters);
    }

    public static void TutorialStep(string stepName) => SendEvent("tutorial", new() { ["step_name"] = stepName });

    /// <summary>
    /// Asking for the buffer to be sent sets these events apart from the advertisement events,
    /// which leave the moment to the service.
    /// </summary>
    public static void SendEvent(string eventName, EventParameters? parameters) =>
        AnalyticsManager.CustomEvent(eventName, parameters, sendEventsBuffer: true);

    private static EventParameters Level(int number, string name, int count, string difficulty, string type) => new()
    {
        ["level_number"] = number,
        ["level_name"] = name,
        ["level_count"] = count,
        ["level_diff"] = difficulty,
        ["level_type"] = type,
    };
}
