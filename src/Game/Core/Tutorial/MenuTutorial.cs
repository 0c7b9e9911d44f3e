using Wallwarden.Game.Core.Sections;

namespace Wallwarden.Game.Core.Tutorial;

/// <summary>The main menu's stages, and the links in their chain that no screen makes by itself.</summary>
public sealed class MenuTutorial(TutorialController tutorial) : Component
{
    public const int SceneId = 1;

    public const int Talent = 0;
    public const int Income = 1;
    public const int Chest = 2;
    public const int Equipment = 3;
    public const int Shop = 4;

    private readonly TutorialController _tutorial = tutorial;


    public void OnChestOpened() => Finish(Chest);

    public void OnSectionChanged(int section)
    {
        if (section == MainMenuSectionUI.Shop)
        {
            Finish(Shop);
        }
    }

    // A damaged save may have forgotten the first lesson, whose hand would then lead to a talent that is already learned.
    protected override void OnCreate()
    {
        if (_tutorial.HasTutorial(Talent) && SaveController.GetTalentLvl() > 0)
        {
            _tutorial.SkipCurrentTurotial();
        }
    }

    // These two begin where the stage before them ends, a moment that never comes again for a player who left halfway.
    protected override void OnStart()
    {
        _tutorial.ShowStep(0, Chest, selfHide: false);
        _tutorial.ShowStep(0, Equipment, selfHide: false);
    }

    private void Finish(int stage)
    {
        if (_tutorial.CurrentStage == stage)
        {
            _tutorial.HideStep();
        }
    }
}
