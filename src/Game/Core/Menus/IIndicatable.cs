namespace Wallwarden.Game.Core.Menus;

/// <summary>A panel that can light a notification dot.</summary>
public interface IIndicatable
{
    /// <summary>Raised when the answer of <see cref="HasIndication"/> may have changed.</summary>
    event Action? OnChange;

    /// <summary>
    /// Whether the answer can change by the clock alone, with nothing done. The dot then asks again every second, so the
    /// answer must be cheap and allocate nothing.
    /// </summary>
    bool FollowsClock => false;

    bool HasIndication();
}
