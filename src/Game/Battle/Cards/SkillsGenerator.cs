using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Cards;

/// <summary>Keeps the battle's card pool and draws the offers.</summary>
/// <remarks>Its first draw reads the weapons, so it follows the <see cref="SkillsSystem"/> on their shared node.</remarks>
public sealed class SkillsGenerator(IEnumerable<SkillCard> allCards) : Component
{
    /// <summary>With this many weapons in play, no card that opens another is offered.</summary>
    public const int MostWeapons = 5;

    public const int LevelUpOffer = 3;

    private const int SingleOffer = 2;
    private const int MostNewWeapons = 2;

    private readonly List<SkillCard> _allCards = [.. allCards];
    private readonly List<SkillCard> _availableCards = [];
    private SkillsSystem _skillsSystem = null!;

    /// <summary>The last offer drawn.</summary>
    public IReadOnlyList<SkillCard> GeneratedCards { get; private set; } = [];

    /// <summary>The pool's cards whose conditions held at the last check.</summary>
    public IReadOnlyList<SkillCard> AvailableCards => _availableCards;

    /// <summary>One card for each weapon first, then the others, and repeats only if that does not fill the offer.</summary>
    /// <param name="zeroCap">How many cards of priority 0 take part.</param>
    public static List<SkillCard> GenerateRandomCards(IReadOnlyList<SkillCard> cards, int takeCount, int zeroCap)
    {
        var random = Dice.NewGenerator();
        var capped = Shuffle(cards.Where(card => card.Priority == 0)).Take(zeroCap);
        var deck = Shuffle(cards.Where(card => card.Priority > 0).Concat(capped));
        var offer = deck.DistinctBy(card => card.ParentSkill.SkillName).Union(deck).Take(takeCount).ToList();
        while (offer.Count < takeCount && deck.Count > 0)
        {
            offer.Add(deck[random.Next(deck.Count)]);
        }

        return offer;

        List<SkillCard> Shuffle(IEnumerable<SkillCard> some) => [.. some.OrderBy(_ => random.Next())];
    }

    public void AddCard(SkillCard card) => _allCards.Add(card);

    public void RemoveCard(SkillCard card) => _allCards.Remove(card);

    public void CheckAvailableCards()
    {
        var accountLevel = SaveController.GetLevel();
        _availableCards.Clear();
        _availableCards.AddRange(_allCards.Where(card =>
            card.SkillCondition.All(IsInPlay) && card.CardCondition.All(IsTaken) &&
            accountLevel >= card.ParentSkill.UpgradeData.OpenLvl));
    }

    public void GenerateNewCards() => Draw(LevelUpOffer, MostNewWeapons);

    /// <summary>Every other time, on average, a new weapon takes part.</summary>
    public void GenerateSingleCard() => Draw(SingleOffer, Dice.Range(0, 2));

    protected override void OnCreate()
    {
        _skillsSystem = Node.Get<SkillsSystem>()!;
        GenerateNewCards();
    }

    private void Draw(int takeCount, int newWeapons)
    {
        CheckAvailableCards();
        var room = MostWeapons - _skillsSystem.Skills.Count;
        GeneratedCards = GenerateRandomCards(_availableCards, takeCount, Math.Min(newWeapons, room));
    }

    private bool IsInPlay(SkillData skill) => _skillsSystem.Skills.Any(weapon => weapon.SkillData.SkillName == skill.SkillName);

    private bool IsTaken(SkillCard card) => _skillsSystem.ActiveCards.Any(taken => taken.Title == card.Title);
}
