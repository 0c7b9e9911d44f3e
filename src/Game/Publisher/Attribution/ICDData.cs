namespace Wallwarden.Game.Publisher.Attribution;

/// <summary>The rule that paces interstitials, in seconds. Its members' names are part of the save format.</summary>
public sealed record ICDData
{
    public int cooldownGeneral { get; init; }

    /// <summary>No interstitial this early in a run.</summary>
    public int cooldownSession { get; init; }

    /// <summary>No interstitial this soon after any advertisement.</summary>
    public int cooldownBetween { get; init; }

    public bool tutorialRequired { get; init; }

    /// <summary>No interstitial before this universal time; the least time sets no limit.</summary>
    public DateTime generalStart { get; init; }

    /// <summary>What was left of <see cref="cooldownGeneral"/> when this run began.</summary>
    public float generalCooldownPlaytimeRemained { get; init; }

    public bool tutorialCompleted { get; init; }

    public bool IsShowConditionsMet(double a_lastInterShowTime) =>
        (!tutorialRequired || tutorialCompleted) &&
        World.Current.RealTime >= generalCooldownPlaytimeRemained &&
        generalStart < Clock.UtcNow &&
        World.Current.RealTime >= cooldownSession &&
        IsCooldownBetweenElapsed(a_lastInterShowTime);

    public bool IsCooldownBetweenElapsed(double a_lastInterShowTime) =>
        World.Current.Time - a_lastInterShowTime > cooldownBetween;

    /// <summary>The rule as it is reported. One that waits for a date has no general cooldown, and reports 0.</summary>
    public string GetCampaignString(string a_icdPrefix)
    {
        if (cooldownGeneral < 0 && !tutorialRequired)
        {
            Log.Error($"Parsing Error! {this}");
            return "Error";
        }

        var rest = new[] { cooldownSession, cooldownBetween }.TakeWhile(seconds => seconds >= 0);
        return $"{a_icdPrefix}_{string.Join('_', rest.Prepend(Math.Max(-1, cooldownGeneral)))}";
    }
}
