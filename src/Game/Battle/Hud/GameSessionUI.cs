using Wallwarden.Game.Battle.Session;

namespace Wallwarden.Game.Battle.Hud;

/// <summary>The figures over the battle. It is written to, and decides nothing.</summary>
/// <param name="dmgText">Only the dungeon has one.</param>
/// <param name="progressSlider">The way to the next level; in the dungeon, the time that has passed.</param>
public sealed class GameSessionUI(
    Label titleText, Label lvlText, Label timerText, Label? dmgText, Meter progressSlider, PauseMenu pauseMenu) : Component
{
    private const float SlideSeconds = 0.2f;

    private readonly Label _titleText = titleText;
    private readonly Label _lvlText = lvlText;
    private readonly Label _timerText = timerText;
    private readonly Label? _dmgText = dmgText;
    private readonly Meter _progressSlider = progressSlider;
    private readonly PauseMenu _pauseMenu = pauseMenu;

    public void SetTitle(string title) => _titleText.Text = title;

    public void AddLvl(int lvl) => _lvlText.Text = $"Lvl.{lvl}";

    public void UpdateLVlProgress(int currentKills, int maxKills) =>
        _progressSlider.TweenValue((float)currentKills / maxKills, SlideSeconds);

    public void SetTime(int seconds) => _timerText.SetTime(seconds, withTimeChar: false);

    /// <summary>Counts down to the last second.</summary>
    public void SetTime(int seconds, int maxSecond)
    {
        SetTime(maxSecond - seconds);
        _progressSlider.Value = (float)seconds / maxSecond;
    }

    public void SetDmg(double dmg) => _dmgText?.Text = $"{(long)dmg}";

    public void Pause()
    {
        _pauseMenu.Open();
        GameSessionController.Instance.StopGame();
    }

    public void Resume()
    {
        _pauseMenu.Close();
        GameSessionController.Instance.ResumeGame();
    }
}
