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
            World.Current.Notices.Enqueue(new Notice(
                "No browser",
                $"No browser could be started to show the page. You can open it yourself at:\n{(page.IsFile ? page.LocalPath : page.AbsoluteUri)}"));
        }
    }

    public static Uri? OnTheWeb(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
