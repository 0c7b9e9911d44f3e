namespace Wallwarden.Playtest.Scripting;

/// <summary>Plays lines of commands. The game is launched by the first line that needs it, so a script can set a save up first.</summary>
public sealed class Script(Driver driver, TextWriter output)
{
    public const string Summary =
        "tap NAME, type TEXT, wait SECONDS, autoplay, clock HOURS, restart, won LEVELS, set KEY VALUE, get KEY, ui, shot FILE.";

    private readonly Driver _driver = driver;
    private readonly TextWriter _output = output;
    private bool _isLaunched;

    private Driver Game
    {
        get
        {
            if (!_isLaunched)
            {
                Launch();
            }

            return _driver;
        }
    }

    public void Run(TextReader lines)
    {
        while (lines.ReadLine()?.Trim() is { } line)
        {
            if (line is not ("" or ['#', ..]))
            {
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Run(words[0], words.ElementAtOrDefault(1) ?? "");
            }
        }
    }

    private static double Number(string text) =>
        double.TryParse(text, out var number) ? number : throw new PlaytestException($"'{text}' is not a number.");

    private void Run(string command, string argument)
    {
        Action action = command switch
        {
            "tap" => () => Game.Tap(argument),
            "type" => () => Game.Type(argument),
            "wait" => () => Game.Wait(Number(argument)),
            "autoplay" => () => new Autoplay(Game).ToTheEnd(),
            "clock" => () => _driver.Clock.Advance(TimeSpan.FromHours(Number(argument))),
            "restart" => Launch,
            "won" => () => _driver.HavingWon((int)Number(argument)),
            "set" => () => Set(argument),
            "get" => () => _output.WriteLine($"{argument} = {Get(argument)}"),
            "ui" => () => _output.WriteLine(Game.Screen),
            "shot" => () => Game.Shoot(argument),
            _ => throw new PlaytestException($"There is no command '{command}'. There are: {Summary}"),
        };
        action();
    }

    private void Launch()
    {
        _isLaunched = true;
        _driver.Launch();
    }

    private string Get(string key) => _driver.Store.Values.TryGetValue(key, out var value) ? value.Text ?? $"{value.Number}" : "(none)";

    /// <summary>A key that holds blanks is written in double quotes, and so is a text that looks like a number.</summary>
    private void Set(string argument)
    {
        var parts = argument.StartsWith('"') ? argument[1..].Split("\" ", 2) : argument.Split(' ', 2);
        if (parts is not [var key, var value])
        {
            throw new PlaytestException("'set' takes a key and a value.");
        }

        // The key is what a person typed, letter for letter, so it goes to the store as it stands.
        if (int.TryParse(value, out var number))
        {
            _driver.Store.SetInt(key, number);
        }
        else
        {
            _driver.Store.SetString(key, value.Trim('"'));
        }
    }
}
