using System.Runtime.CompilerServices;
using Wallwarden.Desktop.Saving;

namespace Wallwarden.Tests.Desktop;

/// <summary>Run as a program with <see cref="Switch"/> and a folder, this assembly writes frames until it is killed.</summary>
internal static class EndlessShopper
{
    public const string Switch = "--shop-endlessly";
    public const int KeysPerFrame = 60;

    [ModuleInitializer]
    internal static void RunIfAsked()
    {
        if (Environment.GetCommandLineArgs() is not [_, Switch, var folder])
        {
            return;
        }

        var store = new KeyValueStore(SqliteStoreFile.Open(folder));
        for (var frame = store.GetInt("key0", 0) + 1; ; frame++)
        {
            // The padding spreads a frame over many pages of the file.
            for (var key = 0; key < KeysPerFrame; key++)
            {
                store.SetInt($"key{key}", frame);
                store.SetString($"padding{key}", $"{frame}".PadRight(2000));
            }

            store.Commit();
            Console.WriteLine(frame);
        }
    }
}
