using System.CommandLine;

namespace Wallwarden.Playtest.Reliability;

/// <summary>The commands that try to break the game.</summary>
internal static class ReliabilityCommands
{
    public static void AddTo(RootCommand root, Option<int> seed)
    {
        root.Add(MonkeyCommand(seed));
    }

    private static Command MonkeyCommand(Option<int> seed)
    {
        var taps = Count("--taps", 20_000, "How many taps in all.");
        var runs = Count("--runs", 4, "How many seeds share them.");
        var command = new Command("monkey", "Taps at random, with waits, clock jumps and restarts.") { taps, runs };
        command.SetAction(options =>
            MonkeyRun.Play(options.GetValue(taps), options.GetValue(runs), options.GetValue(seed), Console.Out));
        return command;
    }

    private static Option<int> Count(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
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
