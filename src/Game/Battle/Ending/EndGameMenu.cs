using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using CurrancyType = Wallwarden.Game.Progression.Rewards.RewardType.CurrancyType;

namespace Wallwarden.Game.Battle.Ending;

/// <summary>The part of the end screen that only a level has.</summary>
/// <param name="X2Button">Doubles the payout for an advertisement.</param>
public sealed record PayoutParts(Node Win, Node Lose, Func<UIRewardItem> RewardTemplate, Node RewardContainer, Node X2Button);

/// <summary>The screen that a battle ends on. It credits the payout as it opens, and leads back to the menu.</summary>
/// <param name="payout">A level's screen has this.</param>
/// <param name="dmgText">The dungeon's screen has this.</param>
public sealed class EndGameMenu(Group canvas, PayoutParts? payout, Label? dmgText) : Component
{
    private const int LossDivisor = 5;

    private readonly Group _canvas = canvas;
    private readonly Func<UIRewardItem>? _rewardTemplate = payout?.RewardTemplate;
    private readonly Node? _rewardContainer = payout?.RewardContainer;
    private readonly Node? _Win = payout?.Win;
    private readonly Node? _Lose = payout?.Lose;
    private readonly Node? _x2Btn = payout?.X2Button;
    private readonly Label? _dmgText = dmgText;
    private LevelRewardConfig? _config;
    private IReadOnlyList<LevelRewardEntry> _rewards = [];

    private static GameSessionController Session => GameSessionController.Instance;

    /// <summary>The entries without their equipment; random equipment stays if <paramref name="enableItems"/> is set.</summary>
    public static List<LevelRewardEntry> DeepCopyRewards(IEnumerable<LevelRewardEntry> source, bool enableItems) =>
    [
        .. source
            .Where(entry => !entry.Reward.IsEquipment || (enableItems && entry.Reward.Type == CurrancyType.RandomEquipment))
            .Select(entry => new LevelRewardEntry(entry.Reward, entry.Amount)),
    ];

    public void Init() => _config ??= SceneTransitionData.Instance.SelectedLevelData.Reward;

    /// <summary>Pays the level's rewards for a win, and a fifth of them, without equipment, for a loss.</summary>
    public void Open(bool complete)
    {
        var offered = _config!.Rewards;
        WalletKeys.PiggyBankGems.Add(complete ? Dice.Range(50, 150) : Dice.Range(0, 50));
        _rewards = RewardGenerator.GenerateRewards(complete ? offered : Consolation(offered));
        GetReward();

        ExtensionsMethods.SwitchEnableObjects(complete, _Win, _Lose);
        ReportLevel(complete ? "win" : "lose");
        Show(complete ? "victory" : "defeat");
        Spawn(multiplyer: 1);
    }

    public void OpenBoss(int dmg)
    {
        _dmgText?.Text = $"{dmg}";
        Show("victory");
        ReportDungeon("win");
    }

    public void Get2XReward() => AdsManager.ShowRewarded(this, OnFinishAds, "reward_x2_battle_finish");

    /// <summary>Pays everything but equipment a second time, and shows the totals.</summary>
    public void OnFinishAds(bool a_success)
    {
        if (!a_success || _x2Btn is not { Active: true })
        {
            return;
        }

        _x2Btn.Active = false;
        _rewards = DeepCopyRewards(_rewards, enableItems: true);
        QuestController.Instance.UpdateQuestProgress(1, TaskType.Collect2XReward);
        GetReward();
        new AudioSource("reward").Play();
        Spawn(multiplyer: 2);
    }

    public void LeaveDefault()
    {
        ReportLevel("leave");
        LoadMenu();
    }

    public void LeaveBoss()
    {
        ReportDungeon("leave");
        LoadMenu();
    }

    public void LoadMenu()
    {
        _canvas.Interactable = false;
        TransitionController.Instance.Open(SceneNames.MainMenu);

        // The transition sets time going again, and nothing more may happen behind it.
        Session.EndGame();
    }

    protected override void OnStart() => Init();

    private static IEnumerable<LevelRewardEntry> Consolation(IEnumerable<LevelRewardEntry> rewards) =>
        DeepCopyRewards(rewards, enableItems: false)
            .Select(entry => entry with { Amount = (entry.Amount + LossDivisor - 1) / LossDivisor });

    private static void ReportLevel(string result)
    {
        var transition = SceneTransitionData.Instance;
        var level = transition.SelectedLevelData;
        var progress = Session.Kills * 100 / EnemyConteiner.Instance.MaxEnemies;
        Report(transition.SelectedLevel + 1, level.Title, $"{level.Difficulty}", "default", result, progress);
    }

    private static void ReportDungeon(string result) =>
        Report(1, "boss_dange", "default", "boss", result, progress: Session.Seconds * 100 / BossSessionController.RunSeconds);

    private static void Report(int number, string name, string difficulty, string type, string result, int progress)
    {
        var plays = ProgressKeys.Plays.Get();
        AnalyticsController.LevelFinish(number, name, plays, difficulty, type, result, Session.Seconds, progress);
    }

    private void Show(string sound)
    {
        _canvas.ToggleFade(true);
        new AudioSource(sound).Play();
    }

    private void GetReward()
    {
        foreach (var entry in _rewards)
        {
            SaveController.GetReward(entry);
        }
    }

    private void Spawn(float multiplyer)
    {
        _rewardContainer!.DestroyAllChildren();
        var shown = _rewards.Select(entry => entry with { Amount = (int)(entry.Amount * multiplyer) });
        UIRewardItem.SpawnInTurn(shown, _rewardTemplate!, _rewardContainer!);
    }
}
