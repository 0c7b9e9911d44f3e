using Wallwarden.Playtest.Reliability;

namespace Wallwarden.Tests.Game;

/// <summary>Short forms of Playtest's long runs.</summary>
public sealed class ReliabilityTests
{
    [Fact]
    public void Random_taps_break_nothing() => AssertPasses(output => MonkeyRun.Play(taps: 4000, runs: 4, firstSeed: 1, output));

    [Fact]
    public void A_kill_parts_no_price_from_its_prize() => AssertPasses(output => KillRun.Play(count: 4, seed: 1, output));

    [Fact]
    public void A_round_of_battles_leaves_nothing_behind()
    {
        using var game = SoakRun.Begin(seed: 1);

        var (first, second) = (SoakRun.FightRound(game), SoakRun.FightRound(game));

        Assert.True(SoakRun.IsLevel(first, second), $"{first} grew to {second}");
    }

    [Fact]
    public void The_monkey_reports_a_screen_with_no_way_on()
    {
        using var game = new Driver().HavingWon(3).LaunchToMenu();
        game.World.Kept.Add(new Button().Fill());
        var monkey = new Monkey(game, new Random(1), new MonkeyTally());

        Assert.Contains("dead end", Assert.Throws<PlaytestException>(() => monkey.Play(taps: 5000)).Message);
    }

    [Fact]
    public void The_audit_refuses_a_lost_piece_and_an_overdraft()
    {
        using var game = new Driver(file: new AuditedStoreFile()).OwningAssorted(3);
        game.Step();

        SaveController.SaveEquipment(SaveController.LoadEquipment().Skip(2));
        Assert.Contains("no merge explains", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        SaveController.SpendMoney(1);
        Assert.Contains($"{WalletKeys.Money.Name} fell", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    private static void AssertPasses(Func<TextWriter, int> run)
    {
        using var output = new StringWriter();
        Assert.True(run(output) == 0, output.ToString());
    }
}
