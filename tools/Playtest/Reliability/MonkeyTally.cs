using System.Collections.Concurrent;

namespace Wallwarden.Playtest.Reliability;

/// <summary>What any number of monkeys have done, and on which screens.</summary>
public sealed class MonkeyTally
{
    /// <summary>Those after the loading scene, which a launch builds.</summary>
    private static readonly string[] LaterScenes = [SceneNames.MainMenu, SceneNames.BattleField, SceneNames.BossDungeon];

    private static readonly string[] LaterPopups = ["Advertisement", "Review", "TermsPanel"];

    private readonly ConcurrentDictionary<string, int> _deeds = [];
    private readonly ConcurrentDictionary<string, int> _presses = [];
    private HashSet<string>? _known;

    /// <summary>
    /// A tally that knows every screen before any monkey sets out, so that one that no monkey opens is named as missed:
    /// each scene's, built as the game builds it, and the pop-ups that the publisher's services build when they are due.
    /// </summary>
    public static MonkeyTally OfEveryScreen()
    {
        var tally = new MonkeyTally();
        using var game = new Driver().HavingWon(3).Launch();
        tally.Survey(game.World.Root);
        foreach (var scene in LaterScenes)
        {
            game.World.Scenes.LoadNow(scene);
            game.Step();
            tally.Survey(game.World.Root);
        }

        foreach (var popup in LaterPopups)
        {
            tally._presses.TryAdd(popup, 0);
        }

        tally._known = [.. tally._presses.Keys];
        return tally;
    }

    public void Count(string deed) => _deeds.AddOrUpdate(deed, 1, (_, count) => count + 1);

    public void CountPress(Button control) => _presses.AddOrUpdate(ScreenOf(control), 1, (_, count) => count + 1);

    /// <summary>Notes the screens under a node, open or not, so that those that nobody reaches can be named.</summary>
    public void Survey(Node node)
    {
        // The cheat panel is switched off, so it is no screen of the game.
        if (node.Name == "Cheats")
        {
            return;
        }

        if (node is Button)
        {
            _presses.TryAdd(ScreenOf(node), 0);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Survey(node.Children[i]);
        }
    }

    /// <summary>The screens that were seen but where nothing was ever pressed.</summary>
    public IReadOnlyList<string> Unreached =>
        [.. _presses.Where(screen => screen.Value == 0).Select(screen => screen.Key).Order(StringComparer.Ordinal)];

    /// <summary>The screens that were seen but not known at the start: a pop-up that the list of later ones lacks.</summary>
    public IReadOnlyList<string> Unknown =>
        _known is null ? [] : [.. _presses.Keys.Where(screen => !_known.Contains(screen)).Order(StringComparer.Ordinal)];

    public int PressesOn(string screen) => _presses.GetValueOrDefault(screen);

    public override string ToString()
    {
        var reached = _presses.Where(screen => screen.Value > 0).OrderBy(screen => screen.Key, StringComparer.Ordinal).ToList();
        return $"""
            Reached {reached.Count} of {_presses.Count} screens: {List(reached)}
            Not reached: {string.Join(", ", Unreached.DefaultIfEmpty("none"))}
            Done: {List(_deeds.OrderByDescending(deed => deed.Value))}
            """;
    }

    private static string List(IEnumerable<KeyValuePair<string, int>> counts) =>
        string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));

    /// <summary>The page or pop-up that a control is on: the nearest named group, or else the outermost name.</summary>
    private static string ScreenOf(Node control)
    {
        var group = control.Parent;
        while (group is not (null or Group { Name.Length: > 0 }))
        {
            group = group.Parent;
        }

        return group?.Name ?? Screen.PathOf(control).Split('/')[0];
    }
}
