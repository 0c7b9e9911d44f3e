/*
 * Lists the boss damage rewards and pays out those earned. Init builds a row for each config
 * entry, and RefreshUI redraws them from today's damage and the claimed flags in the save.
 * Pressing a row's button comes back to CollectAllAvailableRewards, which marks, pays and
 * refreshes.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Boss;

/// <summary>The rewards for today's damage. Each threshold pays once, ever: a new boss day does not bring it back.</summary>
public sealed class BossFightRewardMenu(
    Group canvas,
    BossFightRewardConfig config,
    ScrollView list,
    Func<BossFightRewardEntry, BossFightRewardItemUI> rowTemplate,
    Label totalDamageText,
    BossFightMenu? bossFightMenu) : MenuBase(canvas)
{
    private readonly Func<BossFightRewardEntry, BossFightRewardItemUI> _rowTemplate = rowTemplate;
    private readonly BossFightRewardConfig _config = config;
    private readonly ScrollView _list = list;
    private readonly Node _container = list.Content;
    private readonly Label _totalDamageText = totalDamageText;
    private readonly BossFightMenu? _bossFightMenu = bossFightMenu;
    private readonly List<BossFightRewardItemUI> _items = [];

    public static bool IsClaimed(BossFightRewardEntry row) => row.ClaimedKey.Get();

    public void Open()
    {
        OpenMenu();
        RefreshUI();
    }

    public void Close() => CloseMenu();

    public void Init()
    {
        _container.DestroyAllChildren();
        _items.Clear();
        foreach (var entry in _config.Rewards)
        {
            var row = _rowTemplate(entry);
            _container.Add(row.Node);
            // The first Init gives the row its entry; RefreshUI reads it back through Reward,
            // which throws on a row without one.
            row.Init(entry, GetTodayDamage(), this);
            _items.Add(row);
        }

        RefreshUI();
    }

    /// <summary>Without the hub nothing would clear an old day's damage, so none counts.</summary>
    public long GetTodayDamage() => _bossFightMenu is null ? 0 : SaveController.GetBossTodayDamage();

    public void RefreshUI()
    {
        var damage = GetTodayDamage();
        _totalDamageText.Text = $"{damage:N0}";
        foreach (var row in _items)
        {
            row.Init(row.Reward, damage, this);
            // Rows are visited in config order, so the claimed ones keep that order among
            // themselves: with A and B of A, B, C claimed, the list reads C, A, B after each
            // refresh.
            row.CheckOnClaim();
        }

        // With the claimed rows at the bottom, the player's next reward is the first.
        _list.Offset = 0;
    }

    public void CollectAllAvailableRewards()
    {
        var damage = GetTodayDamage();
        // The list must be made here. Left lazy, the query would run again after the flags are
        // set, find these rows claimed and pay nothing.
        var earned = _config.Rewards.Where(row => row.DamageThreshold <= damage && !IsClaimed(row)).ToList();
        if (earned.Count > 0)
        {
            earned.ForEach(row => row.ClaimedKey.Set());
            RewardScreen.Instance.Open(Merge(earned.Select(row => row.Reward)), playSound: true);
        }

        RefreshUI();
    }

    protected override void OnStart()
    {
        Node.Active = false;
        Init();
    }

    /// <summary>
    /// Adds up rewards of the same name and rarity, so 50 and 30 of one currency show as a single
    /// 80. Only the amounts are summed, and the first entry's reward stands for the group.
    /// </summary>
    private static IEnumerable<LevelRewardEntry> Merge(IEnumerable<LevelRewardEntry> rewards) => rewards
        .GroupBy(entry => (entry.Reward.RewardName, entry.Reward.Rare))
        .Select(alike => new LevelRewardEntry(alike.First().Reward, alike.Sum(entry => entry.Amount)));
}
