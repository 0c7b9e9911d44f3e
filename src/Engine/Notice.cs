namespace Wallwarden.Engine;

/// <summary>A message for the player, shown over whatever scene is running.</summary>
public sealed record Notice(string Title, string Text);
