/*
 * Gives a test a new temporary folder, builds paths inside it, and deletes it with all its
 * contents on Dispose.
 */
namespace Wallwarden.Tests.Desktop;

internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wallwarden-test-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
