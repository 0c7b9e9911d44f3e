/*
 * Checks the prize wheel: its light, its payment, its free spin and the odds of its slots. A spin
 * picks its slot at the tap and keeps it in WheelKeys.OwedSlot, which lets the tests work out the
 * prize before it is paid and lets an interrupted spin still pay. Holdings is compared before and
 * after, so the tests work whichever prize comes up. Only the test of the weights builds a
 * controller by hand, without a running game.
 */
using Wallwarden.Game.Events.Wheel;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Tests.Game.Events;

public sealed class WheelTests : IDisposable
{
    /// <summary>
    /// The spin ends within 10.2 seconds plus 0.3 for each slot number, so slot 7 needs at most
    /// 12.3 and 13 covers them all.
    /// </summary>
    private const int LongestSpinSeconds = 13;

    private readonly Driver _game = new Driver().HavingWon(3);

    private static int PickedSlot => WheelKeys.OwedSlot.Get();

    /// <summary>All that the player holds, added up: any prize raises it by its amount.</summary>
    private static int Holdings =>
        SaveController.GetMoney() + SaveController.GetSpecialCurrancy() + SaveController.GetEnergy() +
        new[] { "Rewards", RewardGenerator.SkillMaterialsPath, RewardGenerator.EquipmentMaterialsPath }
            .SelectMany(Config.LoadAll<RewardType>).Select(kind => kind.RewardName).Distinct().Sum(SaveController.GetMaterial);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_light_runs_four_turns_and_on_to_the_prize_which_stays_secret_until_then()
    {
        List<int> visited = [];
        _game.LaunchToMenu().Tap("Lobby/Wheel").Find<WheelController>().OnLightMove += visited.Add;
        var before = Holdings;

        _game.Tap("FreeSpin", thenWait: 5);
        var slot = PickedSlot;
        // Stops just short of the end: 10 seconds plus 0.3 per slot. The tap on the ticket spin
        // must do nothing meanwhile, which the ticket count below confirms.
        _game.Tap("TicketSpin", thenWait: 5 + (0.3 * slot));
        Assert.Equal((before, false), (Holdings, RewardScreen.Instance.IsOpen));

        _game.Wait(0.2);
        // For slot 2 this is 32 steps for four turns of eight plus 3 more, 35 in all, ending on 2.
        Assert.Equal(Enumerable.Range(0, (4 * 8) + slot + 1).Select(step => step % 8), visited);
        Assert.Equal((before + Prize(slot), 1), (Holdings, SaveController.GetWheelTickets()));
        Assert.Equal(visited.Count, _game.Audio.Heard["wheel-tick"]);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_spin_that_is_cut_short_pays_once_and_the_wheel_spins_again(string how)
    {
        _game.LaunchToMenu().Tap("Lobby/Wheel").Tap("FreeSpin", thenWait: 0);
        // Read straight after the tap, because the interruption may come before the light stops
        // and the pay must still match this slot.
        var owed = Holdings + Prize(PickedSlot);

        _game.Interrupt(how, close: "WheelMenu/Close").Wait(LongestSpinSeconds);
        Assert.Equal((owed, false), (Holdings, SaveController.IsFreeSpinAvailable()));
        Assert.Contains("Wheel prize", _game.Screen.TextsOf("Rewards"));

        _game.Tap("Continue").Tap("Lobby/Wheel").Tap("TicketSpin", thenWait: LongestSpinSeconds);
        Assert.Equal((0, true), (SaveController.GetWheelTickets(), RewardScreen.Instance.IsOpen));

        // Another launch must find nothing owed, or the same prize would be paid again.
        var paid = Holdings;
        _game.LaunchToMenu();
        Assert.Equal((paid, false), (Holdings, RewardScreen.Instance.IsOpen));
    }

    [Fact]
    public void The_free_spin_returns_after_four_local_hours_and_without_a_ticket_nothing_spins_before()
    {
        _game.Clock.ZoneOffset = TimeSpan.FromHours(5);
        // Slot 99 doesn't exist on the wheel; such a stored debt must not keep the free spin from
        // working.
        _game.Holding(WheelKeys.Tickets, 0).Holding(WheelKeys.OwedSlot, 99).LaunchToMenu();
        _game.Tap("Lobby/Wheel").Tap("FreeSpin", thenWait: 0);
        // The text stops before the last digit of the seconds, which leaves room for the time the
        // launch and taps take.
        Assert.StartsWith("03/02/2026 18:00:0", _game.StoredText(WheelKeys.FreeTime));
        Assert.Contains("03:59:59", _game.Screen.TextsOf("WheelMenu"));

        _game.Wait(LongestSpinSeconds).Tap("Continue").Tap("TicketSpin");
        // CanSpin is true although no ticket is left: it tells that the wheel is idle, so the tap
        // started nothing.
        Assert.True(_game.Find<WheelController>().CanSpin());
        Assert.False(_game.Screen.Shows("Lobby/Wheel/Dot"));

        _game.Clock.Advance(TimeSpan.FromHours(4));
        Assert.True(_game.Wait(1).CanTap("FreeSpin"));
        Assert.True(_game.Screen.Shows("Lobby/Wheel/Dot"));
    }

    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(new[] { -3, 0, 5 }, new[] { 0, 0, 1.0 })]
    [InlineData(new[] { 0, -1 }, new[] { 0.5, 0.5 })]
    public void Prizes_come_up_by_their_weights(int[] weights, double[] shares)
    {
        const int Spins = 4000;
        var coins = Config.Load<RewardType>("Rewards/Coins");
        // The slot number serves as the amount, so a picked reward tells which slot it came from.
        var entries = weights.Select((weight, slot) => new WheelRewardEntry { Reward = new(coins, slot), Weight = weight });
        var wheel = new WheelController(new() { Entries = [.. entries] }, items: []);

        var picks = Enumerable.Range(0, Spins).Select(_ => wheel.SelectWeighted().Reward.Amount).ToList();

        // The tolerance is a tenth of the share: 0.25 allows 900 to 1100 picks of 4000, while a
        // share of 0 allows none.
        Assert.All(shares, (share, slot) => Assert.Equal(share, picks.Count(pick => pick == slot) / (double)Spins, share * 0.1));
    }

    private static int Prize(int slot) => Config.Load<WheelRewardConfig>(WheelRewardConfig.Path).Entries[slot].Reward.Amount;
}
