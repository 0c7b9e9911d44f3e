namespace Wallwarden.Playtest.Driving;

/// <summary>The game did not let the player do what was asked, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
