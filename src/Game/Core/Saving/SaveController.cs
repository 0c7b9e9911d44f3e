namespace Wallwarden.Game.Core.Saving;

/// <summary>
/// The values that several parts of the game share, over the keys declared in <c>Keys/</c>, which is where every
/// stored key is spelled. Nothing here checks a balance; callers do that before they spend.
/// This file has the settings and the stamps; its neighbours have the typed values of each area.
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

    private static Subscribers Events => World.Current.State<Subscribers>();

    public static DateTime GetLastSavetime() => CoreKeys.LastSaveTime.Get();

    public static void UpdateLastSaveTime() => CoreKeys.LastSaveTime.Set(Clock.Now);

    public static bool IsFirstStart() => !CoreKeys.FirstStartDone.Get();

    public static void SetFirstStart() => CoreKeys.FirstStartDone.Set();

    public static string GetLanguage() => CoreKeys.Language.Get();

    public static void SetLanguage(string lang) => CoreKeys.Language.Set(lang);

    public static bool IsMuteMainAudio() => CoreKeys.MainAudioMute.Get();

    public static bool IsMuteMusicAudio() => CoreKeys.MusicAudioMute.Get();

    public static void MuteMainAudio(bool isMute)
    {
        CoreKeys.MainAudioMute.Set(isMute);
        Events.MainAudio?.Invoke(isMute);
    }

    public static void MuteMusicAudio(bool isMute)
    {
        CoreKeys.MusicAudioMute.Set(isMute);
        Events.MusicAudio?.Invoke(isMute);
    }

    /// <summary>A level or a count of purchases. These index tables, and only damage makes one negative.</summary>
    private static int GetRank(IntKey key) => Math.Max(0, key.Get());

    private static void RaiseRank(IntKey key) => key.Set(StoredKey.Sum(GetRank(key), 1));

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
