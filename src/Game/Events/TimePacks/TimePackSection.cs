/*
 * Fills a section with one item for each pack of the current offer and shows the seconds that the
 * menu counts down. Init runs again at each change of offer, so it clears the old items first.
 */
namespace Wallwarden.Game.Events.TimePacks;

/// <summary>The packs of one period, and the countdown to the next.</summary>
public sealed class TimePackSection(Func<TimePackItem> template, Node itemsParent, Label sectionTimer) : Component
{
    private readonly Func<TimePackItem> _template = template;
    private readonly Node _itemsParent = itemsParent;
    private readonly Label _sectionTimer = sectionTimer;
    private readonly List<TimePackItem> _items = [];

    public void Init(TimePackConfig config, TimeSpan refreshTime)
    {
        _itemsParent.DestroyAllChildren();
        _items.Clear();
        foreach (var (index, pack) in config.RewardsDatas.Index())
        {
            var item = _template();
            _itemsParent.Add(item.Node);
            // The id depends on period and place, not on the rewards: the first daily pack is
            // pack_24h_1 and the second weekly one pack_168h_2. Save keys are built from it, so
            // changing its form would lose touch with saved takes.
            item.Init(pack, isFree: index == 0, $"pack_{refreshTime.TotalHours}h_{index + 1}", refreshTime);
            _items.Add(item);
        }
    }

    public void UpdateTime(int seconds) => _sectionTimer.SetTime(seconds, withTimeChar: true);
}
