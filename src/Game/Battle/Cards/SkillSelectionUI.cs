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
/// for two faces: they are shown in turn, and one with no card to offer is passed over.
/// </summary>
/// <param name="selectCount">The picks with which the boss dungeon begins; 0 in a normal battle.</param>
public sealed class SkillSelectionUI(
    CardScreenParts parts, SkillsSystem skillsSystem, SkillsGenerator generator, int selectCount)
    : Singletone<SkillSelectionUI>
{
    private const int TutorialStep = 1;

    /// <summary>Draws that a reroll makes, at most, to find an offer that brings another card.</summary>
    private const int RerollTries = 20;

    private readonly Node _levelUpMenu = parts.LevelUpMenu;
    private readonly IReadOnlyList<SkillCardUI> _cards = parts.Cards;
    private readonly Node _singleSkillMenu = parts.SingleSkillMenu;
    private readonly SkillCardUI _singleCard = parts.SingleCard;
    private readonly Group _canvas = parts.Canvas;
    private readonly SkillsSystem _skillsSystem = skillsSystem;
    private readonly SkillsGenerator _generator = generator;
    private readonly Button _reroll = parts.Reroll;
    private readonly Label _rerollText = parts.RerollText;
    private readonly Node _mainContainer = parts.MainContainer;
    private readonly Node _skillContainer = parts.SkillContainer;
    private readonly bool _isBoss = selectCount > 0;
    private readonly int _selectCount = selectCount;
    private readonly Label _selectCountText = parts.SelectCountText;
    private readonly int _rerollMaxCount = 1;
    private readonly Queue<Face> _waiting = [];
    private IReadOnlyList<SkillCard> _offer = [];
    private IReadOnlyList<SkillCard>? _rerollOffer;
    private int _selected;
    private int _rerollCount;
    private bool _isSingle;
    private bool _isDismissed;

    private enum Face
    {
        LevelUp,
        Single,
        Reward,
    }

    public bool IsOpen { get; private set; }

    /// <summary>The cards that can be picked right now.</summary>
    public IReadOnlyList<SkillCardUI> Offer => ShowsCards ? Views : [];

    private bool ShowsCards => IsOpen && _mainContainer.Active;

    private IReadOnlyList<SkillCardUI> Views => _isSingle ? [_singleCard] : _cards;

    /// <summary>Offers three cards.</summary>
    public void Open() => Request(Face.LevelUp);

    /// <summary>Offers one card. The boss dungeon has no such face.</summary>
    public void OpenSingleSkill()
    {
        if (!_isBoss)
        {
            Request(Face.Single);
        }
    }

    /// <summary>Offers a card for an advertisement.</summary>
    public void OpenReward() => Request(Face.Reward);

    public void GetRewardSkill() => AdsManager.ShowRewarded(this, OnRewardFinished, "reward_skill");

    public void RegenerateCards()
    {
        if (_rerollOffer is not null)
        {
            AdsManager.ShowRewarded(this, OnRerollFinished, "reward_reroll_skills");
        }
    }

    public void SelectSkill(SkillCard card)
    {
        if (!ShowsCards)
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

        _selectCountText.Active = false;
        Close();
    }

    /// <summary>Goes on to the next face that is waiting, or else back to the battle.</summary>
    public void Close()
    {
        if (IsOpen && !ShowNext())
        {
            IsOpen = false;
            _canvas.FadeOutInactive();
            GameSessionController.Instance.ResumeGame();
        }
    }

    /// <summary>For the end of the battle: the screen goes at once, resumes nothing and never opens again.</summary>
    public void Dismiss()
    {
        (_isDismissed, IsOpen) = (true, false);
        _canvas.SetShown(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var view in _cards.Append(_singleCard))
        {
            view.init(this);
        }

        _selectCountText.Active = _isBoss;
        ShowPickCount();
    }

    private void Request(Face face)
    {
        _waiting.Enqueue(face);
        if (!IsOpen && !_isDismissed)
        {
            ShowNext();
        }
    }

    /// <returns>False if no waiting face has a card to offer.</returns>
    private bool ShowNext()
    {
        while (_waiting.TryDequeue(out var face))
        {
            // The reward's card is drawn before the advertisement is offered, so that none is watched for nothing.
            _isSingle = face != Face.LevelUp;
            if (Draw())
            {
                Show(face);
                return true;
            }
        }

        return false;
    }

    private void Show(Face face)
    {
        IsOpen = true;
        GameSessionController.Instance.StopGame();
        _canvas.FadeInActive();
        ExtensionsMethods.SwitchEnableObjects(face == Face.Reward, _skillContainer, _mainContainer);
        ExtensionsMethods.SwitchEnableObjects(_isSingle, _singleSkillMenu, _levelUpMenu);
        SetRerolls(_rerollMaxCount);
        if (face != Face.Reward)
        {
            PrepareReroll();
        }

        if (face == Face.LevelUp)
        {
            TutorialController.Instance.ShowStep(TutorialStep, stage: 0, selfHide: false);
        }
    }

    /// <returns>False if the offer is empty, which leaves the views as they were.</returns>
    private bool Draw()
    {
        _offer = DrawOffer();
        Deal();
        return _offer.Count > 0;
    }

    private IReadOnlyList<SkillCard> DrawOffer()
    {
        if (_isSingle)
        {
            _generator.GenerateSingleCard();
        }
        else
        {
            _generator.GenerateNewCards();
        }

        return _generator.GeneratedCards;
    }

    private void Deal()
    {
        foreach (var (view, card) in Views.Zip(_offer))
        {
            view.UpdateData(card);
        }
    }

    /// <summary>A new offer on the open face, which uses up a reroll.</summary>
    private bool Redraw()
    {
        SetRerolls(Math.Max(0, _rerollCount - 1));
        var isDrawn = Draw();
        PrepareReroll();
        return isDrawn;
    }

    /// <summary>
    /// Draws the reroll's offer before its advertisement is offered, so that none is watched for nothing: a draw may come
    /// up empty, or with the cards on the table. The advertisement is offered only if a draw brings another card.
    /// </summary>
    private void PrepareReroll()
    {
        _rerollOffer = null;
        var shown = Views.Select(view => view.Card).ToList();
        for (var tries = 0; _rerollCount > 0 && _rerollOffer is null && tries < RerollTries; tries++)
        {
            var offer = DrawOffer();
            if (offer.Take(Views.Count).Except(shown).Any())
            {
                _rerollOffer = offer;
            }
        }

        _reroll.Interactable = _rerollOffer is not null;
    }

    private void OnRerollFinished(bool isEarned)
    {
        if (isEarned && ShowsCards && _rerollOffer is { } offer)
        {
            SetRerolls(_rerollCount - 1);
            _offer = offer;
            Deal();
            PrepareReroll();
        }
    }

    private void OnRewardFinished(bool isEarned)
    {
        if (isEarned && IsOpen && !ShowsCards)
        {
            Deal();
            Show(Face.Single);
        }
    }

    private void SetRerolls(int count)
    {
        _rerollCount = count;
        _rerollText.Text = $"{_rerollCount}/{_rerollMaxCount}";
    }

    private void ShowPickCount() => _selectCountText.Text = $"{_selected + 1}/{_selectCount}";
}
