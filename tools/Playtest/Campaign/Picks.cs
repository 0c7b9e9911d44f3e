using System.Globalization;
using System.Text.RegularExpressions;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Campaign;

/// <summary>Two ways to choose cards.</summary>
internal static partial class Picks
{
    public static CardChoice AtRandom(int seed)
    {
        var dice = new Random(seed);
        return offer => offer[dice.Next(offer.Count)];
    }

    /// <summary>
    /// A new weapon if there is one; otherwise what the card's face promises, most for the weapons that the player has put
    /// the most into. It judges only by what a player sees: the faces, the weapons on the wall, the cards taken and the
    /// weapons' levels in the skill book.
    /// </summary>
    public static CardChoice Sensible(Driver game) => offer =>
    {
        var taken = game.Find<SkillsSystem>().ActiveCards;
        return offer.FirstOrDefault(card => card.OpensSkill) ?? offer.MaxBy(card =>
        {
            var weapon = card.ParentSkill.SkillName;
            var trust = 1 + taken.Count(earlier => earlier.ParentSkill.SkillName == weapon) + (0.1 * SaveController.GetSkillLvl(weapon));
            return trust * (Promise(card.Description) - 1);
        })!;
    };

    /// <summary>A player's rough guess at the factor by which a card's text raises its weapon's damage.</summary>
    private static double Promise(string face) => face.Split('\n').Aggregate(1.0, (gain, line) => gain * Gain(line));

    private static double Gain(string line)
    {
        var number = Number().Match(line);
        var amount = number.Success ? double.Parse(number.Value, CultureInfo.InvariantCulture) : 0;
        var share = amount / 100;
        return line switch
        {
            _ when line.StartsWith("Damage", StringComparison.Ordinal) => 1 + share,
            _ when line.StartsWith("Cooldown", StringComparison.Ordinal) => 1 / (1 + share),
            _ when line.Contains("every volley", StringComparison.Ordinal) => 1 + (0.7 * amount),
            _ when line.StartsWith("Pierces", StringComparison.Ordinal) || line.Contains("splinters", StringComparison.Ordinal) =>
                1 + (0.2 * amount),

            // Burns, frostbite and splinters are a part of a weapon's damage, and radius, range and duration reach more.
            _ when line.Contains("damage", StringComparison.Ordinal) || line.StartsWith("Frostbite", StringComparison.Ordinal) =>
                1 + (0.3 * share),
            _ when line.StartsWith("Blast radius", StringComparison.Ordinal) || line.StartsWith("Range", StringComparison.Ordinal)
                || line.StartsWith("Duration", StringComparison.Ordinal) => 1 + (0.5 * share),
            _ => 1 + (0.1 * Math.Sign(share)),
        };
    }

    [GeneratedRegex(@"[+-]?\d+")]
    private static partial Regex Number();
}
