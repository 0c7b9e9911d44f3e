/*
 * Checks the talent chain, in which each talent can be learned only after those above it. The save
 * holds a single count of learned talents, so a talent's index compared with that count decides
 * whether it is learned, next or locked. Open launches to the Upgrades section, the tests tap a
 * node and then Learn, and Holdings reads back the count and what is left of both currencies.
 */
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Tests.Game.Progression;

public sealed class TalentTests
{
    private static IReadOnlyList<TalentData> Talents => Config.Load<TalentsConfig>(TalentsConfig.Path).Talents;

    [Fact]
    public void The_whole_chain_is_bought_in_order_for_the_sum_of_its_prices()
    {
        using var game = new Driver().HavingWon(1);
        // The wallet holds exactly the sum of all prices, so a single overcharge would stop the
        // chain early and an undercharge would leave a remainder.
        Open(game.Holding(WalletKeys.Money, Talents.Sum(talent => talent.MoneyCost))
            .Holding(WalletKeys.Material["Talent"], Talents.Sum(talent => talent.MaterialCost)));
        var track = game.Find<TalentMenu>().Node.Get<ScrollView>()!;

        for (var index = 0; index < Talents.Count; index++)
        {
            // The track scrolls to the next talent to learn, 470 units for each one already
            // bought: 0, 470, 940 and so on.
            Assert.Equal(470 * index, track.Offset);
            game.Tap($"Talent{index}/Node").Tap("Learn");
        }

        Assert.Equal((20, 0, 0), Holdings());
    }

    /// <summary>
    /// With two learned, index 1 is done, 2 is next and 3 is locked. A negative shortage is a
    /// surplus, so the locked row has 9000 coins too many and is still refused for its order. One
    /// missing coin or rune is enough to refuse the next talent.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Learned")]
    [InlineData(3, -9000, -90, "Learn the talents above it first")]
    [InlineData(2, 1, 0, "Not enough coins or runes")]
    [InlineData(2, 0, 1, "Not enough coins or runes")]
    public void Only_the_next_talent_is_offered_and_only_if_affordable(int index, int coinsShort, int runesShort, string says)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.TalentLevel, 2);
        var talent = Talents[index];
        var (coins, runes) = (talent.MoneyCost - coinsShort, talent.MaterialCost - runesShort);

        Open(game.Holding(WalletKeys.Money, coins).Holding(WalletKeys.Material["Talent"], runes)).Tap($"Talent{index}/Node");

        Assert.Equal(
            [talent.Title, talent.Description, $"{coins}/{talent.MoneyCost}", $"{runes}/{talent.MaterialCost}", says],
            game.Screen.TextsOf("TalentPanel"));
    }

    [Theory]
    [InlineData(false, 0, 50)]
    [InlineData(true, 5000, 0)]
    public void The_price_is_checked_again_at_the_press(bool emptiesMaterial, int coins, int runes)
    {
        using var game = Open(new Driver().HavingWon(1).Holding(WalletKeys.Money, 5000).Holding(WalletKeys.Material["Talent"], 50)).Tap("Talent0/Node");

        // Learn was available when the panel opened, so a refusal here can come only from a new
        // check of the wallet at the press.
        game.Holding(emptiesMaterial ? WalletKeys.Material["Talent"] : WalletKeys.Money, 0).Tap("Learn");

        Assert.Equal((0, coins, runes), Holdings());
    }

    [Fact]
    public void A_double_tap_buys_one_talent()
    {
        using var game = Open(new Driver().HavingWon(1).Holding(WalletKeys.Money, 5000).Holding(WalletKeys.Material["Talent"], 50)).Tap("Talent0/Node");
        // The position is taken before the first tap, because that tap may remove or disable the
        // button, and the second must still land on the same spot.
        var learn = game.Screen.Named("Learn").Single().CanvasPosition;

        game.TapAt(learn);
        game.TapAt(learn);

        Assert.Equal(1, SaveController.GetTalentLvl());
    }

    /// <summary>
    /// Talent19 is the last of twenty. A count far past the end must read as a full chain and not
    /// break the menu.
    /// </summary>
    [Fact]
    public void A_count_beyond_the_chain_shows_it_all_learned()
    {
        using var game = Open(new Driver().HavingWon(1).Holding(ProgressKeys.TalentLevel, int.MaxValue)).Tap("Talent19/Node");

        Assert.Contains("Learned", game.Screen.TextsOf("TalentPanel"));
    }

    private static Driver Open(Driver game) => game.LaunchToMenu().Tap("Sections/Upgrades");

    private static (int Talents, int Coins, int Runes) Holdings() =>
        (SaveController.GetTalentLvl(), SaveController.GetMoney(), SaveController.GetMaterial("Talent"));
}
