/*
 * Copies the assets and config folders found beside the running tests into a scratch folder, edits
 * the config on the way and loads the content from there, leaving the shipped files untouched.
 */
using Wallwarden.Game;
using Wallwarden.Tests.Desktop;

namespace Wallwarden.Tests.Game;

internal static class EditedContent
{
    /// <summary>Loads a copy of the shipped content with a text replaced throughout its configuration.</summary>
    public static Resources Load(ScratchFolder folder, string text, string replacement)
    {
        Copy("assets", folder, content => content);
        // A text that occurs nowhere in the config raises no error; the copy then equals the
        // shipped one.
        Copy("config", folder, content => content.Replace(text, replacement));
        return GameContent.Load(folder.Root);
    }

    private static void Copy(string name, ScratchFolder folder, Func<string, string> edit)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, name);
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder[name], Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.WriteAllText(copy.FullName, edit(File.ReadAllText(file)));
        }
    }
}
