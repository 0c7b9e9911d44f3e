using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>Reads the weapons, their cards and the talents, and checks the rules that span those files.</summary>
internal static class WeaponsContent
{
    public static void Load(Resources resources)
    {
        var weapons = resources.TryLoad<SkillsContainer>(SkillsContainer.Path)?.Skills ?? [];
        var talents = resources.TryLoad<TalentsConfig>(TalentsConfig.Path)?.Talents ?? [];
        var pool = weapons.SelectMany(weapon => resources.TryLoadAll<SkillCard>(SkillCard.TableOf(weapon)) ?? []);
        resources.Check("Cards/*").Distinct(
            pool.Concat(talents.Select(talent => talent.Card)).Select(card => card?.Title), nameof(SkillCard.Title));
    }
}
