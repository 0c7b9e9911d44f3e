namespace Wallwarden.Game.Widgets;

/// <summary>A button's colours: gold for the main action, green to take or confirm, blue neutral, grey unavailable.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    public static Tone Gold { get; } = new(Theme.Gold, Color.Hex(0xe0861a));

    public static Tone Green { get; } = new(Theme.Green, Color.Hex(0x3d9a35));

    public static Tone Blue { get; } = new(Theme.Blue, Color.Hex(0x3465b8));

    public static Tone Purple { get; } = new(Theme.Purple, Color.Hex(0x57409f));

    public static Tone Red { get; } = new(Theme.Red, Color.Hex(0xb02c3c));

    public static Tone Grey { get; } = new(Theme.Grey, Color.Hex(0x615e7c));
}
