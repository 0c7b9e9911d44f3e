/*
 * Links one bar button to the section switch: a click passes its index to MainMenuSectionUI, which
 * answers by calling Activate on the new button and Deactivate on the old one. Lock and Unlock are
 * a separate path that swaps the lock cover with the dots.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Core.Sections;

/// <summary>One button of the bottom bar.</summary>
/// <param name="overlayImage">The highlight that rises behind the active button.</param>
/// <param name="marks">The dots, hidden with the lock: a locked section has nothing to collect yet.</param>
public sealed class SectionButton(
    Node overlayImage, Button button, float calmPosition, float activePosition, Node lockState, Node marks,
    int selectionIndex)
    : Component, IUnlockable
{
    private const float MoveSeconds = 0.3f;

    private readonly Node _overlayImage = overlayImage;
    private readonly Button _button = button;
    private readonly float _calmPosition = calmPosition;
    private readonly float _activePosition = activePosition;
    private readonly Node _lockState = lockState;
    private readonly Node _marks = marks;
    private readonly int _selectionIndex = selectionIndex;

    public void SelectSection() => MainMenuSectionUI.Instance.SelectSection(_selectionIndex);

    public void Activate() => Highlight(true);

    public void Deactivate() => Highlight(false);

    /// <summary>
    /// Interactable is also written by Highlight, so whichever ran last decides whether the button
    /// reacts.
    /// </summary>
    public void Unlock() => (_button.Interactable, _lockState.Active, _marks.Active) = (true, false, true);

    public void Lock() => (_button.Interactable, _lockState.Active, _marks.Active) = (false, true, false);

    protected override void OnStart() => _button.Clicked += SelectSection;

    private void Highlight(bool isActive)
    {
        _overlayImage.TweenAlpha(isActive ? 1 : 0, MoveSeconds);
        // Only Y moves; X is kept from the current position.
        _overlayImage.TweenPosition(_overlayImage.Position with { Y = isActive ? _activePosition : _calmPosition }, MoveSeconds);
        // The active button stops taking clicks, since its section is already open.
        _button.Interactable = !isActive;
    }
}
