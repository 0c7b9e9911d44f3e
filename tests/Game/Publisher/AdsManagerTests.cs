/*
 * Checks the rules for showing advertisements: who is called back, when loading is retried, and
 * how long interstitials must wait. A ScriptedMediation replaces the advertising service, so the
 * tests decide when it starts, fills, closes or fails. The usual path is Start, a static Show call
 * on AdsManager, then a notification fired on the Rewarded or Inter unit. Callback results collect
 * in _finishes, and analytics events are read after the game has quit.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Local;
using static Wallwarden.Game.Publisher.Ads.AdsManager;

namespace Wallwarden.Tests.Game.Publisher;

public sealed class AdsManagerTests : IDisposable
{
    private readonly Driver _game = new Driver().HavingWon(1);
    private readonly ScriptedMediation _service = new();
    private readonly List<bool> _finishes = [];

    /// <summary>
    /// The scripted service has to be in place before Start launches the game. Only the mediation
    /// is swapped; the other local services stay as they are.
    /// </summary>
    public AdsManagerTests() => _game.Using(local => local with { Mediation = _service });

    /// <summary>
    /// Read afresh at each use, since the component belongs to the running game. A request is tied
    /// to the life of its caller, so destroying this one silences the callback.
    /// </summary>
    private static Component Caller => QuestController.Instance;

    private static int QuestSteps => QuestKeys.Progress[TaskType.WatchAds].Get();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first notification settles the request. A reward after the close is too late and counts
    /// as canceled, and a close after the reward does not undo it. The callback runs once in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData("reward close", true, "watched")]
    [InlineData("close reward", false, "canceled")]
    [InlineData("fail close", false, "canceled")]
    public void Only_the_first_notification_finishes_a_request(string notifications, bool isEarned, string result)
    {
        Start();
        Assert.Equal(EResultCode.OK, ShowRewarded(Caller, _finishes.Add, "spot"));
        // OK means that the advertisement was accepted for showing; the result arrives later
        // through the callback.
        Assert.Empty(_finishes);

        var unit = _service.Rewarded;
        var notify = new Dictionary<string, Action>
        {
            ["reward"] = unit.Reward,
            ["close"] = unit.Close,
            ["fail"] = () => unit.FailToDisplay(null, null),
        };
        Array.ForEach(notifications.Split(' '), name => notify[name]());

        Assert.Equal([isEarned], _finishes);
        // The quest step counts in each row, even where the result is canceled.
        Assert.Equal(1, QuestSteps);
        Assert.True(unit.Loads > 1);
        Assert.EndsWith($"\"result\":\"{result}\"}}", Assert.Single(_game.Quit().Sent("video_ads_watch")));
    }

    /// <summary>
    /// The second request takes over while the first is still open, so the first callback is
    /// dropped. Destroying the second caller then silences that one too. A single watch event
    /// remains, for the second placement.
    /// </summary>
    [Fact]
    public void A_caller_that_is_replaced_or_destroyed_hears_nothing_and_counts_no_step()
    {
        Start();
        ShowRewarded(Instance, _finishes.Add, "first");
        _service.Rewarded.Fill();
        ShowRewarded(Caller, _finishes.Add, "second");
        Caller.Node.Destroy();
        _service.Rewarded.Reward();

        Assert.Empty(_finishes);
        Assert.Equal(0, QuestSteps);
        Assert.Contains("second", Assert.Single(_game.Quit().Sent("video_ads_watch")));
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_calls_back_with_false_and_the_next_is_loaded()
    {
        Start();
        ShowInterForced(Caller, _finishes.Add, "spot");
        _service.Inter.FailToDisplay(new AdDescription("net", "", "", "", "", null), new MediationError(7, ""));
        // The failed display triggers a new load at once; without it there would be nothing for
        // the second request to show.
        Assert.Equal(2, _service.Inter.Loads);

        _service.Inter.Fill();
        ShowInterForced(Caller, _finishes.Add, "spot");
        _service.Inter.Close();

        // For an interstitial a plain close is a success, unlike a rewarded one, and neither
        // outcome counts as a quest step.
        Assert.Equal([false, true], _finishes);
        Assert.Equal(0, QuestSteps);
        Assert.Equal(
            ["""ad_display_error {"network":"net","error_message":"NULL","error_code":"7","placement":"spot"}"""],
            _game.Quit().Sent("ad_display_error"));
        Assert.Equal(2, _game.Sent("inter_").Count);
    }

    [Fact]
    public void Failures_to_start_and_to_load_are_retried_even_while_the_game_is_stopped()
    {
        _game.Log.Expect("I got SdkInitializationFailedEvent 508: down");
        // With the time scale at zero game time stands still, so retries driven by it would never
        // come.
        _game.LaunchToMenu().World.TimeScale = 0;
        // Each failed start is retried after 10 seconds: nothing new at 9.9, one more attempt at
        // 10.1. After two failures the service has been started three times.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            _service.Fail("down");
            _game.Wait(9.9);
            Assert.Equal(attempt, _service.Inits);
            _game.Wait(0.2);
        }

        _service.Succeed();
        // A failed load is retried sooner, after 5 seconds.
        _service.Rewarded.FailToLoad();
        _game.Wait(4.9);
        Assert.Equal(1, _service.Rewarded.Loads);
        _game.Wait(0.2);
        Assert.Equal((3, 2), (_service.Inits, _service.Rewarded.Loads));
        // Two failures in a row produce one failure event, so repeated attempts do not flood the
        // analytics.
        Assert.Equal(
            ["""MediationInit {"init_failed":"down"}""", """MediationInit {"init_success":""}"""],
            _game.Quit().Sent("MediationInit"));
    }

    /// <summary>
    /// The connection is reported as 1 only if the network is reachable and the probe succeeds.
    /// When it is unreachable no probe is sent, even though the scripted answer would be true.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 0)]
    public void Finding_nothing_loaded_probes_the_connection(bool isReachable, bool answers, int probes, int connection)
    {
        Start();
        (_game.Network.IsReachable, _game.Network.Answer) = (isReachable, Task.FromResult(answers));
        // This request uses up the one loaded advertisement and stays open, so the next finds
        // nothing loaded.
        ShowRewarded(Caller, null, "pending");

        Assert.Equal(EResultCode.NOT_LOADED, ShowRewarded(Caller, _finishes.Add, "late"));
        // The reward belongs to the pending request, which has no callback but still earns its
        // quest step. The refused request must hear nothing.
        _service.Rewarded.Reward();

        Assert.Empty(_finishes);
        Assert.Equal((probes, 1), (_game.Network.Probes, QuestSteps));
        Assert.EndsWith(
            $$"""{"ad_type":"rewarded","placement":"pending","connection":{{connection}},"result":"not_available"}""",
            _game.Quit().Sent("video_ads_available")[^1]);
    }

    [Fact]
    public void Interstitials_wait_for_the_run_to_warm_up_and_for_a_pause_after_any_advertisement()
    {
        // The settings are stored before the launch: 4 seconds from the start of the run and 9
        // between advertisements.
        AFAttributionSetup.ICD_SAVED = new ICDData { cooldownSession = 4, cooldownBetween = 9 };
        Start();
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        Assert.False(HasLoadedAd(EAdType.INTER, checkConditions: true));
        // Without the conditions the question is just whether something is loaded, so the answer
        // is true during the wait.
        Assert.True(HasLoadedAd(EAdType.INTER, checkConditions: false));
        _game.Wait(4.1 - _game.World.Time);
        Assert.True(HasLoadedAd(EAdType.INTER, checkConditions: true));

        ShowRewarded(Caller, null, "spot");
        // Closing a rewarded advertisement also starts the 9 second pause for interstitials: 8.9
        // seconds later is too early, 9.1 is enough.
        _service.Rewarded.Close();
        Assert.Equal(9, CooldownLeft, 0.01);
        _game.Wait(8.9);
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        _game.Wait(0.2);
        Assert.Equal(EResultCode.OK, ShowInter("spot"));

        CancelAllAds(inters: true, banners: false);
        Assert.Equal(EResultCode.ADS_FREE, ShowInter("spot"));
        Assert.True(CanShowBanner());
    }

    /// <summary>
    /// Playtime is saved when focus is lost: 10 - 3 = 7, then 7 - 3 = 4. Subtracting the whole run
    /// again the second time would give 1. The launch in Start begins a new run, which has to serve
    /// the remaining 4 seconds.
    /// </summary>
    [Fact]
    public void Interstitials_wait_for_the_tutorial_the_date_and_the_playtime_carried_across_runs()
    {
        AFAttributionSetup.ICD_SAVED = new ICDData { generalCooldownPlaytimeRemained = 10 };
        _game.Launch().Wait(3).World.SetFocus(false);
        Assert.Equal(7, AFAttributionSetup.ICD_SAVED.generalCooldownPlaytimeRemained, 0.1);
        _game.World.SetFocus(true);
        _game.Wait(3).World.SetFocus(false);
        Assert.Equal(4, AFAttributionSetup.ICD_SAVED.generalCooldownPlaytimeRemained, 0.1);

        Start();
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        _game.Wait(4.1 - _game.World.RealTime);
        Assert.True(HasLoadedAd(EAdType.INTER, checkConditions: true));

        // Each update replaces the settings as a whole, so the playtime wait is gone and the
        // tutorial alone blocks; the next update drops the tutorial again and sets a date.
        Instance.UpdateICDData(new ICDData { tutorialRequired = true });
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        SetTutorialComplete(true);
        Assert.True(HasLoadedAd(EAdType.INTER, checkConditions: true));

        Instance.UpdateICDData(new ICDData { generalStart = Clock.UtcNow.AddHours(2) });
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        _game.Clock.Advance(TimeSpan.FromHours(2.1));
        Assert.Equal(EResultCode.OK, ShowInter("spot"));
    }

    /// <summary>
    /// The campaign asks for 7200 seconds, two hours. Confusing local and universal time would move
    /// the end by the zone, up to 14 hours here, far more than the one minute tested on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-11)]
    [InlineData(-5)]
    [InlineData(5)]
    [InlineData(14)]
    public void A_campaigns_long_wait_ends_at_its_date_on_the_universal_clock_in_any_zone(int zone)
    {
        // Taken before the launch, so the moments the launch itself needs must fit within the
        // minute of margin.
        var due = _game.Clock.UtcNow.AddHours(2);
        _game.Clock.ZoneOffset = TimeSpan.FromHours(zone);
        _game.Using(local => local with
        {
            Mediation = _service,
            Attribution = new LocalAttribution(new Journal("attribution"), "ICD_7200", "source"),
        });
        Start();

        _game.Clock.UtcNow = due.AddMinutes(-1);
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("spot"));
        _game.Clock.UtcNow = due.AddMinutes(1);
        Assert.Equal(EResultCode.OK, ShowInter("spot"));
    }

    [Fact]
    public void The_other_kind_stands_in_only_for_one_that_is_not_loaded()
    {
        Start();
        Assert.False(ShowRewardedWithSubstitution(null, null, "nobody"));
        // The wait for interstitials is still running. A rewarded advertisement is loaded, yet it
        // does not stand in, because the interstitial is loaded too and merely held back.
        Assert.False(ShowInterWithSubstitution(Caller, null, "cooling"));
        Assert.True(ShowRewardedWithSubstitution(Caller, null, "a"));
        // The first request used the rewarded advertisement, so the loaded interstitial takes its
        // place, and the wait that refused the earlier call does not stop it. After that both are
        // used up and the next request fails.
        Assert.True(ShowRewardedWithSubstitution(Caller, null, "b"));
        Assert.False(ShowRewardedWithSubstitution(Caller, null, "empty"));

        _service.Rewarded.Fill();
        // Empty settings remove the wait, so the missing interstitial is the one obstacle left and
        // the rewarded advertisement replaces it.
        Instance.UpdateICDData(new ICDData());
        Assert.True(ShowInterWithSubstitution(Caller, null, "c"));
        Assert.Equal(["a", "b_i", "c_r"], _game.Quit().Sent("video_ads_started").Select(line => line.Split('"')[7]));
    }

    /// <summary>
    /// Start is not called, so no manager exists. Both calls must return an error and log it
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void Without_a_gateway_requests_are_errors()
    {
        _game.Log.Expect("[Tandrel] Ads Manager doesn't exist!");
        Assert.Equal(EResultCode.ERROR, ShowRewarded(null, _finishes.Add, "spot"));
        Assert.Equal(EResultCode.ERROR, ShowInter("spot"));
        Assert.Equal(2, _game.Log.Lines.Count(line => line.Contains("doesn't exist")));
    }

    /// <summary>
    /// The order is fixed: the launch creates the manager, success lets it request its
    /// advertisements, and the fills answer those requests. Afterwards one of each kind is loaded.
    /// </summary>
    private void Start()
    {
        _game.LaunchToMenu();
        _service.Succeed();
        _service.Rewarded.Fill();
        _service.Inter.Fill();
    }
}
