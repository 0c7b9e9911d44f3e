/*
 * Reports that no window can open, with the caller's reason in brackets.
 */
namespace Wallwarden.Desktop.Windowing;

public sealed class NoDisplayException(string reason) : Exception($"Wallwarden needs a display to open its window ({reason}).");
