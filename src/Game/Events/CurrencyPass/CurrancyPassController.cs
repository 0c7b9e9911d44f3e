/*
 * Runs the pass window whose rows open with the account level. UpdateRewards is the centre: it
 * makes the rows on its first run, works out how many are open, redraws everything and raises
 * OnChange. Opening, claiming, buying a track and gaining experience all lead to it. Claims and
 * owned tracks live in the save, while Level is recomputed on each refresh.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.CurrencyPass;

/// <summary>The pass whose rows are opened by the account level.</summary>
public sealed class CurrancyPassController(
    Group canvas,
    CurrencyLevelRewardConfig config,
    PassLadder<CurencyPassRewardItem> content,
    TrackSwitch epic,
    TrackSwitch legend) : MenuBase(canvas), IIndicatable
{
    // The tracks' names are part of save keys.
    public const string Free = "Free";
    public const string Epic = "Epic";
    public const string Legend = "Legend";

    private readonly PassLadder<CurencyPassRewardItem> _content = content;
    private readonly IReadOnlyList<CurencyPassRewardItem> _items = content.Rows;
    private readonly TrackSwitch _epic = epic;
    private readonly TrackSwitch _legend = legend;
    private bool _initialized;

    /// <summary>
    /// Raised after the rows are redrawn, so a listener that asks HasIndication gets the new
    /// answer.
    /// </summary>
    public event Action? OnChange;

    public CurrencyLevelRewardConfig Config { get; } = config;

    /// <summary>How many rows are open.</summary>
    public int Level { get; private set; }

    public bool HasEpic => PassKeys.CurrencyPassTrack[Epic].Get();

    public bool HasLegend => PassKeys.CurrencyPassTrack[Legend].Get();

    /// <summary>
    /// The key joins the track name and the zero-based row, such as ("Epic", 3), so renaming a
    /// track or reordering rows detaches saved claims.
    /// </summary>
    public static bool IsCollected(int level, string rewardType) => PassKeys.CurrencyPassReward[(rewardType, level)].Get();

    public void Open()
    {
        OpenMenu();
        // Refreshing comes before scrolling, so the rows exist and their state is current.
        UpdateRewards();
        _content.ScrollToPlayer();
    }

    public void Close() => CloseMenu();

    /// <summary>Builds the rows. The first refresh does this.</summary>
    public void Init()
    {
        _initialized = true;
        foreach (var (index, needed) in Config.LevelRewards.Index())
        {
            // Rows are added without clearing old ones. UpdateRewards calls Init once, guarded by
            // the flag; a second call would add rows past the end of LevelRewards.
            _content.AddRow().Init(this, HasEpic, HasLegend, needed, index);
        }
    }

    public void UpdateRewards()
    {
        if (!_initialized)
        {
            Init();
        }

        // With rows at account levels 2, 5 and 9, level 6 gives 2, so rows 0 and 1 are open.
        Level = Config.OpenRows(LevelSystem.Instance.GetLevel());
        _epic.Show(HasEpic);
        _legend.Show(HasLegend);
        foreach (var (index, row) in _items.Index())
        {
            row.SetReward(Level, HasEpic, HasLegend, Config.LevelRewards[index]);
        }

        OnChange?.Invoke();
    }

    /// <summary>Checks nothing: only a collectable cell can be pressed.</summary>
    public void CollectReward(int level, string rewardType)
    {
        // The claim is saved before UpdateRewards reads it back, or the cell would be drawn as
        // collectable again.
        PassKeys.CurrencyPassReward[(rewardType, level)].Set();
        RewardScreen.Instance.Open(Config.RewardOf(level, rewardType), playSound: true);
        UpdateRewards();
    }

    public void BuyEpic() => Buy(Epic);

    public void BuyLegend() => Buy(Legend);

    public bool HasIndication() => _items.Any(row => row.CanCollect());

    protected override void OnStart()
    {
        Node.Active = false;
        UpdateRewards();
        _epic.BuyButton.Clicked += BuyEpic;
        _legend.BuyButton.Clicked += BuyLegend;
        // Listening to experience keeps the rows and the indication current even while the window
        // is closed.
        LevelSystem.Instance.OnExpChange += UpdateRewards;
    }

    private void Buy(string track)
    {
        PassKeys.CurrencyPassTrack[track].Set();
        UpdateRewards();
    }
}
