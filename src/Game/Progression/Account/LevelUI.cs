namespace Wallwarden.Game.Progression.Account;

/// <summary>The account level, and how far it is to the next.</summary>
public sealed class LevelUI(Label lvlNumber, Meter lvlIndicator) : Component
{
    private readonly Label _lvlNumber = lvlNumber;
    private readonly Meter _lvlIndicator = lvlIndicator;

    public void Refresh()
    {
        _lvlNumber.Text = $"{LevelSystem.Instance.GetLevel()}";
        _lvlIndicator.Value = LevelSystem.Instance.CalculateExperienceProgress();
    }

    protected override void OnStart() => LevelSystem.Instance.OnExpChange += Refresh;
}
