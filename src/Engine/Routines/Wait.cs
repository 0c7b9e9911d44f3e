namespace Wallwarden.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Signal,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null, Signal? signal = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
        Signal = signal;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal Signal? Signal { get; }

    /// <summary>Whether the routine may go on at once, without waiting for a frame.</summary>
    internal bool IsOver => Kind switch
    {
        WaitKind.Until => Condition!(),
        WaitKind.Signal => Signal!.IsUp,
        _ => false,
    };

    /// <summary>Scaled time: it passes faster at higher speeds, and not at all while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is tested at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Like a condition, but not asked about while the signal is down.</summary>
    public static Wait Until(Signal signal) => new(WaitKind.Signal, signal: signal);
}
