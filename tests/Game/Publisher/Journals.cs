using System.Text.Json;

namespace Wallwarden.Tests.Game.Publisher;

internal static class Journals
{
    /// <summary>What has reached a journal's file, each line as its event's name, a blank and its parameters.</summary>
    public static List<string> Sent(this Driver game, string prefix = "", string journal = "events")
    {
        var file = Path.Combine(game.DataFolder, $"{journal}.jsonl");
        return
        [
            .. (File.Exists(file) ? File.ReadAllLines(file) : [])
                .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
                .Select(line => $"{line.GetProperty("event")} {line.GetProperty("parameters")}")
                .Where(line => line.StartsWith(prefix)),
        ];
    }

    public static Driver Quit(this Driver game)
    {
        game.World.Quit();
        return game;
    }
}
