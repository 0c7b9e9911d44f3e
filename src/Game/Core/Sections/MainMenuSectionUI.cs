/*
 * Runs the section switch behind the bottom bar. A tap reaches SelectSection, which swaps the
 * highlighted button, starts the fades of both pages and then raises OnChangeSection. Creation
 * only highlights the default button, so whoever builds the pages must show that same one. While
 * the first lesson holds the player, only Upgrades can be chosen.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Core.Sections;

/// <summary>Cross-fades between the main menu's sections, and holds the first lesson to the upgrades.</summary>
public sealed class MainMenuSectionUI(IReadOnlyList<SectionButton> buttons, IReadOnlyList<Group> sections, int defaultIndex)
    : Singletone<MainMenuSectionUI>
{
    /// <summary>
    /// These index both lists, so their order must match the tabs in SectionsLayout.
    /// </summary>
    public const int Shop = 0;
    public const int Equipment = 1;
    public const int Battle = 2;
    public const int Upgrades = 3;
    public const int BossEvent = 4;

    public const int LevelsToOpenShop = 2;

    private const float FadeSeconds = 0.5f;

    private readonly IReadOnlyList<SectionButton> _buttons = buttons;
    private readonly IReadOnlyList<Group> _sections = sections;
    private readonly int _defaultIndex = defaultIndex;
    private int _sectionIndex;
    private bool _canSwitch = true;
    private bool _isTutor;

    public event Action<int>? OnChangeSection;

    public void SelectSection(int index)
    {
        if (!_canSwitch || index == _sectionIndex || (_isTutor && index != Upgrades))
        {
            return;
        }

        if (_isTutor)
        {
            // Cleared before HideStep, because the OnHide handler shows step 0 again whenever it
            // runs with this flag set.
            _isTutor = false;
            TutorialController.Instance.HideStep();
            TutorialController.Instance.ShowStep(1, MenuTutorial.Talent, selfHide: false);
        }

        // Blocks further switches until the old page has faded out, 0.5 seconds; taps in between
        // are dropped, not queued.
        _canSwitch = false;
        _buttons[_sectionIndex].Deactivate();
        _buttons[index].Activate();
        _sections[_sectionIndex].FadeOutInactive(FadeSeconds).Then(() => _canSwitch = true);
        _sections[index].FadeInActive(FadeSeconds);
        _sectionIndex = index;
        OnChangeSection?.Invoke(index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sectionIndex = _defaultIndex;
        _buttons[_sectionIndex].Activate();
    }

    protected override void OnStart()
    {
        PointAtUpgrades();
        if (SceneTransitionData.Instance.GetMaxLevelIndex() >= LevelsToOpenShop)
        {
            TutorialController.Instance.ShowStep(0, MenuTutorial.Shop, selfHide: false);
        }

        // Another screen may hide the step, and the bar must not hold the player back with no hand to say why.
        TutorialController.Instance.OnHide += _ =>
        {
            if (_isTutor)
            {
                PointAtUpgrades();
            }
        };
    }

    /// <summary>
    /// The flag follows ShowStep's result, so the player is held only when it returns true.
    /// </summary>
    private void PointAtUpgrades() => _isTutor = TutorialController.Instance.ShowStep(0, MenuTutorial.Talent, selfHide: false);
}
