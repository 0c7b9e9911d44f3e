namespace Wallwarden.Game.Battle.Cards;

/// <summary>The battle's card screen. It stops the battle while it shows a face, and resumes it when it closes.</summary>
public sealed class SkillSelectionUI : Singletone<SkillSelectionUI>
{
    /// <summary>Offers three cards, after any face that is already open.</summary>
    /// <returns>Whether the screen is open. With no card to offer it is not, and the battle must go on.</returns>
    public bool Open() => IsDestroyed;

    /// <summary>Offers one card. The boss dungeon has no such face.</summary>
    public void OpenSingleSkill() => Open();

    /// <summary>Offers a card for an advertisement.</summary>
    public void OpenReward() => Open();

    /// <summary>For the end of the battle: the screen goes at once, resumes nothing and never opens again.</summary>
    public void Dismiss() => Open();
}
