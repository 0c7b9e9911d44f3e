namespace Wallwarden.Game.Core;

/// <summary>The one way out to the browser. The system would open any file or program, so most addresses are refused.</summary>
public static class Addresses
{
    /// <summary>The page that is shipped in <c>assets/</c>.</summary>
    public const string TermsPage = "terms.html";

    /// <summary>
    /// Opens the terms page or an http or https address. An empty address opens nothing. Where no browser can be started,
    /// the player is told where the page is.
    /// </summary>
    public static void Open(string address)
    {
        var host = World.Current.Host;
        var page = address == TermsPage
            ? new Uri(Path.GetFullPath(Path.Combine(host.Resources.AssetsFolder, TermsPage)))
            : OnTheWeb(address);
        if (page is null)
        {
            if (address.Length > 0)
            {
                Log.Warning($"'{address}' is not a web address and was not opened.");
            }
        }
        else if (!host.OpenAddress(page))
        {
            var where = BrokenAtSlashes(page.IsFile ? page.LocalPath : page.AbsoluteUri);
            World.Current.Notices.Enqueue(new Notice(
                "No browser", $"No browser could be started to show the page. You can open it yourself at:\n{where}"));
        }
    }

    public static Uri? OnTheWeb(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>An address has no spaces for a label to wrap at, so its lines are broken before slashes.</summary>
    private static string BrokenAtSlashes(string address, int longestLine = 36)
    {
        var lines = new List<string> { "" };
        foreach (var part in address.Split('/').Select((part, index) => index == 0 ? part : "/" + part))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > longestLine)
            {
                lines.Add("");
            }

            lines[^1] += part;
        }

        return string.Join('\n', lines);
    }
}
