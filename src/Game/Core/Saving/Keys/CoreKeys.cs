namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The sound, the lessons, the rate-us prompt and the store's own stamps.</summary>
public static class CoreKeys
{
    public static readonly FlagKey EnableSound = new("EnableSound", Default: true);

    /// <summary>By a scene's number and a stage: 1 while that lesson is still to be given, 0 once it is done.</summary>
    public static readonly KeyFamily<(int Scene, int Stage), IntKey> Tutorial =
        new("has_tutorial_", (prefix, lesson) => new($"{prefix}{lesson.Scene}_{lesson.Stage}", 1));

    public static readonly FlagKey RateUsDone = new("RateUsDone");

    /// <summary>In Unix seconds, as text.</summary>
    public static readonly TextKey RateUsLastShow = new("RateUsLastShow", "0");

    /// <summary>In seconds.</summary>
    public static readonly IntKey RateUsDelay = new("RateUsDelay", 1);

    /// <summary>Stamped at each change of the wallet and the limited chest, on the local clock.</summary>
    public static readonly DateKeyFromNow LastSaveTime = new("LastSaveTime", now => now.AddYears(-10));

    /// <summary>Anything but 0 means that the first start is over.</summary>
    public static readonly FlagKey FirstStartDone = new("IsFirstStart", AnyNonZero: true);

    public static readonly TextKey Language = new("LanguageLocal");

    public static readonly FlagKey MainAudioMute = new("AudioMainMute");

    public static readonly FlagKey MusicAudioMute = new("AudioMusicMute");
}
