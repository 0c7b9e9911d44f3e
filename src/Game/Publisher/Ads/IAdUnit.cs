namespace Wallwarden.Game.Publisher.Ads;

/// <summary>A supply of full-screen advertisements. Each load is good for one showing.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<MediationError>? LoadFailed;

    /// <summary>Comes before <see cref="Closed"/> when a rewarded advertisement has been watched out.</summary>
    event Action? Rewarded;

    event Action? Closed;

    event Action<AdDescription?, MediationError?>? DisplayFailed;

    bool IsReady { get; }

    void Load();

    void Show();
}
