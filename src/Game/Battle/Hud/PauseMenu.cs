/*
 * Shows and hides the pause overlay and keeps its sound button in step with the audio setting. It
 * doesn't stop the game itself; GameSessionUI does that.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Sound;

namespace Wallwarden.Game.Battle.Hud;

public sealed class PauseMenu(Group canvas, Node onIcon, Node offIcon, Node homeBth) : Component
{
    private readonly Group _canvas = canvas;
    private readonly Node _onIcon = onIcon;
    private readonly Node _offIcon = offIcon;
    private readonly Node _homeBth = homeBth;

    public void Open()
    {
        ShowSound();
        _canvas.SetShown(true);
        // Checked at each opening: until the first level is complete, there is no leaving the
        // battle from here.
        _homeBth.Active = SaveController.IsLevelComplete(LevelConfig.FirstLevelTitle);
    }

    public void Close() => _canvas.SetShown(false);

    public void ToggleSound()
    {
        AudioController.SwitchSound(!AudioController.IsSoundOn);
        ShowSound();
    }

    private void ShowSound() => ExtensionsMethods.SwitchEnableObjects(AudioController.IsSoundOn, _onIcon, _offIcon);
}
