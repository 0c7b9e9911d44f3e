namespace Wallwarden.Game.Publisher.Local;

/// <summary>The local services' own pop-ups. Each takes one answer, and then fades away.</summary>
internal static class PromptsLayout
{
    /// <param name="current">The answer in force, which closing the form keeps. Without one the form cannot be closed.</param>
    public static Popup ConsentForm(bool? current, Action<bool> answered)
    {
        var question = new Label(
            "May the game remember which advertisement you saw last, so as to show you a different one? " +
            "You can play and earn every reward either way, and change your mind in the settings.",
            Theme.Body(36));
        var policy = new ChunkyButton("Privacy", Tone.Purple, "Terms and privacy", "ui/scroll", textSize: 36).Sized(560, 104);
        var refuse = Choice("Refuse", "No, thanks", isChosen: current == false);
        var allow = Choice("Allow", "Allow", isChosen: current == true);

        var popup = new Popup("ConsentForm", "Your privacy", 940, 1020);
        popup.Body.Add(new Column(28)).With(
            new Image("ui/shield").Sized(200),
            Panels.Parchment().Sized(848, 330).With(question.Fill(36, 20, 36, 20)),
            policy,
            new Row(24).With(refuse, allow));
        popup.CloseButton.Active = current is not null;
        if (current is null)
        {
            // The first ask comes over the title art: sitting lower, it leaves the logo whole.
            popup.Window.At(0, 280);
        }

        policy.Clicked += () => Addresses.Open(PublisherConfig.Current.PrivacyLink);
        Ends(popup, refuse, () => answered(false));
        Ends(popup, allow, () => answered(true));
        Ends(popup, popup.CloseButton, () => answered(current == true));
        return popup;
    }

    /// <param name="answered">Gets the stars, or null when the prompt is closed without any.</param>
    public static Popup Review(Action<int?> answered)
    {
        var picker = new StarPicker();
        var rate = new ChunkyButton("Rate", Tone.Green, "Rate") { Interactable = false }.Sized(440, 128);

        var popup = new Popup("Review", "Thank you!", 900, 920);
        popup.Body.Add(new Column(26)).With(
            new Image("backdrops/app-icon").Sized(210),
            new Label("How many stars do we get?", Theme.Caption(46)),
            Panels.Well().Sized(800, 180).With(picker),
            new Label("Your rating stays on this computer.", Theme.Note(32)),
            rate);

        picker.Picked += () => rate.Interactable = true;
        Ends(popup, rate, () => answered(picker.Stars));
        Ends(popup, popup.CloseButton, () => answered(null));
        return popup;
    }

    // Yes and no look alike, so that neither is pushed on the player.
    private static ChunkyButton Choice(string name, string caption, bool isChosen) =>
        new ChunkyButton(name, Tone.Blue, caption, isChosen ? "ui/check" : null).Sized(412, 132);

    private static void Ends(Popup popup, Button button, Action answer) => button.Clicked += () =>
    {
        ServiceStage.FadeAway(popup);
        answer();
    };
}
