namespace Wallwarden.Game.Core.Menus;

/// <summary>A panel that can light a notification dot.</summary>
public interface IIndicatable
{
    /// <summary>Raised when the answer of <see cref="HasIndication"/> may have changed.</summary>
    event Action? OnChange;

    bool HasIndication();
}
