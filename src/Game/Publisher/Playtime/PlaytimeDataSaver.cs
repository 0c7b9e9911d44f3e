/*
 * Adds each frame's real time to the total of earlier runs, and saves the sum when the game loses
 * focus or quits. OnStart loads the record, subscribes the saves and starts the routine that
 * reports the marks. OnAdWatched changes its counters in memory only, and they reach the save with
 * the next Save. Until OnStart has run there is no record, so the total is 0 and advertisements
 * are not counted.
 */
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Records;

namespace Wallwarden.Game.Publisher.Playtime;

/// <summary>Measures playtime across runs, reports each mark that it passes, and numbers the finished advertisements.</summary>
public sealed class PlaytimeDataSaver : Component, IUpdatable
{
    public static readonly TextKey AM_PLAYTIME_DATA = PublisherKeys.PlaytimeRecord;

    private const int LastBufferedSecond = 50;
    private const int LastNumberedAd = 20;

    /// <summary>
    /// Seconds in ascending order, on which the search in NextMark depends. The leading 0 is only
    /// the lower end of the first range, so the search starts at index 1.
    /// </summary>
    private static readonly int[] m_secondsArray =
        [0, 5, 15, 60, 180, 300, 600, 900, 1800, 3600, 7200, 10800, 18000, 36000, 72000, 108000];

    private PlaytimeData? m_playtimeData;

    // A float would count a frame ever less exactly as the hours went by.
    private double m_timeUnscaled;
    private bool m_skipFrame;

    public static PlaytimeData SavedData
    {
        get => PublisherRecord.Read<PlaytimeData>(AM_PLAYTIME_DATA, AM_ENCRKEY) ?? new();
        set => PublisherRecord.Write(AM_PLAYTIME_DATA, AM_ENCRKEY, value);
    }

    /// <summary>
    /// The sum is taken before ??, so without a record the result is 0 and not this run's time
    /// alone.
    /// </summary>
    public double TotalPlaytimeSec => m_playtimeData?.prevSessionsPlaytime + m_timeUnscaled ?? 0;

    private static string AM_ENCRKEY => TandrelCustomSettings.Current.scramblerKey;

    /// <summary>The index of the first mark still ahead, or -1 when all are behind.</summary>
    private int NextMark => Array.FindIndex(m_secondsArray, 1, mark => mark > TotalPlaytimeSec);

    public int GetNextInRange() => NextMark is > 0 and var next ? m_secondsArray[next] : -1;

    /// <summary>
    /// At 20 seconds NextMark is 3, which gives "[15..60]". A total of exactly 15 gives the same,
    /// because a mark that has been reached is no longer ahead.
    /// </summary>
    public string GetRangeString() =>
        NextMark is > 0 and var next ? $"[{m_secondsArray[next - 1]}..{m_secondsArray[next]}]" : $">{m_secondsArray[^1]}]";

    /// <summary>Counts a finished advertisement, whether or not it was watched out.</summary>
    public void OnAdWatched(AdInfo? a_adInfo)
    {
        if (a_adInfo is not { AdType: not AdsManager.EAdType.BANNER and var type } || m_playtimeData is not { } data)
        {
            return;
        }

        var isRewarded = type == AdsManager.EAdType.REWARDED;
        var count = (isRewarded ? data.rewardsCounter : data.intersCounter) + 1;
        m_playtimeData = isRewarded ? data with { rewardsCounter = count } : data with { intersCounter = count };

        // The 20th rewarded advertisement is sent as rewarded_20 and each later one as
        // rewarded_20+, which keeps the number of event names bounded.
        var number = count <= LastNumberedAd ? $"{count}" : $"{LastNumberedAd}+";
        AnalyticsManager.CustomEvent(
            $"{type.ToString().ToLowerInvariant()}_{number}",
            new() { ["playtime_range"] = GetRangeString(), ["internet"] = PublisherServices.Current.Network.IsReachable },
            sendEventsBuffer: false);
    }

    public void Update(float deltaTime)
    {
        // The first update after focus is lost adds nothing, since its delta may span the time
        // away.
        m_timeUnscaled += m_skipFrame ? 0 : World.RealDeltaTime;
        m_skipFrame = false;
    }

    protected override void OnStart()
    {
        m_playtimeData ??= SavedData;
        World.FocusChanged += OnFocusChanged;
        World.Quitting += Save;
        StartRoutine(ReportMarks());
    }

    protected override void OnDestroy()
    {
        World.FocusChanged -= OnFocusChanged;
        World.Quitting -= Save;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            m_skipFrame = true;
            Save();
        }
    }

    private void Save()
    {
        if (m_playtimeData is { } data)
        {
            // The sum goes into the saved copy only. Put back into m_playtimeData, it would count
            // m_timeUnscaled twice, as TotalPlaytimeSec adds that again.
            SavedData = data with { prevSessionsPlaytime = TotalPlaytimeSec };
        }
    }

    private IEnumerable<Wait> ReportMarks()
    {
        // Starts from the saved total, so marks passed in earlier runs are not reported again. The
        // -1 after the last mark ends the routine.
        for (var next = GetNextInRange(); next > 0; next = GetNextInRange())
        {
            while (TotalPlaytimeSec < next)
            {
                yield return Wait.RealSeconds(1);
            }

            // The flag is false for marks 5 and 15, and true from 60 on.
            AnalyticsManager.CustomEvent("playtime", new() { ["time"] = next }, sendEventsBuffer: next > LastBufferedSecond);
        }
    }
}
