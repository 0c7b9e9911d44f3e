/*
 * Checks what the publisher layer records: analytics events, a campaign's attribution rules,
 * advertisement revenue and the stored playtime. A test sets saved keys or services on the shared
 * driver, launches the game, waits for the services' answers and then reads back journal files,
 * settings or stored text. LaunchFrom is the common start for tests that need a campaign, with a
 * mediation service that stays silent until told to speak. Quit or a second launch ends a run, so
 * a test can compare what the first launch did with what a later one does.
 */
using System.Text;
using System.Text.Json.Nodes;
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Consent;
using Wallwarden.Game.Publisher.Local;
using Wallwarden.Game.Publisher.Playtime;
using Wallwarden.Game.Publisher.Records;

namespace Wallwarden.Tests.Game.Publisher;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// One level is won beforehand, which is why the run below starts as level_number 2.
    /// </summary>
    private readonly Driver _game = new Driver().HavingWon(1);
    private readonly ScriptedMediation _mediation = new();

    /// <summary>
    /// Read from the current settings, so the tests scramble and unscramble with the key that the
    /// game uses.
    /// </summary>
    private static string Key => TandrelCustomSettings.Current.scramblerKey;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Event_parameters_are_written_as_json_in_the_order_they_were_added()
    {
        var parameters = new EventParameters
        {
            ["range"] = "20+ \"min\" >108000] é",
            ["level"] = 3,
            ["time"] = 5_000_000_000L,
            ["share"] = 0.1f,
            ["value"] = 0.015,
            ["internet"] = false,
            ["missing"] = null,
            ["external"] = JsonNode.Parse("""{ "a": [1, 2.5] }"""),
            ["extras"] = new EventParameters { ["ad_type"] = "rewarded" },
            ["consent"] = ConsentType.AdUserData,
        };

        // The long is beyond an int's range, 0.1f must not widen to 0.10000000149, the enum is
        // written as its number, and parsed JSON loses its blanks. Quotes are escaped while > and
        // é stay as they are.
        Assert.Equal(
            """{"range":"20+ \"min\" >108000] é","level":3,"time":5000000000,"share":0.1,"value":0.015,"internet":false,"missing":null,"external":{"a":[1,2.5]},"extras":{"ad_type":"rewarded"},"consent":2}""",
            parameters.ToJson());
    }

    [Fact]
    public void A_run_leaves_its_events_in_the_journal_and_no_key_anywhere()
    {
        _game.LaunchToMenu().Tap("Play").WaitForScene(SceneNames.BattleField);
        // The last line is matched by pattern, as the level's name and difficulty come from the
        // content. The dollar sign at the end keeps further parameters out.
        Assert.Matches(
            """^level_start {"level_number":2,"level_name":".+","level_count":1,"level_diff":"\w+","level_type":"default"}$""",
            _game.Sent()[^1]);

        AdsManager.ShowRewarded(AdsManager.Instance, null, "spot");
        // Leaving by way of the pause menu is what makes the result "leave" in the level_finish
        // event.
        _game.WatchAd().Tap("Pause").Tap("Home");
        Assert.Matches(
            """^level_finish {.*"level_type":"default","result":"leave","time":\d+,"progress":\d+}$""",
            _game.Sent()[^1]);

        // The three video events share this beginning and differ in the result that is appended;
        // in the interpolated lines a doubled brace gives the single one that closes the object.
        const string Ad = """{"ad_type":"rewarded","placement":"spot","connection":1,"result":""";
        // The order counts: the five-second playtime mark falls while the advertisement runs, so
        // the reward that follows already reports the range [5..15]. Level and external
        // attribution events are filtered out, as other checks cover them.
        Assert.Equal(
            [
                """MediationInit {"init_success":""}""",
                """af_campaign {"icd_data":"not_set","media_source":"direct","rof_data":"null"}""",
                $"video_ads_available {Ad}\"available\"}}",
                $"video_ads_started {Ad}\"available\"}}",
                """playtime {"time":5}""",
                $"video_ads_watch {Ad}\"watched\"}}",
                """rewarded_1 {"playtime_range":"[5..15]","internet":true}""",
            ],
            _game.Sent().Where(line => !line.StartsWith("level_") && !line.StartsWith("external_")));

        var settings = TandrelCustomSettings.Current;
        // The game is quit before its folder is read, so what it writes on the way out is searched
        // too, along with the log.
        var written = string.Concat(Directory.GetFiles(_game.Quit().DataFolder).Select(File.ReadAllText).Concat(_game.Log.Lines));
        Assert.All(
            [settings.mediationKey, settings.eventAnalyticsKey, settings.ATTRIBUTION_SDK_KEY, settings.scramblerKey],
            key => Assert.DoesNotContain(key, written));
    }

    /// <summary>
    /// Up to three numbers follow ICD_, and missing ones count as 0. An x ends the reading, so
    /// ICD_5_x_9 gives 5_0_0. A first number of 600 is kept, but 7200 is reported as 0 because such
    /// a wait becomes a date. Network names stand between ROFS and ROFE, an empty name is dropped,
    /// and a list without names is reported as null.
    /// </summary>
    [Theory]
    [InlineData("camp_ICD_600_30_90", "ICD_600_30_90", "null")]
    [InlineData("ICD_7200", "ICD_0_0_0", "null")]
    [InlineData("ICD_-1_60", "ICD_-1_60_0", "null")]
    [InlineData("ICD_5_x_9", "ICD_5_0_0", "null")]
    [InlineData("ICD_5_-2_9", "ICD_5", "null")]
    [InlineData("ICD_-7", "Error", "null")]
    [InlineData("xICD_45_ROFS_netA__netB_ROFE", "ICD_45_0_0", "ROFS_netA_netB_ROFE")]
    [InlineData("ICD_x_ROFS_ROFE", "not_set", "null")]
    [InlineData("ICDs_ROFSROFE", "not_set", "null")]
    [InlineData("netA_ROFE_ROFS_netB", "not_set", "null")]
    public void The_campaigns_rules_are_reported_on_the_first_launch_only(string campaign, string pacing, string revenue)
    {
        _game.Log.Expect("Parsing Error!");
        // The second launch gets the same campaign again, which shows whether the rules are
        // reported twice.
        LaunchFrom(campaign).Launch().Wait(0.3);

        Assert.Equal(
            [$$"""af_campaign {"icd_data":"{{pacing}}","media_source":"source","rof_data":"{{revenue}}"}"""],
            _game.Quit().Sent("af_campaign"));
        // Both launches pass the service's data on, so the single af_campaign above is not due to
        // a second launch that heard nothing.
        Assert.Equal(2, _game.Sent("external_attribution").Count);
    }

    [Fact]
    public void A_campaigns_pacing_is_applied_and_a_long_wait_is_dated_from_the_install()
    {
        // Taken before the launch, because the start date below must match it exactly, with
        // nothing added for the time spent waiting.
        var installed = Clock.UtcNow;
        LaunchFrom("ICD_7200_30_45");

        // The second number is the session cooldown and the third the pause between interstitials.
        Assert.Equal((30, 45), (AdsManager.GetSessionCooldown(), AdsManager.GetCooldownBetweenInters()));
        // 7200 seconds are two hours, counted from the install.
        Assert.Equal(installed.AddHours(2), AFAttributionSetup.ICD_SAVED!.generalStart);
        // Two hours past the latest date would overflow; the result has to stop at
        // DateTime.MaxValue instead of throwing.
        Assert.Equal(DateTime.MaxValue, AFAttributionSetup.ParseICDData("ICD_7200", DateTime.MaxValue)!.generalStart);
    }

    /// <summary>
    /// With netA in the rule, netA earns both ad_revenue and its custom event. The comparison heeds
    /// case, so neta gets the custom event without ad_revenue. From CN just the impression is
    /// recorded, and revenue of zero or null records nothing. A campaign without a rule sends
    /// ad_revenue for netB.
    /// </summary>
    [Theory]
    [InlineData("plain", "netB", "DE", 0.5, "ad_impression ad_revenue")]
    [InlineData("ROFS_netA_ROFE", "netA", "DE", 0.5, "ad_impression ad_revenue ad_revenue_custom_netA")]
    [InlineData("ROFS_netA_ROFE", "neta", "DE", 0.5, "ad_impression ad_revenue_custom_neta")]
    [InlineData("ROFS_netA_ROFE", "netA", "CN", 0.5, "ad_impression")]
    [InlineData("ROFS_netA_ROFE", "netA", "DE", 0.0, "")]
    [InlineData("ROFS_netA_ROFE", "netA", "DE", null, "")]
    public void Revenue_follows_the_saved_rule(string campaign, string network, string country, double? revenue, string events)
    {
        LaunchFrom(campaign);
        // A fresh service for the second launch means that nothing still subscribed to the first
        // one hears the report, and the rule has to come from what the first launch saved.
        var later = new ScriptedMediation();
        _game.Using(local => local with { Mediation = later }).Launch().Wait(0.3);
        later.Report(network, country, revenue);

        // Two journals are joined, impressions first, which fixes the order of the names in the
        // expected text.
        var sent = _game.Quit().Sent("ad_", "impressions").Concat(_game.Sent("ad_", "attribution")).ToList();
        Assert.Equal(events, string.Join(' ', sent.Select(line => line.Split(' ')[0])));
        // Only the first event has its parameters checked, and rows that send nothing pass here by
        // having no line. Single quotes stand in for double ones to spare the escapes; 0.5 is
        // fixed because the rows that send events all use it.
        Assert.All(sent.Take(1), line => Assert.EndsWith(
            $"{{'ad_platform':'platform','ad_source':'{network}','ad_unit_name':'name','ad_format':'rewarded'," +
            "'value':0.5,'currency':'USD'}",
            line.Replace('"', '\'')));
    }

    /// <summary>
    /// In turn: broken JSON, an array, a JSON null, a flag that is no boolean, and a campaign
    /// without the first-launch flag.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"is_first_launch":"perhaps","campaign":"ICD_1"}""")]
    [InlineData("""{"campaign":"ICD_1"}""")]
    public void Unusable_conversion_data_is_passed_on_and_leaves_room_for_the_real_thing_which_counts_once(string unusable)
    {
        // The install time is unreadable on purpose: the campaign must be taken all the same.
        const string Real = """{"is_first_launch":true,"media_source":"m","install_time":"?","campaign":"ICD_2"}""";

        // Still on the terms panel, the attribution service has not started and says nothing of its own.
        var attribution = _game.Holding(PublisherKeys.UserAcceptTerms, 0).Launch().Find<AttributionComp>();
        // The real data comes twice, after the unusable, to show that a failed reading does not
        // use up the one report and that a repeat adds none.
        Array.ForEach([unusable, Real, Real], attribution.onConversionDataSuccess);

        // The number 2 shows that the report came from the real data, as the unusable campaigns
        // say ICD_1.
        Assert.Contains("ICD_2_0_0", Assert.Single(_game.Quit().Sent("af_campaign")));
        // Each of the three texts is passed on, whether or not it could be read.
        Assert.Equal(3, _game.Sent("external_attribution").Count);
    }

    [Fact]
    public void Records_are_stored_as_scrambled_json()
    {
        PlaytimeDataSaver.SavedData = new PlaytimeData { rewardsCounter = 2, intersCounter = 1, prevSessionsPlaytime = 7.5 };

        var bytes = Convert.FromBase64String(PublisherKeys.PlaytimeRecord.Get());
        // The test undoes the scrambling by itself instead of calling XOREncryption, so a change
        // to the stored format is noticed. Byte i is XORed with character i % 4 of the key, so the
        // first four characters are used over and over.
        Assert.Equal(
            """{"rewardsCounter":2,"intersCounter":1,"prevSessionsPlaytime":7.5}""",
            Encoding.UTF8.GetString([.. bytes.Select((value, index) => (byte)(value ^ Key[index % 4]))]));
    }

    /// <summary>
    /// One text is not Base64, one is Base64 that unscrambles to no record, and one unscrambles to
    /// well-formed JSON whose values have the wrong types.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("""{"cooldownBetween":"x","rewardsCounter":[],"monetizationNetworks":3}""", true)]
    public void Records_that_do_not_decode_are_logged_and_taken_for_absent(string text, bool isScrambled)
    {
        TextKey[] keys = [PublisherKeys.AttributionRecord, PublisherKeys.RevenueRecord, PublisherKeys.PlaytimeRecord];
        Array.ForEach(keys, key => _game.Holding(key, isScrambled ? XOREncryption.Encrypt(text, Key) : text));
        _game.LaunchToMenu();

        // With its record unreadable, the pacing comes from the configuration, and the playtime
        // below starts again at zero.
        Assert.Equal(PublisherConfig.Current.Pacing.cooldownBetween, AdsManager.GetCooldownBetweenInters());
        Assert.Equal("[0..5]", _game.Find<PlaytimeDataSaver>().GetRangeString());
        Assert.All(keys, key => Assert.Contains(_game.Log.Lines, line => line.Contains(key.Name)));
    }

    [Fact]
    public void Playtime_marks_are_sent_once_across_runs_and_from_a_minute_on_at_once()
    {
        // The unaccepted terms hold this run for its 20 seconds, and nothing reaches the journal
        // meanwhile.
        _game.Holding(PublisherKeys.UserAcceptTerms, 0).Launch().Wait(20);
        Assert.Empty(_game.Sent());

        // Game time is stopped, so the marks can be reached only if playtime is counted in real
        // time.
        _game.Launch().World.TimeScale = 0;
        Assert.Equal(2, _game.Wait(39).Sent().Count);
        // 20 + 39 seconds stay just short of the minute and 2.1 more pass it. The marks at 5 and
        // 15 are not repeated.
        Assert.Equal(["""playtime {"time":5}""", """playtime {"time":15}""", """playtime {"time":60}"""], _game.Wait(2.1).Sent());
    }

    [Fact]
    public void Quitting_saves_playtime_and_counters_also_when_the_window_had_lost_focus_before()
    {
        // 19 rewards put the next two on either side of the last numbered event, and 200,000
        // seconds lie beyond the last playtime range.
        PlaytimeDataSaver.SavedData = new PlaytimeData { rewardsCounter = 19, prevSessionsPlaytime = 200_000 };
        _game.LaunchToMenu().World.SetFocus(false);
        // Both advertisements come after the loss of focus, so a save made at that moment would
        // miss them. They are skipped, and still count.
        for (var ads = 0; ads < 2; ads++)
        {
            AdsManager.ShowRewarded(AdsManager.Instance, null, "spot");
            _game.Wait(0.5).SkipAd();
        }

        // Read before the relaunch, while the world is still the one whose time is to be saved.
        var played = _game.World.RealTime;
        _game.Launch();

        Assert.Equal((21, 0), (PlaytimeDataSaver.SavedData.rewardsCounter, PlaytimeDataSaver.SavedData.intersCounter));
        Assert.Equal(200_000 + played, PlaytimeDataSaver.SavedData.prevSessionsPlaytime, 0.05);
        const string Late = """{"playtime_range":">108000]","internet":true}""";
        // The 20th reward is named by its number and the 21st falls under 20+.
        Assert.Equal([$"rewarded_20 {Late}", $"rewarded_20+ {Late}"], _game.Sent("rewarded"));
        // The saved playtime is already past the marks, so none is sent again.
        Assert.Empty(_game.Sent("playtime"));
    }

    /// <summary>
    /// Launches with the silent mediation and an attribution service that reports the given
    /// campaign from "source". The short wait lets the answer arrive before a test looks at its
    /// effects.
    /// </summary>
    private Driver LaunchFrom(string campaign) => _game
        .Using(local => local with
        {
            Mediation = _mediation,
            Attribution = new LocalAttribution(new Journal("attribution"), campaign, "source"),
        })
        .Launch().Wait(0.3);
}
