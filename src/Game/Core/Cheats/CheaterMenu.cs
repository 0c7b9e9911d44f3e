/*
 * Carries out the developer panel's commands. The static ones go straight to the game's shared
 * controllers, while the others act on the layers, the level field or the reward grid given to the
 * constructor. A click on a reward button passes through its CheaterRewardItem to the single
 * CheaterRewardPanel, which asks for the amount.
 */
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Rewards;
using CurrancyType = Wallwarden.Game.Progression.Rewards.RewardType.CurrancyType;

namespace Wallwarden.Game.Core.Cheats;

/// <param name="ButtonCanvas">The layer of the open button.</param>
/// <param name="MainCanvas">The game's own interface, which can be hidden for a clean picture.</param>
public sealed record CheaterLayers(Button OpenButton, Node ButtonCanvas, Node MainCanvas, Node Panel);

/// <summary>A panel for developers. It switches itself off when its scene starts, and nothing switches it on again.</summary>
public sealed class CheaterMenu(
    CheaterLayers layers, Node content, Func<CheaterRewardItem> itemTemplate, CheaterRewardPanel rewardPanel, TextInput lvlInput)
    : Component
{
    private readonly Func<CheaterRewardItem> _itemTemplate = itemTemplate;
    private readonly Button _openCheaterButton = layers.OpenButton;
    private readonly Node _buttonCanvas = layers.ButtonCanvas;
    private readonly Node _mainCanvas = layers.MainCanvas;
    private readonly Node _cheaterPanel = layers.Panel;
    private readonly Node _content = content;
    /// <summary>
    /// The three tables are read and joined once, during construction, so World.Current must
    /// already be set by then.
    /// </summary>
    private readonly IReadOnlyList<RewardType> _rewards =
    [
        .. Config.LoadAll<RewardType>("Rewards"),
        .. Config.LoadAll<RewardType>(RewardGenerator.SkillMaterialsPath),
        .. Config.LoadAll<RewardType>(RewardGenerator.EquipmentMaterialsPath),
    ];

    private readonly CheaterRewardPanel _rewardPanel = rewardPanel;
    private readonly TextInput _lvlInput = lvlInput;
    private readonly LevelConfig _levelConfig = Config.Load<LevelConfig>(LevelConfig.Path);

    public static void Get2xSpeed() => SaveController.SetPrivilegeCard(PrivilegeCardType.BattleCard);

    public static void SkipTutor() => TutorialController.Instance.SkipCurrentTurotial();

    /// <summary>
    /// Without a running game session this does nothing.
    /// </summary>
    public static void AddSkill() => GameSessionController.Existing?.LvlUp();

    public void OpenCheater() => _cheaterPanel.Active = true;

    public void CloseCheater() => _cheaterPanel.Active = false;

    /// <summary>
    /// Only the opacity changes and the node stays active, so ShowCanvas has just to restore the
    /// opacity.
    /// </summary>
    public void HideCanvas() => _mainCanvas.Alpha = 0;

    public void ShowCanvas() => _mainCanvas.Alpha = 1;

    /// <summary>
    /// The panel is a sibling of this layer, not its child, so it stays visible and its "Show
    /// button" command can still be reached.
    /// </summary>
    public void HideCheatBtn() => _buttonCanvas.Alpha = 0;

    public void ShowCheatBtn() => _buttonCanvas.Alpha = 1;

    public void SetColleteLvl()
    {
        // Text that is not an int counts as 0 and completes nothing. With 3 typed, the first three
        // levels in play order are completed; a number beyond the list takes them all, and a
        // negative one takes none.
        foreach (var level in _levelConfig.Data.Take(int.TryParse(_lvlInput.Text, out var count) ? count : 0))
        {
            SaveController.CompleteLevel(level.Title, 100);
        }
    }

    /// <summary>Builds a button for each kind that can be credited by an amount alone.</summary>
    public void InitItems()
    {
        // This method runs on each click of the open button, so without clearing the grid the
        // buttons would pile up.
        _content.DestroyAllChildren();
        foreach (var kind in _rewards.Where(kind => kind.Type is CurrancyType.Money or CurrancyType.Gems or CurrancyType.Exp
            or CurrancyType.Material or CurrancyType.Energy or CurrancyType.key))
        {
            var item = _itemTemplate();
            _content.Add(item.Node);
            item.Init(kind, _rewardPanel);
        }
    }

    protected override void OnStart() => _openCheaterButton.Active = Node.Active = false;
}
