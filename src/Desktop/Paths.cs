namespace Wallwarden.Desktop;

internal static class Paths
{
    public static string Art { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "art");

    public static string Sounds { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    public static string Icon { get; } = Path.Combine(Art, "backdrops", "app-icon.svg");

    /// <summary>The folder of the save and the log. Unverified, since on a first run even its parent may be missing.</summary>
    public static string Data { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wallwarden");
}
