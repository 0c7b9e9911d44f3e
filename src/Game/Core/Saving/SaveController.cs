using System.Globalization;

namespace Wallwarden.Game.Core.Saving;

/// <summary>
/// The save format. Keys keep their exact letters, odd ones included: changing one loses what players have stored
/// under it. Nothing here checks a balance; callers do that before they spend.
/// This file has the raw access and the settings; its neighbours have the typed values of each area.
/// </summary>
public static partial class SaveController
{
    public static event Action<bool>? OnMainAudioChenge
    {
        add => Events.MainAudio += value;
        remove => Events.MainAudio -= value;
    }

    public static event Action<bool>? OnMusicAudioChenge
    {
        add => Events.MusicAudio += value;
        remove => Events.MusicAudio -= value;
    }

    private static KeyValueStore Store => World.Current.Host.Store;

    private static Subscribers Events => World.Current.State<Subscribers>();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Adds to a counter and returns the sum, which stops at the ends of its range instead of wrapping round.</summary>
    public static int AddInt(string key, int amount, int defaultValue = 0)
    {
        var sum = Sum(GetInt(key, defaultValue), amount);
        SetInt(key, sum);
        return sum;
    }

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool GetFlag(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>Null when the key is missing or its text is not a time.</summary>
    public static DateTime? GetDate(string key) => DateText.Parse(GetString(key));

    public static void SetDate(string key, DateTime time) => SetString(key, DateText.Format(time));

    public static DateTime GetLastSavetime() => GetDate("LastSaveTime", Clock.Now.AddYears(-10));

    public static void UpdateLastSaveTime() => SetDate("LastSaveTime", Clock.Now);

    public static bool IsFirstStart() => GetInt("IsFirstStart") == 0;

    public static void SetFirstStart() => SetFlag("IsFirstStart");

    public static string GetLanguage() => GetString("LanguageLocal");

    public static void SetLanguage(string lang) => SetString("LanguageLocal", lang);

    public static bool IsMuteMainAudio() => GetFlag("AudioMainMute");

    public static bool IsMuteMusicAudio() => GetFlag("AudioMusicMute");

    public static void MuteMainAudio(bool isMute)
    {
        SetFlag("AudioMainMute", isMute);
        Events.MainAudio?.Invoke(isMute);
    }

    public static void MuteMusicAudio(bool isMute)
    {
        SetFlag("AudioMusicMute", isMute);
        Events.MusicAudio?.Invoke(isMute);
    }

    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>A level or a count of purchases. These index tables, and only damage makes one negative.</summary>
    private static int GetRank(string key) => Math.Max(0, GetInt(key));

    private static void RaiseRank(string key) => SetInt(key, Sum(GetRank(key), 1));

    private static DateTime GetDate(string key, DateTime defaultValue) =>
        GetDate(key) ?? defaultValue.AddTicks(-(defaultValue.Ticks % TimeSpan.TicksPerSecond));

    private static long GetLong(string key) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private sealed class Subscribers
    {
        public Action<int>? Money;
        public Action<int>? Gems;
        public Action? Exp;
        public Action? Wheel;
        public Action<bool>? MainAudio;
        public Action<bool>? MusicAudio;
    }
}
