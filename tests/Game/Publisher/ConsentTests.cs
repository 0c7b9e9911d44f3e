/*
 * Checks how consent is obtained before advertisements and play begin, and how legal pages are
 * opened. The tests launch the game with working, failing or silent services and follow it through
 * the terms panel or the consent form to a scene, then look at the stored acceptance, the consent
 * passed on and the journals. Two nested services supply the failures: one for analytics and one
 * for the consent form. The browser is replaced by the driver's list of opened addresses.
 */
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Consent;
using Wallwarden.Game.Publisher.Local;

namespace Wallwarden.Tests.Game.Publisher;

public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// No level is won, so once the terms are accepted the game goes straight to the battlefield
    /// and not to the menu.
    /// </summary>
    private readonly Driver _game = new();
    private readonly ScriptedMediation _mediation = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_terms_hold_the_first_launch_until_accepted_and_never_come_back()
    {
        // Twenty seconds are far longer than loading needs, so the game is held by the panel and
        // not by slow services. The two taps open pages and must not count as acceptance.
        _game.Launch().Wait(20).Tap("TermsPanel/Terms").Tap("TermsPanel/Privacy");
        Assert.Equal(SceneNames.Loading, _game.Scene);
        Assert.False(AdsManager.Ready());
        // Both pages have to be files that exist on this machine.
        Assert.Equal(2, _game.OpenedAddresses.Count(page => page.IsFile && File.Exists(page.LocalPath)));
        // Until the terms are accepted, the attribution journal stays empty, even after quitting.
        Assert.Empty(_game.Quit().Sent(journal: "attribution"));

        _game.Relaunch().AcceptTerms().WaitForScene(SceneNames.BattleField);
        Assert.True(AdsManager.Ready());
        // Distinct allows the same consent to be recorded more than once, but would still show two
        // differing answers.
        Assert.Equal(
            ["""consent {"AdStorage":true,"AdPersonalization":true,"AdUserData":true}"""],
            _game.Quit().Sent("consent", "impressions").Distinct());

        // Time enough for the panel to have appeared, had acceptance not been remembered.
        _game.Relaunch().Wait(0.4);
        Assert.False(_game.Screen.Shows("TermsPanel"));
        _game.WaitForScene(SceneNames.BattleField);
    }

    /// <summary>
    /// A failure is answered quickly, whereas silence is borne for about five seconds: the panel is
    /// absent at 4.8 and there at 5.2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2)]
    [InlineData(false, 5.2)]
    public void The_game_starts_without_analytics_that_fail_or_keep_silent(bool fails, double patience)
    {
        _game.Log.Expect("Could not resolve all analytics dependencies: Unavailable");
        _game.Log.Expect("the analytics service isn't initialized");
        _game.Using(local => local with { ConsentAnalytics = new BrokenAnalytics(fails) }).Launch().Wait(patience - 0.4);
        Assert.False(_game.Screen.Shows("TermsPanel"));

        _game.Wait(0.4);
        Assert.True(_game.Screen.Shows("TermsPanel"));
        // The broken service throws from its other methods, so reaching the battlefield shows that
        // the game copes without it.
        _game.AcceptTerms().WaitForScene(SceneNames.BattleField);
    }

    [Theory]
    [InlineData("Allow", true, "Refuse")]
    [InlineData("Refuse", false, "Allow")]
    public void The_forms_answer_starts_the_game_is_remembered_and_can_be_changed(string answer, bool isConsent, string other)
    {
        // The terms are set back to unaccepted, so it must be the form's answer that lets the game
        // start.
        _game.HavingWon(1).Holding(PublisherKeys.UserAcceptTerms, 0)
            .Using(local => local with { Consent = new LocalConsent(isRequired: true), Mediation = _mediation })
            .Launch().Wait(1).Tap(answer).WaitForScene(SceneNames.MainMenu);
        // The form's answer is not stored as acceptance of the terms.
        Assert.Equal(0, _game.StoredNumber(PublisherKeys.UserAcceptTerms));

        _game.LaunchToMenu().Tap("Settings").Tap("PrivacyOptions").Tap(other);
        // The first answer, the same one remembered by the second launch, and the opposite chosen
        // in the settings, in that order.
        Assert.Equal([isConsent, isConsent, !isConsent], _mediation.Consents);
        Assert.Empty(_game.Quit().Sent("consent", "impressions"));
    }

    /// <summary>
    /// An error leads to the terms unless consent was obtained earlier. With Obtained, the failed
    /// update is passed over and advertisements get ready without a tap.
    /// </summary>
    [Theory]
    [InlineData(true, ConsentStatus.Unknown, true)]
    [InlineData(false, ConsentStatus.Required, true)]
    [InlineData(true, ConsentStatus.Obtained, false)]
    public void A_consent_error_falls_back_on_the_terms(bool failsToUpdate, ConsentStatus status, bool showsTerms)
    {
        _game.Log.Expect("offline");
        _game.Using(local => local with { Consent = new BrokenConsent(failsToUpdate, status) }).Launch().Wait(0.3);

        Assert.Equal(showsTerms, _game.Screen.Shows("TermsPanel"));
        // Where the earlier consent is relied on, the terms count as accepted too.
        Assert.Equal(!showsTerms, PublisherKeys.UserAcceptTerms.Get());
        Assert.Equal(!showsTerms, AdsManager.Ready());
    }

    [Fact]
    public void The_settings_open_the_terms_and_offer_no_privacy_options_where_none_are_required()
    {
        _game.HavingWon(1).LaunchToMenu().Tap("Settings").Tap("Settings/Terms");

        // The page must be the one shipped among the assets, opened once.
        Assert.EndsWith("assets/terms.html", Assert.Single(_game.OpenedAddresses).AbsoluteUri);
        Assert.False(_game.Screen.Shows("PrivacyOptions"));
    }

    [Fact]
    public void Where_no_browser_starts_the_player_is_told_where_the_page_is()
    {
        _game.HasBrowser = false;
        _game.Launch().Wait(20).Tap("TermsPanel/Privacy");
        var page = Assert.Single(_game.Screen.TextsOf("Notice"), text => text.StartsWith("No browser could be started"));
        // The path begins after the colon and line break, hence the + 2. Further line breaks are
        // taken out before the file is looked for, as the notice may break a long path.
        Assert.True(File.Exists(page[(page.IndexOf(":\n") + 2)..].Replace("\n", "")));

        // The same notice must come from the settings, not just from the terms panel.
        _game.Tap("Notice/OK").AcceptTerms().HavingWon(1).LaunchToMenu().Tap("Settings").Tap("Settings/Terms");
        Assert.Contains("No browser", _game.Screen.TextsOf("Notice"));
        Assert.Empty(_game.OpenedAddresses);
    }

    /// <summary>
    /// Web addresses pass with either scheme. Empty text, a program's path, a file address, a
    /// relative path and a script are refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("../terms.html", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Beside_the_terms_page_only_web_addresses_open(string address, bool opens)
    {
        Addresses.Open(address);
        Assert.Equal(opens ? [new Uri(address)] : [], _game.OpenedAddresses);
    }

    /// <summary>
    /// An analytics service that is of no use: it either answers that it is unavailable or, with
    /// answers false, never calls back, which leaves the caller to its own time limit.
    /// </summary>
    private sealed class BrokenAnalytics(bool answers) : IConsentAnalyticsService
    {
        private readonly bool _answers = answers;

        public void CheckDependencies(Action<DependencyStatus> done)
        {
            if (_answers)
            {
                // The answer is handed to ServiceStage.Later and not given inside the call, so the
                // caller has returned before it comes.
                ServiceStage.Later(() => done(DependencyStatus.Unavailable));
            }
        }

        public void EnableCollection() => throw new InvalidOperationException();

        public void SetConsent(IReadOnlyList<(ConsentType Type, bool IsGranted)> consent) =>
            throw new InvalidOperationException();

        public void LogEvent(string name, EventParameters parameters) => throw new InvalidOperationException();
    }

    /// <summary>
    /// A consent service whose form always ends in an error. FailsToUpdate decides whether the
    /// update before it fails as well, and Status is what it claims to know already.
    /// </summary>
    private sealed record BrokenConsent(bool FailsToUpdate, ConsentStatus Status) : IConsentService
    {
        private static readonly ConsentError Offline = new("offline");

        public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.Unknown;

        public bool IsRefused => false;

        public void UpdateInformation(Action<ConsentError?> done) =>
            ServiceStage.Later(() => done(FailsToUpdate ? Offline : null));

        /// <summary>
        /// Fails even after a good update, which is how the row with false gets its error.
        /// </summary>
        public void ShowFormIfRequired(Action<ConsentError?> done) => ServiceStage.Later(() => done(Offline));

        /// <summary>
        /// No test with this service goes to the privacy options, so a call here would be a mistake
        /// in the test.
        /// </summary>
        public void ShowPrivacyOptions(Action<ConsentError?> done) => throw new NotSupportedException();
    }
}
