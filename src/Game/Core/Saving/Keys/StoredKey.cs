using System.Globalization;

namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>
/// One value of the save, under a key whose letters never change: a changed letter loses what players have stored
/// under it. Each kind knows how its value is written and what a missing key reads as.
/// </summary>
public abstract record StoredKey(string Name)
{
    protected static KeyValueStore Store => World.Current.Host.Store;

    /// <summary>Adds without wrapping round: the sum stops at the ends of the range.</summary>
    public static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}

public sealed record IntKey(string Name, int Default = 0) : StoredKey(Name)
{
    public int Get() => Store.GetInt(Name, Default);

    public void Set(int value) => Store.SetInt(Name, value);

    /// <summary>Adds to the stored value and returns the sum.</summary>
    public int Add(int amount)
    {
        var sum = Sum(Get(), amount);
        Set(sum);
        return sum;
    }
}

/// <summary>Stored as 1 or 0. A read asks for exactly 1, or, where the key says so, for anything but 0.</summary>
public sealed record FlagKey(string Name, bool Default = false, bool AnyNonZero = false) : StoredKey(Name)
{
    public bool Get() => Store.GetInt(Name, Default ? 1 : 0) is var value && (AnyNonZero ? value != 0 : value == 1);

    public void Set(bool value = true) => Store.SetInt(Name, value ? 1 : 0);
}

public sealed record TextKey(string Name, string Default = "") : StoredKey(Name)
{
    public string Get() => Store.GetString(Name, Default);

    public void Set(string value) => Store.SetString(Name, value);
}

/// <summary>A 64-bit whole number, kept as decimal text. Text that is no such number reads as 0.</summary>
public sealed record LongKey(string Name) : StoredKey(Name)
{
    public long Get() => long.TryParse(Store.GetString(Name, ""), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void Set(long value) => Store.SetString(Name, value.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A time in the one stored form. A missing key, or text that is no time, reads as null.</summary>
public sealed record DateKey(string Name) : StoredKey(Name)
{
    public DateTime? Get() => DateText.Parse(Store.GetString(Name, ""));

    public void Set(DateTime time) => Store.SetString(Name, DateText.Format(time));
}

/// <summary>A time whose missing key reads as one made from the local clock at the read, cut to whole seconds.</summary>
/// <param name="Default">From the local clock's now to the time that a missing key reads as.</param>
public sealed record DateKeyFromNow(string Name, Func<DateTime, DateTime> Default) : StoredKey(Name)
{
    public DateTime Get() => DateText.Parse(Store.GetString(Name, "")) ?? WholeSeconds(Default(Clock.Now));

    public void Set(DateTime time) => Store.SetString(Name, DateText.Format(time));

    private static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));
}
