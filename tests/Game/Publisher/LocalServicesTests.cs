/*
 * Checks the services that stand on the player's own machine: advertisements, banners, journals
 * and the network probe, together with the copying of settings. Most tests drive a launched game
 * and look at its screen, clock and journals, while the journal, settings and probe tests call
 * their classes directly. The probe talks to a real listener on the loopback address, and the
 * nested Alarm replaces its timer so that a timeout needs no waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Local;
using Wallwarden.Tests.Desktop;

namespace Wallwarden.Tests.Game.Publisher;

public sealed class LocalServicesTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Speed 0 stands for a game already paused and 1.5 for one that runs fast; the advertisement
    /// must give back either.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void An_advertisement_freezes_the_battle_and_pays_only_when_watched_out(float speed)
    {
        List<bool> finishes = [];
        var battle = _game.HavingWon(0).Launch().WaitForScene(SceneNames.BattleField).Find<GameSessionController>();
        // Taken before the advertisement, for an exact comparison with both clocks while it runs.
        var (time, seconds) = (_game.World.Time, battle.Seconds);

        AdsManager.ShowRewarded(battle, finishes.Add, "spot");
        // Set while the advertisement is up: it must not start the clock now, yet has to hold
        // afterwards.
        _game.World.TimeScale = speed;
        _game.Wait(2.9);
        Assert.Equal((time, seconds), (_game.World.Time, battle.Seconds));
        // The close button is the sole control within reach, so the battle behind cannot be
        // tapped.
        Assert.EndsWith("Advertisement/Close", Screen.PathOf(Assert.Single(_game.Screen.Controls)));
        Assert.Empty(finishes);

        // 2.9 + 0.2 seconds pass the advertisement's length of about three, and the reward is paid
        // without a tap.
        _game.Wait(0.2);
        Assert.Equal([true], finishes);
        // At speed 0 the clock must stay where it was, at 1.5 it must move on.
        Assert.Equal(speed > 0, _game.Wait(0.5).World.Time > time);

        AdsManager.ShowRewarded(battle, finishes.Add, "spot");
        // Closed shortly before the end, which reports false to the same callback.
        _game.Wait(2.85).SkipAd();
        Assert.Equal([true, false], finishes);
        Assert.False(_game.Screen.Shows("Advertisement"));
        // The skipped advertisement counts as an impression as well.
        Assert.Equal(2, _game.Quit().Sent("ad_impression", "impressions").Count);
    }

    [Fact]
    public void Settings_copy_every_field()
    {
        var source = Activator.CreateInstance<TandrelCustomSettings>();
        var copy = Activator.CreateInstance<TandrelCustomSettings>();
        // The properties are found by reflection, so one that is added later and forgotten in Set
        // makes this test fail.
        foreach (var field in typeof(TandrelCustomSettings).GetProperties().Where(field => field.CanWrite))
        {
            // True differs from a bool's default, and a property's own name as its value shows up
            // two that were swapped.
            field.SetValue(source, field.PropertyType == typeof(bool) ? true : field.Name);
        }

        copy.Set(source);

        Assert.Equivalent(source, copy, strict: true);
    }

    [Fact]
    public void A_banner_shows_on_loading_until_banners_are_cancelled()
    {
        using var folder = new ScratchFolder();
        // The banners are off in the shipped content, so an edited copy turns them on for a second
        // driver.
        var content = EditedContent.Load(folder, "\"bUseBanners\": false", "\"bUseBanners\": true");
        using var game = new Driver(resources: content).HavingWon(1).LaunchToMenu();
        Assert.True(game.Screen.Shows("Banner"));
        AdsManager.ToggleBanner(false);
        Assert.False(game.Screen.Shows("Banner"));
        AdsManager.ToggleBanner(true);
        Assert.True(game.Screen.Shows("Banner"));

        AdsManager.CancelAllAds(inters: false, banners: true);
        // After the cancelling, asking for the banner again has no effect.
        AdsManager.ToggleBanner(true);
        Assert.False(game.Screen.Shows("Banner"));
        // The banner came up twice, at loading and after being toggled, but is recorded once.
        Assert.Equal(["banner_shown {}"], game.Quit().Sent("banner"));
    }

    [Fact]
    public void A_journal_stays_bounded_and_survives_a_folder_that_cannot_be_written()
    {
        var journal = new Journal("events");
        var padding = new string('x', 100);
        // 10,000 entries of more than 100 characters make over a million, enough to run into the
        // limit.
        for (var i = 0; i < 10_000; i++)
        {
            journal.Add("filler", padding);
        }

        var files = new DirectoryInfo(_game.DataFolder).GetFiles();
        Assert.Equal(2, files.Length);
        // The limit may be passed by a tenth, which leaves room for the entry that crosses it.
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.LongestFile * 1.1));

        // A folder where the file should be makes writing fail; Add must then log the failure and
        // not throw.
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, "blocked.jsonl"));
        new Journal("blocked").Add("lost", null);
        Assert.Contains(_game.Quit().Log.Lines, line => line.Contains("blocked journal could not be written"));
    }

    /// <summary>
    /// Only the good status counts as connected. A refusal, a reply that is not HTTP and silence,
    /// given as null, do not.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n", true)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("no protocol at all\r\n\r\n", false)]
    [InlineData(null, false)]
    public async Task The_probe_sends_a_head_request_and_gives_up_after_three_seconds(string? reply, bool isConnected)
    {
        // Port 0 lets the system choose a free one, so that tests do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var alarm = new Alarm();
        // Not awaited yet: the probe has to be under way while the test plays the server.
        var probe = new SystemNetwork(new Uri($"http://{server.LocalEndpoint}/ping"), alarm).ProbeAsync();

        using var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("HEAD /ping HTTP/1.1", await request.ReadLineAsync());
        if (reply is null)
        {
            // Rings in place of three real seconds of silence.
            alarm.Ring();
        }
        else
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
        }

        Assert.Equal(isConnected, await probe);
        Assert.Equal(TimeSpan.FromSeconds(3), alarm.SetFor);
    }

    [Fact]
    public async Task The_shipped_probe_has_nowhere_to_send_anything()
    {
        Assert.Null(PublisherConfig.Current.ProbeAddress);
        // Without an address the probe reports a connection and sends nothing.
        Assert.True(await new SystemNetwork(null, _game.Clock).ProbeAsync());
    }

    /// <summary>A clock whose one timer goes off only when it is told to.</summary>
    private sealed class Alarm : TimeProvider
    {
        public TimeSpan SetFor { get; private set; }

        /// <summary>
        /// Does nothing until a timer has been made, after which it runs that timer's callback on
        /// the calling thread.
        /// </summary>
        public Action Ring { get; private set; } = () => { };

        /// <summary>
        /// Notes the time asked for and keeps the callback, then returns a real timer that never
        /// comes due, so its owner can dispose of it as usual.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            (SetFor, Ring) = (dueTime, () => callback(state));
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
