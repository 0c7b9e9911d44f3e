/*
 * Plays the card side of a battle, from the random draw through the faces that offer cards to the
 * effect of a pick. A test launches a field through the driver, causes an offer by a level-up, a
 * kill or a direct call, and then taps controls by name as a player would. While a face is open
 * the session is stopped, and taking or declining the last waiting offer lets it go on. Session,
 * Shown and the selection screen come from static instances, so they are read after the launch.
 */
using System.Text.RegularExpressions;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Tests.Game.Battle;

public sealed class CardTests : IDisposable
{
    /// <summary>
    /// Random draws are repeated this often, so that an outcome with fair odds is all but certain
    /// to turn up.
    /// </summary>
    private const int Draws = 60;

    private readonly Driver _game = new();

    private static GameSessionController Session => GameSessionController.Instance;

    private int Taken => _game.Find<SkillsSystem>().ActiveCards.Count;

    /// <summary>
    /// Reads as rerolls left out of those allowed, so 1/1 before use and 0/1 after.
    /// </summary>
    private string RerollsLeft => _game.Screen.TextsOf("Reroll/Left")[0];

    /// <summary>The cards on the open face.</summary>
    private static List<SkillCard?> Shown => [.. SkillSelectionUI.Instance.Offer.Select(view => view.Card)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_draw_prefers_different_weapons_then_different_cards_and_only_then_repeats()
    {
        // The first three cards belong to one weapon and the other two to two more. With all five,
        // a draw of three can therefore show three weapons; with one of the others left out, it
        // can still show three different cards.
        SkillCard[] firearm = [Staging.Card("Heavy Slugs"), Staging.Card("Quick Hands"), Staging.Card("Steel Core")];
        SkillCard[] others = [Staging.Card("Deep Frost"), Staging.Card("Big Bombs")];
        var banned = Staging.Card("High Noon") with { Priority = -1 };

        Assert.Empty(Draw([banned, Staging.Card("Ice")], zeroCap: -1));
        // The banned card has a negative priority and is never drawn, so the one remaining card
        // fills all three places.
        Assert.Equal([others[0], others[0], others[0]], Draw([banned, others[0]]));
        for (var i = 0; i < Draws; i++)
        {
            Assert.Equal(3, Draw([.. firearm, .. others]).DistinctBy(card => card.ParentSkill).Count());
            Assert.Equal(3, Draw([.. firearm, others[0]]).Distinct().Count());
            // Two cards for three places: the first two must differ and only the third may repeat.
            Assert.Equal(2, Draw(firearm[..2]).Take(2).Distinct().Count());
        }

        static List<SkillCard> Draw(SkillCard[] cards, int zeroCap = 2) =>
            SkillsGenerator.GenerateRandomCards(cards, 3, zeroCap);
    }

    [Fact]
    public void Fewer_new_weapons_are_offered_as_the_wall_fills()
    {
        var generator = _game.Holding(ProgressKeys.Level, 7).LaunchEmptyField().Find<SkillsGenerator>();

        Assert.Equal([0, 1], OpenersIn(generator.GenerateSingleCard));
        // An ordinary offer holds exactly two openers at first, none or one after three weapons
        // are taken, and none after the fourth.
        Assert.Equal([2], OpenersIn(generator.GenerateNewCards));
        _game.Take("Ice", "Mortar", "Ram");
        Assert.Equal([0, 1], OpenersIn(generator.GenerateNewCards));
        _game.Take("Beam");
        Assert.Equal([0], OpenersIn(generator.GenerateNewCards));
        Assert.Equal([0], OpenersIn(generator.GenerateSingleCard));

        // Returns the different numbers of openers seen over all draws, sorted. A result of [0, 1]
        // thus says that both numbers occurred and no other did.
        List<int> OpenersIn(Action draw) => [.. Enumerable.Range(0, Draws).Select(_ =>
        {
            draw();
            return generator.GeneratedCards.Count(card => card.OpensSkill);
        }).Distinct().Order()];
    }

    [Fact]
    public void A_card_waits_for_its_weapons_its_chain_its_talent_and_the_account_level()
    {
        var generator = _game.LaunchEmptyField().Find<SkillsGenerator>();

        Assert.Equal(["Ice"], Available());
        _game.Take("Ice");
        Assert.Equal(["Deep Frost"], Available());
        _game.Take("Deep Frost", "Mortar");
        Assert.Equal(["Glacier Heart", "Shatter"], Available());
        SaveController.SetLevel(2);
        Assert.Equal(["Glacier Heart", "Shatter", "Lightning"], Available());

        IEnumerable<string> Available()
        {
            // The list must be refreshed before it is read. Intersect keeps the order of the
            // watched titles, so the expected lists follow that order and not the generator's.
            // Warden's Oath is watched but expected in none of them, as its talent is not held.
            generator.CheckAvailableCards();
            string[] watched = ["Ice", "Deep Frost", "Glacier Heart", "Shatter", "Lightning", "Warden's Oath"];
            return watched.Intersect(generator.AvailableCards.Select(card => card.Title));
        }
    }

    [Fact]
    public void One_reroll_an_opening_and_the_label_says_what_is_left()
    {
        var generator = _game.LaunchEmptyField().Find<SkillsGenerator>();
        Session.LvlUp();
        var first = Shown;

        // A skipped advertisement changes neither the offer nor the count. A watched one replaces
        // the cards and uses up the reroll, with time still stopped until a card is taken. The
        // next opening has its reroll back.
        _game.Wait(1).Tap("Reroll").SkipAd();
        Assert.Equal(first, Shown);
        Assert.Equal("1/1", RerollsLeft);

        _game.Tap("Reroll").WatchAd();
        Assert.NotEqual(first, Shown);
        Assert.Equal(("0/1", false, 0f), (RerollsLeft, _game.CanTap("Reroll"), _game.World.TimeScale));

        var picked = Shown[2]!;
        _game.Tap("Card2");
        Assert.Equal([picked], _game.Find<SkillsSystem>().ActiveCards);
        Assert.Equal(1, _game.World.TimeScale);

        Session.LvlUp();
        _game.Wait(1);
        Assert.Equal("1/1", RerollsLeft);
        Assert.DoesNotContain(picked, generator.AvailableCards);
    }

    [Fact]
    public void An_elites_death_that_is_also_a_level_up_gives_both_picks()
    {
        _game.LaunchEmptyField();
        // Stops one kill short of the first level-up, so that the Brute's death supplies the last
        // kill. If five were needed, four Walkers would die here.
        for (var kills = 1; kills < Session.Config.LvlUpKills[0]; kills++)
        {
            _game.Place("Walker", 0, 9).Kill();
        }

        _game.Place("Brute", 0, 9).Kill();
        _game.Wait(1).Tap("Reroll").WatchAd();
        // The second click must not take a card of the level-up face that opens in the same place,
        // so one card is taken and the battle is still stopped. That face has a reroll of its own,
        // although the first face's was spent.
        DoubleClick("Single/Card");
        Assert.Equal((true, "1/1", 1), (Session.IsStopped, RerollsLeft, Taken));

        _game.Tap("LevelUp/Card0");
        Assert.Equal((false, 2), (Session.IsStopped, Taken));
    }

    [Fact]
    public void Loot_is_a_card_for_a_watched_advertisement_and_can_be_declined()
    {
        _game.LaunchEmptyField();
        _game.Place("Looter", 0, 9).Kill();
        _game.Place("Looter", 0, 9).Kill();

        // Two Looters leave two offers, shown one after the other. Skipping the advertisement
        // keeps the first open, so it can be taken again; once its card is picked the second
        // appears and holds the battle until it is declined.
        _game.Wait(1).Tap("Reward/Take").SkipAd().Tap("Reward/Take").WatchAd().Tap("Single/Card");
        Assert.True(Session.IsStopped);

        _game.Tap("Reward/Decline");
        Assert.Equal((false, 1), (Session.IsStopped, Taken));
    }

    [Fact]
    public void A_watched_advertisement_brings_its_card_even_when_a_draw_may_come_up_empty()
    {
        // With only new weapons left, every other single draw is empty.
        _game.LaunchEmptyField().Take(Staging.Cards.Where(card => !card.OpensSkill));
        var screen = SkillSelectionUI.Instance;
        var offered = 0;
        for (var i = 0; i < 20; i++)
        {
            screen.OpenReward();
            if (screen.IsOpen)
            {
                offered++;
                _game.Wait(1).Tap("Reward/Take").WatchAd();
                Assert.True(_game.CanTap("Single/Card"));
                screen.Close();
            }
        }

        // Both outcomes must have occurred, or the empty draw was not tested. At even odds, twenty
        // alike come up about once in 500,000 runs.
        Assert.InRange(offered, 1, 19);
    }

    [Fact]
    public void A_reroll_is_offered_only_when_it_brings_another_card()
    {
        // With only new weapons left, every other single draw is empty.
        _game.LaunchEmptyField().Take(Staging.Cards.Where(card => !card.OpensSkill));
        var screen = SkillSelectionUI.Instance;
        var (opened, rerolled) = (0, 0);
        for (var i = 0; i < 20; i++)
        {
            screen.OpenSingleSkill();
            opened += screen.IsOpen ? 1 : 0;
            if (_game.Wait(1).CanTap("Reroll"))
            {
                var before = Shown;
                _game.Tap("Reroll").WatchAd();
                Assert.NotEqual(before, Shown);
                rerolled++;
            }

            screen.Close();
        }

        // Requires a reroll on more than half of the opened faces, 6 to 10 of 10 for instance, so
        // the test can't pass by never offering one.
        Assert.InRange(rerolled, (opened / 2) + 1, opened);
    }

    [Fact]
    public void A_level_up_that_shows_every_card_left_offers_no_reroll()
    {
        var generator = _game.LaunchEmptyField().Take(Staging.Cards.Where(card => card.OpensSkill)).Find<SkillsGenerator>();
        // Taking a card can make others available, so the list is refreshed after each one until
        // no more than three are left. The level-up then shows them all and a reroll could bring
        // nothing different.
        for (generator.CheckAvailableCards(); generator.AvailableCards.Count > 3; generator.CheckAvailableCards())
        {
            _game.Take(generator.AvailableCards[^1]);
        }

        Session.LvlUp();
        Assert.Equal(3, _game.Wait(1).Find<SkillSelectionUI>().Offer.Select(view => view.Card).Distinct().Count());
        Assert.False(_game.CanTap("Reroll"));
    }

    [Fact]
    public void With_no_card_left_no_face_opens_and_the_battle_goes_on()
    {
        _game.LaunchEmptyField().Take(Staging.Cards);

        Session.LvlUp();
        _game.Place("Brute", 0, 9).Kill();
        _game.Place("Looter", 0, 9).Kill();

        Assert.False(_game.Wait(1).Screen.Shows("Cards"));
        Assert.Equal(1, _game.World.TimeScale);
    }

    [Fact]
    public void No_face_covers_or_resumes_a_battle_that_has_ended()
    {
        _game.LaunchEmptyField();
        // With a maximum of one enemy, the Pharaoh's death ends the battle. The calls that follow
        // would otherwise open a face, add a card and set time running; here time must stay at 0
        // and no card be taken.
        EnemyConteiner.Instance.SetMaxEnemies(1);
        var screen = SkillSelectionUI.Instance;

        _game.Place("Pharaoh", 0, 9).Kill();
        screen.OpenReward();
        screen.SelectSkill(Staging.Card("Ice"));
        screen.Close();

        Assert.False(_game.Wait(1).Screen.Shows("Cards"));
        Assert.Equal((true, 0f, 0), (Session.IsOver, _game.World.TimeScale, Taken));
    }

    [Fact]
    public void The_dungeon_begins_with_its_picks_and_gives_no_single_cards()
    {
        var picks = Config.Load<DungeonConfig>(DungeonConfig.Path).Picks;
        _game.LaunchEmptyField(SceneNames.BossDungeon);
        for (var pick = 1; pick <= picks; pick++)
        {
            Assert.Equal([$"{pick}/{picks}"], _game.Screen.TextsOf("Picks"));
            // Only the first pick has a reroll: the later ones show 0/1 although none was used.
            Assert.Equal((true, pick == 1 ? "1/1" : "0/1"), (Session.IsStopped, RerollsLeft));
            _game.Tap("Card1");
        }

        // Outside the dungeon a Brute's death opens a single card. Here the battle runs on and the
        // number of cards stays at the opening picks.
        _game.Place("Brute", 0, 9).Kill();
        Assert.Equal((false, picks), (Session.IsStopped, Taken));

        Session.LvlUp();
        Assert.False(_game.Wait(1).Screen.Shows("Picks"));
        _game.Tap("Card1");
        Assert.False(Session.IsStopped);
    }

    [Fact]
    public void A_double_click_in_the_dungeon_is_one_pick_and_the_next_offer_is_seen_before_it_is_taken()
    {
        var picks = Config.Load<DungeonConfig>(DungeonConfig.Path).Picks;
        _game.LaunchEmptyField(SceneNames.BossDungeon).Wait(1);

        DoubleClick("Card1");
        // Only one card was taken, and the second offer is still open after the double click.
        Assert.Equal(($"2/{picks}", 1), (_game.Screen.TextsOf("Picks").Single(), Taken));

        _game.Tap("Card1");
        Assert.Equal(($"3/{picks}", 2), (_game.Screen.TextsOf("Picks").Single(), Taken));
    }

    /// <summary>
    /// Derives the figures from the effects and compares them, in order, with the numbers found in
    /// the description. A cooldown value of 0.2 must read -20%, a slowing value of 0.7 reads 30%,
    /// and another multiplier of 1.5 reads +50%. Counts carry a plus sign, penetration none.
    /// </summary>
    [Fact]
    public void Every_upgrade_states_its_own_figures_and_no_others() => Assert.All(
        Staging.Cards.Where(card => !card.OpensSkill),
        card => Assert.Equal(
            card.CardEffects.Select(effect => effect.Type switch
            {
                AddShootCount or AddSplit => $"+{effect.Value}",
                AddPenetration => $"{effect.Value}",
                MultiplyCooldown => $"{-effect.Value:+0%;-0%}",
                MultiplySlowingEnemy => $"{1 - effect.Value:0%}",
                _ => $"{effect.Value - 1:+0%;-0%}",
            }),
            Regex.Matches(card.Description, @"[+-]?\d+%?").Select(figure => figure.Value)));

    /// <summary>
    /// Each row swaps one effect into an otherwise valid card and names the one field to be
    /// reported: a type that doesn't suit the card's weapon, half a shot, a cooldown cut by 100%,
    /// or an opener's effect and card data that don't match.
    /// </summary>
    [Theory]
    [InlineData("Deep Frost", MultiplyFreeze, 2, "CardEffects[0].Type")]
    [InlineData("Big Bombs", MultiplyExploseDMG, 2, "CardEffects[0].Type")]
    [InlineData("Big Bombs", AddPenetration, 1, "CardEffects[0].Type")]
    [InlineData("Heavy Slugs", MultiplySplitDMG, 2, "CardEffects[0].Type")]
    [InlineData("Iron Spikes", MultiplyDuration, 2, "CardEffects[0].Type")]
    [InlineData("Heavy Slugs", AddShootCount, 0.5f, "CardEffects[0].Value")]
    [InlineData("Heavy Slugs", MultiplyCooldown, 1, "CardEffects[0].Value")]
    [InlineData("Ice", MultiplyDMG, 2, "SkillCondition")]
    [InlineData("Deep Frost", OpenSkill, 0, "Priority")]
    public void A_card_that_would_not_keep_its_word_is_refused(string title, SkillCardEffectType type, float value, string field)
    {
        var resources = new Resources(AppContext.BaseDirectory);

        (Staging.Card(title) with { CardEffects = [new() { Type = type, Value = value }] }).Check(resources.Check("Card"));

        Assert.Contains($": {field}: ", Assert.Single(Assert.Throws<ContentException>(resources.ThrowIfBroken).Errors));
    }

    [Fact]
    public void Every_cards_text_fits_its_frame()
    {
        _game.LaunchEmptyField();
        Session.LvlUp();
        var view = SkillSelectionUI.Instance.Offer[0];

        // One view is refilled with card after card. The step lets its labels lay out anew before
        // Overflows is read, which is true once text doesn't fit even at the smallest size.
        Assert.All(Staging.Cards, card =>
        {
            view.UpdateData(card);
            _game.Step();
            Assert.DoesNotContain(view.Node.Subtree(), node => node is Label { Overflows: true });
        });
    }

    /// <summary>Two clicks 80 ms apart on the same spot, as a player's double click.</summary>
    private void DoubleClick(string name)
    {
        // The point is fixed before the first click, which may close or replace the control. The
        // second click then lands on whatever is there now, where a tap by name would look the
        // control up again.
        var point = _game.Screen.PointOn(_game.Screen.Named(name).First()) ?? throw new InvalidOperationException(name);
        _game.TapAt(point);
        _game.Wait(0.08).TapAt(point);
        // Long enough for the next tap to count as a fresh click and not as part of this double
        // click.
        _game.Wait(1);
    }
}
