using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Driving;

/// <summary>Which card of an offer to take.</summary>
public delegate SkillCard CardChoice(IReadOnlyList<SkillCard> offer);

/// <summary>Plays the running battle by taps: it closes the lesson, takes cards, and otherwise watches.</summary>
public sealed class Autoplay(Driver game)
{
    private const double LongestBattleSeconds = 1200;

    private readonly Driver _game = game;
    private readonly GameSessionController _session = game.Find<GameSessionController>();
    private readonly SkillSelectionUI _cards = game.Find<SkillSelectionUI>();

    public CardChoice Choose { get; init; } = NewWeaponsFirst;

    /// <summary>Whether it sits through an advertisement for a looter's card.</summary>
    public bool WatchesAds { get; init; }

    public List<SkillCard> Taken { get; } = [];

    public static SkillCard NewWeaponsFirst(IReadOnlyList<SkillCard> offer) =>
        offer.FirstOrDefault(card => card.CardEffects is [{ Type: SkillCardEffectType.OpenSkill }, ..]) ?? offer[0];

    /// <summary>Plays until the end screen has faded in.</summary>
    public Driver ToTheEnd() => Until(() => false).Wait(ExtensionsMethods.PanelFadeSeconds);

    /// <summary>Plays until the condition holds or the battle is over.</summary>
    public Driver Until(Func<bool> condition)
    {
        var deadline = _game.World.RealTime + LongestBattleSeconds;
        while (!_session.IsOver && !condition())
        {
            if (_game.World.RealTime > deadline)
            {
                throw new PlaytestException($"The battle does not end.\n{_game.Screen}");
            }

            if (!_session.IsStopped || !Answer())
            {
                _game.Step();
            }
        }

        return _game;
    }

    /// <summary>Deals with whatever has stopped the battle, if it can be reached yet.</summary>
    private bool Answer()
    {
        if (_cards.Offer is { Count: > 0 } offer)
        {
            return Take(offer);
        }

        if (WatchesAds && _game.TryTap("Reward/Take", thenWait: 0))
        {
            _game.WatchAd();
            return true;
        }

        return _game.TryTap("Reward/Decline", thenWait: 0) || _game.TryTap("Tutorial/Defend", thenWait: 0);
    }

    private bool Take(IReadOnlyList<SkillCardUI> views)
    {
        if (!views.All(view => _game.Screen.CanReach((Button)view.Node)))
        {
            return false;
        }

        var choice = Choose([.. views.Select(view => view.Card!)]);
        Taken.Add(choice);
        return _game.TryTap((Button)views.First(view => view.Card == choice).Node, thenWait: 0);
    }
}
