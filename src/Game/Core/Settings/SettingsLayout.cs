/*
 * Puts together the settings pop-up and the button that opens it. Build makes the controls, wraps
 * them in a popup and attaches a SettingsPanel that does the work; Opener then needs that same
 * panel, so Build has to run first.
 */
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Core.Settings;

internal static class SettingsLayout
{
    public static SettingsPanel Build()
    {
        var on = Switch("SoundOn", Tone.Green, "ui/sound-on", "On");
        var off = Switch("SoundOff", Tone.Grey, "ui/sound-off", "Off");
        var terms = new ChunkyButton("Terms", Tone.Blue, "Terms and privacy", "ui/scroll").Sized(720, 124);

        var popup = new Popup("Settings", "Settings", new Column(30) { Padding = new Insets(34, 20, 34, 30) }.With(
            Panels.Well().Sized(720, 170).With(new Label("Sound", Theme.Caption(48)).At(Anchor.Left, 44), on, off),
            terms,
            ConsentLayout.PrivacyOptionsButton()));

        // The panel takes the finished popup as its canvas, so the close button can be wired only
        // after this line.
        var panel = popup.Attach(new SettingsPanel(popup, on, off, terms, PublisherConfig.Current.PrivacyLink));
        popup.CloseButton.Clicked += panel.CloseMenu;
        return panel;
    }

    /// <summary>The way in, for the corner of a page.</summary>
    public static Button Opener(SettingsPanel panel)
    {
        var button = ChunkyButton.Icon("Settings", Tone.Purple, "ui/settings").At(Anchor.TopRight, -40, 32);
        button.Clicked += panel.OpenMenu;
        return button;
    }

    /// <summary>
    /// Both switches get the same size and place and lie on top of each other, which works because
    /// the panel swaps which one is enabled.
    /// </summary>
    private static ChunkyButton Switch(string name, Tone tone, string icon, string caption) =>
        new ChunkyButton(name, tone, caption, icon).Sized(270, 116).At(Anchor.Right, -28);
}
