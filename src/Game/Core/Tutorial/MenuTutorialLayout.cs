/*
 * Builds the main menu's tutorial overlay: lists of hint targets become steps, steps become
 * stages, and one layer carries the stages with the controller that runs them. The helpers for
 * each goal are spliced into one another, so a later step falls back on the path of an earlier
 * one. Controls and conditions are looked up by delegates when a hint asks, not when the layer is
 * built, so the hand follows what the player owns and can afford at that moment.
 */
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.LevelSelection;
using Wallwarden.Game.Progression.Offline;
using Wallwarden.Game.Progression.Talents;
using Wallwarden.Game.Progression.Upgrading;
using static Wallwarden.Game.Core.Tutorial.TutorialLayout;

namespace Wallwarden.Game.Core.Tutorial;

/// <summary>
/// The main menu's lessons. A step lists the way to its goal backwards, the last tap first, so that its hand leads
/// there from wherever the player has wandered. No way is shown to a goal that cannot be reached yet.
/// </summary>
internal sealed class MenuTutorialLayout(
    SectionsLayout sections, BattleSectionLayout battle, UpgradesLayout upgrades, EquipmentLayout gear, OfflineLayout offline)
{
    private readonly SectionsLayout _sections = sections;
    private readonly BattleSectionLayout _battle = battle;
    private readonly UpgradesLayout _upgrades = upgrades;
    private readonly EquipmentLayout _gear = gear;
    private readonly OfflineLayout _offline = offline;

    /// <summary>
    /// Worked out afresh on each read, because what the player can afford changes while the step is
    /// showing. The talents config needs at least one entry, or the index throws.
    /// </summary>
    private static bool CanLearnFirstTalent =>
        TalentMenu.PriceOf(Config.Load<TalentsConfig>(TalentsConfig.Path).Talents[0]).IsAffordable;

    /// <summary>
    /// Owned pieces minus those whose id is among the active items, so with everything worn there
    /// is no piece to lead to.
    /// </summary>
    private static bool HasSparePiece =>
        SaveController.LoadEquipment().ExceptBy(SaveController.GetActiveItems(), piece => piece.Id).Any();

    /// <param name="income">The entry that opens the offline income.</param>
    public Node Build(Button income)
    {
        // The position in this array is the stage's index in the save, and must match the
        // constants in MenuTutorial: talent 0, income 1, chest 2, equipment 3, shop 4. The target
        // level is an index too, so the shop stage's 1 asks for the second level to be won.
        TutorialStage[] stages =
        [
            Stage(targetLevel: 0, Step(ToUpgrades()), Step([.. ToFirstTalent()]), Step([.. ToLearning()])),
            Stage(targetLevel: 0, Step([.. ToIncome(income)])),
            Stage(targetLevel: 0, Step([.. ToChest()])),
            Stage(targetLevel: 0, Step([.. ToPiece()]), Step([To(_gear.EquipButton, "Put it on to hit harder"), .. ToPiece()])),
            Stage(targetLevel: 1, Step(ToSection(MainMenuSectionUI.Shop, "The shop is open. See what is free today!"))),
        ];

        // No step here waits to be closed, so the close button is an empty node.
        var layer = new Node().Named("Tutorial").Fill().With(stages.Select(stage => stage.Stage));
        var tutorial = layer.Attach(new TutorialController(stages, hideButton: new Node(), MenuTutorial.SceneId));
        var lessons = layer.Attach(new MenuTutorial(tutorial));
        // Both events fire whatever lesson is running. MenuTutorial ignores them unless their own
        // stage is the current one, so a chest opened later completes nothing.
        _battle.List.ChestOpened += lessons.OnChestOpened;
        _sections.Controller.OnChangeSection += lessons.OnSectionChanged;
        return layer;
    }

    /// <summary>
    /// Suits a control that exists for the layer's whole life. Those that are replaced or may be
    /// missing, such as the ready chest, get their own lambda instead.
    /// </summary>
    private static HintTarget To(Node control, string text) => new(() => control, text);

    /// <summary>
    /// Wraps each target so that it yields null while the condition fails, which drops that whole
    /// stretch of the way without rebuilding the step.
    /// </summary>
    private static IEnumerable<HintTarget> When(Func<bool> condition, params IEnumerable<HintTarget> way) =>
        way.Select(target => target with { Control = () => condition() ? target.Control() : null });

    private HintTarget ToSection(int section, string text) => To(_sections.Button(section), text);

    private HintTarget ToUpgrades() => ToSection(MainMenuSectionUI.Upgrades, "Grow stronger between battles");

    private IEnumerable<HintTarget> ToFirstTalent() =>
    [
        new(() => _upgrades.Talents.Menu.FirstNode, "Tap your first talent"),
        To(_upgrades.TalentsTab, "Your talents are here"),
        ToUpgrades(),
    ];

    /// <summary>
    /// The two conditions are opposites, so the hand leads either to the talent or to a battle that
    /// pays for it, and switches as soon as the price is met.
    /// </summary>
    private IEnumerable<HintTarget> ToLearning() =>
    [
        To(_upgrades.Talents.BuyButton, "Learn it: it is yours for good"),
        .. When(() => CanLearnFirstTalent, ToFirstTalent()),
        .. When(
            () => !CanLearnFirstTalent,
            To(_battle.Play, "Win a battle to pay for the talent"),
            ToSection(MainMenuSectionUI.Battle, "Win a battle to pay for the talent")),
    ];

    private IEnumerable<HintTarget> ToIncome(Button income) => When(
        () => OfflinePanel.CanCollect,
        To(_offline.Collect, "Collect what has built up"),
        To(income, "Your castle earns while you are away"),
        ToSection(MainMenuSectionUI.Battle, "Your income is waiting"));

    private IEnumerable<HintTarget> ToChest() => When(
        () => _battle.List.ReadyChest is not null,
        new(() => _battle.List.ReadyChest, "Open your chest"),
        To(_battle.Chests, "Your victories have earned chests"),
        ToSection(MainMenuSectionUI.Battle, "A chest is waiting"));

    /// <summary>
    /// With a spare piece the way goes to the equipment section, and the pop-up's close button
    /// serves only when nothing before it can be tapped. Without one it goes to a chest, and shows
    /// nothing there if no chest is ready.
    /// </summary>
    private IEnumerable<HintTarget> ToPiece() =>
    [
        new(() => _gear.Inventory.FirstCard, "Tap your new piece"),
        .. When(
            () => HasSparePiece,
            ToSection(MainMenuSectionUI.Equipment, "Try on your new gear"),
            To(_battle.List.Popup.CloseButton, "You found gear! Let's try it on")),
        .. When(() => !HasSparePiece, ToChest()),
    ];
}
