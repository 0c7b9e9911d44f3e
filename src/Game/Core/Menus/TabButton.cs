/*
 * Shows the lock and selection state that a panel hands it, and skips whichever of its three parts
 * is null.
 */
namespace Wallwarden.Game.Core.Menus;

/// <summary>A tab whose state its panel sets.</summary>
public sealed class TabButton(Button? button, Node? closedState, Node? activeState) : Component
{
    private readonly Button? _button = button;
    private readonly Node? _closedState = closedState;
    private readonly Node? _activeState = activeState;

    public void SetClickHandler(Action? action) => _button?.SetAction(action);

    /// <summary>
    /// The flags are independent: unlocked false with isActive true shows both nodes.
    /// </summary>
    public void SetState(bool unlocked, bool isActive)
    {
        _button?.Interactable = unlocked;
        _closedState?.Active = !unlocked;
        _activeState?.Active = isActive;
    }
}
