namespace Wallwarden.Engine.Content;

/// <summary>The configuration is broken. The message lists every error by file and field.</summary>
public sealed class ContentException(IReadOnlyList<string> errors)
    : Exception($"The game's configuration has errors:\n{string.Join('\n', errors.Select(error => "  " + error))}")
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
