/*
 * Builds the command-line subcommands for the reliability checks and hangs them on the root
 * command that the caller passes in. Each builder declares its options, then sets an action that
 * reads the parsed values and hands them to a runner such as MonkeyRun or SoakRun. Nothing runs
 * while the commands are being built. Numeric limits go through one helper, which rejects values
 * below 1 before an action starts.
 */
using System.CommandLine;

namespace Wallwarden.Playtest.Reliability;

/// <summary>The commands that try to break the game.</summary>
internal static class ReliabilityCommands
{
    /// <summary>
    /// The builders read the seed but don't add it to their commands, so the caller must make it
    /// available to them.
    /// </summary>
    public static void AddTo(RootCommand root, Option<int> seed)
    {
        root.Add(MonkeyCommand(seed));
        root.Add(KillsCommand(seed));
        root.Add(ErrandsCommand());
        root.Add(DamageCommand(seed));
        root.Add(SoakCommand(seed));
    }

    private static Command MonkeyCommand(Option<int> seed)
    {
        // MonkeyRun rounds each seed's share up: 20,000 taps over 3 runs gives 6,667 each, 20,001
        // in all.
        var taps = Count("--taps", 20_000, "How many taps in all.");
        var runs = Count("--runs", 4, "How many seeds share them.");
        var command = new Command("monkey", "Taps at random, with waits, clock jumps and restarts.") { taps, runs };
        command.SetAction(options =>
            MonkeyRun.Play(options.GetValue(taps), options.GetValue(runs), options.GetValue(seed), Console.Out));
        return command;
    }

    private static Command KillsCommand(Option<int> seed)
    {
        var count = Count("--count", 200, "How many processes to kill.");
        var command = new Command("kills", "Kills the game as it spends and collects, and checks the save.") { count };
        command.SetAction(options => KillRun.Play(options.GetValue(count), options.GetValue(seed), Console.Out));
        return command;
    }

    private static Command ErrandsCommand()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var errand = new Option<int?>("--errand") { Description = "The errand in which it dies." };
        var commit = new Option<int>("--commit") { Description = "In which of that errand's commits, from 1." };
        var into = new Option<double>("--into") { Description = "How many microseconds into that commit." };
        var command = new Command(KillRun.VictimCommand, "The process that 'kills' starts.") { folder, errand, commit, into };
        command.Hidden = true;
        // The errand is nullable, so leaving it out differs from giving 0: without it the kill is
        // null, and the other two options are ignored.
        command.SetAction(options => KillRun.BeVictim(
            options.GetRequiredValue(folder).FullName,
            options.GetValue(errand) is { } number
                ? new KillRun.Kill(number, options.GetValue(commit), options.GetValue(into)) : null));
        return command;
    }

    private static Command DamageCommand(Option<int> seed)
    {
        // The largest int stands for no limit.
        var count = Count("--count", int.MaxValue, "Tries only so many of the damages, picked at random.");
        var only = new Option<string>("--only") { Description = "Only damages so named.", DefaultValueFactory = _ => "" };
        var command = new Command("damage", "Damages a well-played save's keys and file, and plays on.") { count, only };
        command.SetAction(options =>
            DamageRun.Play(options.GetValue(count), options.GetRequiredValue(only), options.GetValue(seed), Console.Out));
        return command;
    }

    private static Command SoakCommand(Option<int> seed)
    {
        // SoakRun fights in rounds of five after a warm-up round, so 100 means 20 measured rounds,
        // and 7 is rounded up to 10 battles.
        var battles = Count("--battles", 100, "How many battles to measure over.");
        var command = new Command("soak", "Fights battle after battle in one run, and checks that nothing piles up.") { battles };
        command.SetAction(options => SoakRun.Play(options.GetValue(battles), options.GetValue(seed), Console.Out));
        return command;
    }

    private static Option<int> Count(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Without this check, soak with 0 battles would compare its warm-up round with itself and
        // pass.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }
}
