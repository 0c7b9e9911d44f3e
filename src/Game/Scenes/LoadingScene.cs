/*
 * Yields the first scene's nodes, with the run-long ones before the title. A single terms flow is
 * shared: it sits on the ads node and is also given to GameLoadManager. As an iterator, it builds
 * each node only when the caller asks for it.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Scenes;

/// <summary>The first scene. It also brings what lasts for the whole run.</summary>
internal static class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new Node().Having(new AudioController());
        yield return new Node().Having(new SceneTransitionData());

        var terms = new TermsAndPrivacyPolicyFlow(ConsentLayout.TermsPanel);
        yield return PublisherLayout.Analytics();
        yield return PublisherLayout.Ads(terms);
        yield return StartupLayout.Title().Having(new GameLoadManager(terms, isDebug: false));
        yield return StartupLayout.Overlay();
        yield return StartupLayout.Notices();
    }
}
