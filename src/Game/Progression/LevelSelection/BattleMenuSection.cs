namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>The menu's battle section.</summary>
public sealed class BattleMenuSection : Singletone<BattleMenuSection>
{
    /// <summary>Raised when the battle pass banner should show its points afresh.</summary>
    public event Action? BattlePassChanged;

    public void UpdateBattlePass() => BattlePassChanged?.Invoke();
}
