/*
 * Photographs what surrounds the game itself: the terms, the consent form, the advertisements and
 * the request for a rating. Each has a game of its own, with its launch and services set up for
 * the state wanted. The advertisements are called up directly, the rest by launching and tapping.
 */
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Local;

namespace Wallwarden.Playtest.Gallery;

internal static class PublisherChapter
{
    public static void Take(Album album)
    {
        Terms(album);
        Consent(album);
        Advertisements(album);
        Rating(album);
    }

    private static void Terms(Album album)
    {
        using var game = album.NewGame().Launch().Wait(1);
        album.Take(game, "terms");

        // Without a browser the link has nowhere to open, so the tap shows what the game does
        // instead.
        game.HasBrowser = false;
        album.Take(game.Tap("TermsPanel/Terms"), "terms-without-a-browser");
    }

    private static void Consent(Album album)
    {
        using var game = album.NewGame().HavingWon(1).Using(local => local with { Consent = new LocalConsent(isRequired: true) });
        album.Take(game.Launch().Wait(1), "consent-form");
        album.Take(game.Tap("Refuse").WaitForScene(SceneNames.MainMenu).Tap("Settings"), "settings-with-privacy-options");
        album.Take(game.Tap("PrivacyOptions"), "privacy-options");
    }

    // The game never asks for an interstitial or a banner, so no tap leads to those.
    private static void Advertisements(Album album)
    {
        using var game = album.NewGame().HavingWon(1).LaunchToMenu();
        var creatives = Config.Load<LocalServicesConfig>(LocalServicesConfig.Path).Advertising.Creatives;
        foreach (var number in Enumerable.Range(1, creatives.Count))
        {
            // The number only names the picture and is not passed on, so a picture of each
            // creative relies on the advertisement changing from one show to the next.
            AdsManager.ShowRewarded(AdsManager.Instance, null, "gallery");
            album.Take(game.Wait(1.8), $"advertisement-{number}");
            game.WatchAd();
        }

        AdsManager.ShowInterForced(AdsManager.Instance, null, "gallery");
        album.Take(game.Wait(2.5), "interstitial");
        // The interstitial has to be gone before the banner is photographed.
        game.SkipAd();

        PublisherServices.Current.Mediation.CreateBanner("gallery", atTop: false).Load();
        album.Take(game.Wait(1), "banner");
    }

    private static void Rating(Album album)
    {
        using var game = album.NewGame().HavingWon(4).LaunchToMenu();
        album.Take(game.Tap("Rate us"), "rate-us");
        album.Take(game.Tap("Excellent"), "review");
        album.Take(game.Tap("Star4"), "review-with-stars");
    }
}
