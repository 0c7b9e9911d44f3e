namespace Wallwarden.Game.Core.Menus;

/// <summary>Switches the pages of one section. Pages stay active; only their alpha and input change.</summary>
/// <param name="slider">The marker that slides under the selected tab; a sibling of the tabs.</param>
public sealed class SubmenuSectionsController(
    Node slider, IReadOnlyList<Node> sectionsButtons, IReadOnlyList<Group> sections, int defaultIndex) : Component
{
    private const float SwitchSeconds = 0.2f;

    private readonly Node _slider = slider;
    private readonly IReadOnlyList<Node> _sectionsButtons = sectionsButtons;
    private readonly IReadOnlyList<Group> _sections = sections;
    private int _index = defaultIndex;

    public event Action<int>? MoveSectionAction;

    public void SelectSection(int index)
    {
        _slider.TweenPosition(_sectionsButtons[index].Center, SwitchSeconds);
        _sections[_index].ToggleFade(false, SwitchSeconds);
        _sections[index].ToggleFade(true, SwitchSeconds);
        _index = index;
        MoveSectionAction?.Invoke(index);
    }
}
