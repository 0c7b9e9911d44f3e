/*
 * Turns the command line into one of the playtest's runs and its result into an exit code. Main
 * builds a root command from the factory methods below, lets ReliabilityCommands add its own, and
 * invokes whichever was named. Each factory declares its options and an action that reads them
 * only when the command runs. Failures travel as exceptions up to Main, which prints them and
 * returns 1.
 */
using System.CommandLine;
using Wallwarden.Playtest.Bench;
using Wallwarden.Playtest.Campaign;
using Wallwarden.Playtest.Gallery;
using Wallwarden.Playtest.Reliability;
using Wallwarden.Playtest.Scripting;

namespace Wallwarden.Playtest;

internal static class Program
{
    /// <summary>
    /// Recursive lets it be given after any subcommand too, so the actions below read this one
    /// option rather than declare their own.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the first run.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Wallwarden without a person.") { Seed, ScriptCommand(), GalleryCommand(), CampaignCommand(), BenchCommand() };
        ReliabilityCommands.AddTo(root, Seed);
        try
        {
            // The library's own handler is turned off, as it would otherwise deal with exceptions
            // before the catch below sees them.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            // The two expected kinds explain themselves by their message. Anything else is printed
            // whole, with its stack trace, as it points to a fault in the code.
            Console.Error.WriteLine(failure is PlaytestException or ContentException ? failure.Message : failure);
            return 1;
        }
    }

    private static Command ScriptCommand()
    {
        var file = new Argument<FileInfo?>("file") { Description = "Standard input if left out.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("script", $"Runs lines of: {Script.Summary}") { file };
        command.SetAction(options =>
        {
            using var driver = new Driver(options.GetValue(Seed));
            // Without a file, GetValue gives null and the lines come from standard input.
            using var lines = options.GetValue(file)?.OpenText() ?? Console.In;
            new Script(driver, Console.Out).Run(lines);
        });
        return command;
    }

    private static Command BenchCommand()
    {
        var brief = new Option<bool>("--brief") { Description = "Only shows that the bench works; its figures mean little." };
        var command = new Command("bench", "Measures speed and memory in a real window. Run it in Release.") { brief };
        command.SetAction(options => BenchRun.Measure(options.GetValue(brief), options.GetValue(Seed), Console.Out));
        return command;
    }

    private static Command CampaignCommand()
    {
        var runs = new Option<int>("--runs") { Description = "How many seeds play it.", DefaultValueFactory = _ => 20 };
        var newPlayers = new Option<int>("--new-players")
        {
            Description = "How many seeds play the first levels as each kind of new player.",
            DefaultValueFactory = _ => 100,
        };
        // Nullable, so that a seed left out can be told from a seed of 0. With --seed 5 alone the
        // new players start at 5; adding --new-player-seed 0 starts them at 0.
        var newPlayerSeed = new Option<int?>("--new-player-seed") { Description = "The first new player's seed; --seed if not given." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("campaign", "Plays the whole campaign, and holds the balance to its targets.")
        {
            runs, newPlayers, newPlayerSeed, threads,
        };
        // The counts are checked here, before any run is built, and a bad one such as --runs 0
        // ends in Main as a plain message and exit code 1. A campaign whose Report returns false
        // also exits with 1, but without an exception.
        command.SetAction(options => options.GetValue(runs) < 1 || options.GetValue(threads) < 1 || options.GetValue(newPlayers) < 1
            ? throw new PlaytestException("--runs, --new-players and --threads must be at least 1.")
            : new CampaignRun(options.GetValue(runs), options.GetValue(Seed), options.GetValue(threads))
            {
                NewPlayers = options.GetValue(newPlayers),
                NewPlayerSeed = options.GetValue(newPlayerSeed) ?? options.GetValue(Seed),
            }.Report(Console.Out) ? 0 : 1);
        return command;
    }

    private static Command GalleryCommand()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var only = new Option<string?>("--only") { Description = "Takes only the chapters whose name holds this." };
        var command = new Command("gallery", "Takes a picture of every screen and pop-up, and checks each.") { folder, only };
        command.SetAction(options =>
            GalleryRun.Take(options.GetRequiredValue(folder).FullName, options.GetValue(only), options.GetValue(Seed), Console.Out));
        return command;
    }
}
