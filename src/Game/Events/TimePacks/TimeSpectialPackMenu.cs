using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.TimePacks;

/// <summary>
/// Daily, weekly and monthly packs, on the universal clock. It belongs on a node outside its pop-up, so that its
/// countdowns go on while that is closed.
/// </summary>
public sealed class TimeSpectialPackMenu(Group canvas, IReadOnlyList<TimePackSection> sections, TimePackRotations rotations)
    : MenuBase(canvas), IIndicatable
{
    private readonly IReadOnlyList<TimePackSection> _sections = sections;
    private readonly IReadOnlyList<TimePackConfig> _dailyConfigs = rotations.Daily;
    private readonly IReadOnlyList<TimePackConfig> _weeklyConfigs = rotations.Weekly;
    private readonly IReadOnlyList<TimePackConfig> _monthlyConfigs = rotations.Monthly;
    private Routine[] _countdowns = [];

    /// <summary>Never raised: the dot is always lit.</summary>
    public event Action? OnChange
    {
        add { }
        remove { }
    }

    public bool HasIndication() => true;

    public void Open() => OpenMenu();

    public void Init()
    {
        Array.ForEach(_countdowns, countdown => countdown.Stop());
        _countdowns =
        [
            Rotate(_sections[0], "daily", _dailyConfigs, TimeSpan.FromHours(24)),
            Rotate(_sections[1], "weekly", _weeklyConfigs, TimeSpan.FromDays(7)),
            Rotate(_sections[2], "monthly", _monthlyConfigs, TimeSpan.FromDays(30)),
        ];
    }

    protected override void OnStart() => Init();

    /// <summary>Builds a section, and moves it on by one offer when a period, or several, have passed.</summary>
    private Routine Rotate(TimePackSection section, string name, IReadOnlyList<TimePackConfig> configs, TimeSpan period)
    {
        var (indexKey, timeKey) = (ShopKeys.TimePackIndex[name], ShopKeys.TimePackLastUpdate[name]);
        section.Init(configs.ElementAtOrDefault(indexKey.Get()) ?? configs[0], period);
        return this.EverySecond(() =>
        {
            var passed = Clock.UtcNow - (timeKey.Get() ?? DateTime.MinValue);
            if (passed >= period)
            {
                var index = (int)((Math.Max(0, indexKey.Get()) + 1L) % configs.Count);
                indexKey.Set(index);
                timeKey.Set(Clock.UtcNow);
                section.Init(configs[index], period);
                passed = TimeSpan.Zero;
            }

            section.UpdateTime((int)(period - passed).TotalSeconds);
        });
    }
}
