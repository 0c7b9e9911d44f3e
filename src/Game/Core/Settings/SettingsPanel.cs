/*
 * Runs the settings menu: a press on either sound button goes through SetSound, which stores and
 * applies the choice through AudioController and then swaps the buttons. The saved setting is read
 * once, in OnStart; after that the panel follows its own copy.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Sound;

namespace Wallwarden.Game.Core.Settings;

/// <param name="onButton">Shown while sound is on; pressing it switches sound off.</param>
/// <param name="offButton">Shown while sound is off; pressing it switches sound on.</param>
public sealed class SettingsPanel(Group canvas, Button onButton, Button offButton, Button termsButton, string termsUrl)
    : MenuBase(canvas)
{
    private readonly Button _onButton = onButton;
    private readonly Button _offButton = offButton;
    private readonly Button _termsButton = termsButton;
    private readonly string _termsUrl = termsUrl;
    private bool _isSoundOn = true;

    public void SetSoundOn() => SetSound(true);

    public void SetSoundOff() => SetSound(false);

    public void OpenTerms() => Addresses.Open(_termsUrl);

    public void UpdateButtons() => ExtensionsMethods.SwitchEnableObjects(_isSoundOn, _onButton, _offButton);

    protected override void OnStart()
    {
        // Wired crosswise, since each button shows the present state and a press asks for the
        // opposite one.
        _onButton.Clicked += SetSoundOff;
        _offButton.Clicked += SetSoundOn;
        _termsButton.Clicked += OpenTerms;
        _isSoundOn = AudioController.IsSoundOn;
        UpdateButtons();
    }

    private void SetSound(bool isOn)
    {
        Log.Debug("switch sound");
        // Set before UpdateButtons, which reads this field and not the stored setting.
        _isSoundOn = isOn;
        AudioController.SwitchSound(isOn);
        UpdateButtons();
    }
}
