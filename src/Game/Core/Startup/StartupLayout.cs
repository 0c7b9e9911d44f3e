/*
 * Builds the loading picture, the transition cover and the notice pop-up. Title and Overlay share
 * KeyArt, but each makes its own spinner.
 */
namespace Wallwarden.Game.Core.Startup;

internal static class StartupLayout
{
    /// <summary>The loading scene's own picture.</summary>
    public static Node Title()
    {
        var spinner = Spinner();
        spinner.TweenRotation(360, 1).Eased(Ease.Linear).Looped();
        return KeyArt(spinner);
    }

    /// <summary>The same picture as a cover that outlives the scene.</summary>
    public static Node Overlay()
    {
        var spinner = Spinner();
        // Starts hidden and with a still spinner, because TransitionController fades the cover in
        // and turns the spinner itself.
        var overlay = new Group { CatchesPointer = true }.Named("Transition").Fill().Hidden().With(KeyArt(spinner));
        return overlay.Having(new TransitionController(overlay, spinner) { DontDestroy = true });
    }

    public static Node Notices()
    {
        var text = new Label(Theme.Body(38)).Fill(36);
        var okay = new ChunkyButton("OK", Tone.Gold, "OK").Sized(360, 120).At(Anchor.Bottom);
        var popup = new Popup("Notice", "Your save", 920, 640);
        // The parchment stops 150 above the bottom, leaving 30 between it and the 120 high button.
        popup.Body.With(Panels.Parchment().Fill(0, 0, 0, 150).With(text), okay);

        // The board gets the ribbon's title label so that each notice can replace the heading
        // given above.
        var board = popup.Attach(new NoticeBoard(popup, popup.Ribbon.Title, text));
        okay.Clicked += board.Dismiss;
        popup.CloseButton.Clicked += board.Dismiss;
        return popup;
    }

    private static Image Spinner() => new Image("ui/spinner").At(Anchor.Bottom, 0, -230);

    private static Node KeyArt(Node spinner) => new Node().Fill().With(
        new Image("backdrops/loading"),
        new Image("backdrops/logo").At(Anchor.Top, 0, 260),
        spinner);
}
