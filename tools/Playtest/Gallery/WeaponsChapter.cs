/*
 * Photographs each weapon in the middle of a volley, and the card offers between fights. Take runs
 * the helpers in order, and each helper launches games of its own on an empty field and disposes
 * of them, so a weapon is never pictured with another's leftovers. The card pictures reach the
 * session and the offer through their static instances, so a launch must come first.
 */
using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Gallery;

internal static class WeaponsChapter
{
    /// <summary>
    /// Given to the enemies that must still stand when the picture is taken. The Looter of
    /// TakeFaces goes without it, as it is there to be killed.
    /// </summary>
    private const float Unkillable = 10000;

    public static void Take(Album album)
    {
        TakeSorts(album);
        // The seconds count from the weapon's first volley, not from the launch. The names after
        // them are cards taken on top of the weapon.
        TakeWeapon(album, "Firearm", secondsIntoVolley: 0.34, "Twin Barrel", "Triple Barrel", "Splinter Shot", "Steel Core");
        TakeWeapon(album, "Ice", 0.52, "Twin Shards", "Hailstorm");
        TakeWeapon(album, "Mortar", 0.62, "Double Load");
        TakeWeapon(album, "Lightning", 0.26);
        TakeWeapon(album, "Ram", 2.2);
        TakeWeapon(album, "Beam", 0.7);
        TakeWeapon(album, "Sun Ray", 0.7);
        TakeRayAtTheWall(album);

        using var game = Crowded(album).Take(Staging.Cards).Wait(4);
        album.Take(game, "weapons-all");
        TakeFaces(album);
    }

    private static void TakeFaces(Album album)
    {
        using var game = album.NewGame().LaunchEmptyField();
        GameSessionController.Instance.LvlUp();
        album.Take(game.Wait(0.25), "cards-dealing");
        album.Take(game.Wait(1), "cards-level-up");
        album.Take(game.Tap("Reroll").WatchAd(), "cards-rerolled");

        game.Tap("Card0").Place("Looter", 0, 0).Kill();
        album.Take(game.Wait(1), "cards-reward");
        album.Take(game.Tap("Reward/Take").WatchAd(), "cards-single");

        using var dungeon = album.NewGame().LaunchEmptyField(SceneNames.BossDungeon);
        album.Take(dungeon.Tap("Card0"), "cards-dungeon");

        // With one card left, a reroll could bring nothing else, and no advertisement is offered for it.
        using var last = album.NewGame().LaunchEmptyField();
        // Takes all the cards but one, which leaves Heavy Slugs as the only card that the single
        // offer can show.
        last.Take(Staging.Cards.Where(card => card.Title != "Heavy Slugs"));
        SkillSelectionUI.Instance.OpenSingleSkill();
        album.Take(last.Wait(1), "cards-single-last");
    }

    /// <summary>One of each sort of frame, and the longest texts.</summary>
    private static void TakeSorts(Album album)
    {
        using var game = album.NewGame().LaunchEmptyField();
        GameSessionController.Instance.LvlUp();
        Show("cards-sorts", [Staging.Card("Sun Ray"), Staging.Card("Wrath of the Sky"), Staging.Card("Superconductor")]);
        Show("cards-longest", Staging.Cards.Where(card => !card.OpensSkill).OrderByDescending(card => card.Description.Length));

        // Overwrites the views of the offer that LvlUp opened. Zip stops at the shorter side, so
        // of the long list only the first few cards, those with the longest texts, are shown.
        void Show(string name, IEnumerable<SkillCard> cards)
        {
            foreach (var (view, card) in SkillSelectionUI.Instance.Offer.Zip(cards))
            {
                view.UpdateData(card);
            }

            album.Take(game.Wait(1), name);
        }
    }

    private static void TakeWeapon(Album album, string name, double secondsIntoVolley, params string[] cards)
    {
        using var game = Crowded(album);
        var loadout = game.Find<SkillsSystem>();
        // A new game may hold the weapon already. If not, it is disarmed first and then takes the
        // weapon, so in both cases the last skill is the one to watch.
        if (loadout.Skills[0].SkillData.SkillName != name)
        {
            game.Disarmed().Take(name);
        }

        // Counting begins before the cards are taken and time moves on, so the first volley cannot
        // be missed.
        var volleys = 0;
        loadout.Skills[^1].OnShoot += () => volleys++;
        game.Take(cards).WaitUntil(() => volleys > 0, "a volley").Wait(secondsIntoVolley);
        album.Take(game, "weapon-" + name.ToLowerInvariant().Replace(' ', '-'));
    }

    /// <summary>The ray aimed at the one enemy there is, which stands at the far end of the wall.</summary>
    private static void TakeRayAtTheWall(Album album)
    {
        using var game = album.NewGame().LaunchEmptyField().Disarmed().Take("Sun Ray");
        game.Place("Walker", x: -3.4f, y: Battlefield.WallY + 0.3f, Unkillable);
        album.Take(game.Wait(0.8), "weapon-sun-ray-wall");
    }

    private static Driver Crowded(Album album)
    {
        string[] kinds = ["Walker", "Mummy", "Archer", "Scarab"];
        var game = album.NewGame().LaunchEmptyField();
        for (var i = 0; i < 14; i++)
        {
            // The sine keeps x within 3.2 of the middle while y climbs by 0.5, which scatters the
            // crowd the same way each time: the first stands near (-1.8, 0.6), the second near
            // (3.1, 1.1), the last at y 7.1.
            game.Place(kinds[i % kinds.Length], x: 3.2f * MathF.Sin((i * 2.4f) - 0.6f), y: 0.6f + (i * 0.5f), Unkillable);
        }

        return game;
    }
}
