namespace Wallwarden.Game.Core;

/// <summary>The one way out to the browser. The system would open any file or program, so most addresses are refused.</summary>
public static class Addresses
{
    /// <summary>The page that is shipped in <c>assets/</c>.</summary>
    public const string TermsPage = "terms.html";

    /// <summary>Opens the terms page or an http or https address. An empty address opens nothing.</summary>
    public static void Open(string address)
    {
        var host = World.Current.Host;
        if (address == TermsPage)
        {
            host.OpenAddress(new Uri(Path.GetFullPath(Path.Combine(host.Resources.AssetsFolder, TermsPage))));
        }
        else if (OnTheWeb(address) is { } page)
        {
            host.OpenAddress(page);
        }
        else if (address.Length > 0)
        {
            Log.Warning($"'{address}' is not a web address and was not opened.");
        }
    }

    public static Uri? OnTheWeb(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
