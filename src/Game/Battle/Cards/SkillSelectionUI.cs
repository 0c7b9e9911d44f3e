using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Battle.Cards;

/// <summary>The nodes of the card screen.</summary>
/// <param name="MainContainer">Holds both card panels and the reroll control.</param>
/// <param name="SkillContainer">The panel that offers a card for an advertisement.</param>
public sealed record CardScreenParts(
    Group Canvas,
    Node MainContainer,
    Node LevelUpMenu,
    IReadOnlyList<SkillCardUI> Cards,
    Node SingleSkillMenu,
    SkillCardUI SingleCard,
    Node SkillContainer,
    Button Reroll,
    Label RerollText,
    Label SelectCountText);

/// <summary>
/// The battle's card screen. It stops the battle while it shows a face, and resumes it when it closes. One death may ask
/// for two faces; they are shown in turn.
/// </summary>
/// <param name="selectCount">The picks with which the boss dungeon begins; 0 in a normal battle.</param>
public sealed class SkillSelectionUI(
    CardScreenParts parts, SkillsSystem skillsSystem, SkillsGenerator generator, int selectCount)
    : Singletone<SkillSelectionUI>
{
    private const int TutorialStep = 1;

    private readonly SkillsSystem _skillsSystem = skillsSystem;
    private readonly SkillsGenerator _generator = generator;
    private readonly bool _isBoss = selectCount > 0;
    private readonly int _selectCount = selectCount;
    private readonly int _rerollMaxCount = 1;
    private readonly Queue<Face> _waiting = [];
    private int _selected;
    private int _rerollCount;
    private Face? _face;
    private bool _isDismissed;

    private enum Face
    {
        LevelUp,
        Single,
        Reward,
    }

    public bool IsOpen => _face is not null;

    /// <summary>The cards that can be picked right now.</summary>
    public IReadOnlyList<SkillCardUI> Offer => _face switch
    {
        Face.LevelUp => parts.Cards,
        Face.Single => [parts.SingleCard],
        _ => [],
    };

    /// <summary>Offers three cards, after any face that is already open.</summary>
    /// <returns>Whether the screen is open. With no card to offer it is not, and the battle must go on.</returns>
    public bool Open()
    {
        Request(Face.LevelUp);
        return IsOpen;
    }

    /// <summary>Offers one card. The boss dungeon has no such face.</summary>
    public void OpenSingleSkill() => Request(Face.Single);

    /// <summary>Offers a card for an advertisement.</summary>
    public void OpenReward() => Request(Face.Reward);

    public void GetRewardSkill() => AdsManager.ShowRewarded(this, OnRewardFinished, "reward_skill");

    public void RegenerateCards()
    {
        if (_rerollCount > 0)
        {
            AdsManager.ShowRewarded(this, OnRerollFinished, "reward_reroll_skills");
        }
    }

    public void SelectSkill(SkillCard card)
    {
        if (_face is not (Face.LevelUp or Face.Single))
        {
            return;
        }

        TutorialController.Instance.HideStep();
        _skillsSystem.AddSkillCard(card);
        _generator.RemoveCard(card);
        if (_isBoss && ++_selected < _selectCount && Redraw())
        {
            ShowPickCount();
            return;
        }

        parts.SelectCountText.Active = false;
        Close();
    }

    /// <summary>Goes on to the next face that is waiting, or else back to the battle.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        while (_waiting.TryDequeue(out var next))
        {
            if (Show(next))
            {
                return;
            }
        }

        _face = null;
        parts.Canvas.FadeOutInactive();
        GameSessionController.Instance.ResumeGame();
    }

    /// <summary>For the end of the battle: the screen goes at once, resumes nothing and never opens again.</summary>
    public void Dismiss()
    {
        (_isDismissed, _face) = (true, null);
        parts.Canvas.SetShown(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var view in parts.Cards.Append(parts.SingleCard))
        {
            view.init(this);
        }

        parts.SelectCountText.Active = _isBoss;
        ShowPickCount();
    }

    private void Request(Face face)
    {
        if (IsOpen)
        {
            _waiting.Enqueue(face);
        }
        else if (!_isDismissed)
        {
            Show(face);
        }
    }

    /// <returns>False if the face has nothing to offer, and so was not shown.</returns>
    private bool Show(Face face)
    {
        // The advertisement is only worth offering while there is a card to be had for it.
        if ((_isBoss && face == Face.Single) || !Draw(face))
        {
            return false;
        }

        _face = face;
        GameSessionController.Instance.StopGame();
        parts.Canvas.FadeInActive();
        ExtensionsMethods.SwitchEnableObjects(face == Face.Reward, parts.SkillContainer, parts.MainContainer);
        ExtensionsMethods.SwitchEnableObjects(face == Face.LevelUp, parts.LevelUpMenu, parts.SingleSkillMenu);
        SetRerolls(_rerollMaxCount);
        if (face == Face.LevelUp)
        {
            TutorialController.Instance.ShowStep(TutorialStep, stage: 0, selfHide: false);
        }

        return true;
    }

    private bool Draw(Face face)
    {
        if (face == Face.LevelUp)
        {
            _generator.GenerateNewCards();
        }
        else
        {
            _generator.GenerateSingleCard();
        }

        foreach (var (view, card) in (face == Face.LevelUp ? parts.Cards : [parts.SingleCard]).Zip(_generator.GeneratedCards))
        {
            view.UpdateData(card);
        }

        return _generator.GeneratedCards.Count > 0;
    }

    /// <summary>A new offer on the open face, which uses up a reroll.</summary>
    private bool Redraw()
    {
        SetRerolls(Math.Max(0, _rerollCount - 1));
        return Draw(_face!.Value);
    }

    private void OnRerollFinished(bool isEarned)
    {
        if (isEarned && IsOpen && _rerollCount > 0)
        {
            Redraw();
        }
    }

    private void OnRewardFinished(bool isEarned)
    {
        if (isEarned && _face == Face.Reward && !Show(Face.Single))
        {
            Close();
        }
    }

    private void SetRerolls(int count)
    {
        _rerollCount = count;
        parts.RerollText.Text = $"{_rerollCount}/{_rerollMaxCount}";
        parts.Reroll.Interactable = count > 0;
    }

    private void ShowPickCount() => parts.SelectCountText.Text = $"{_selected + 1}/{_selectCount}";
}
