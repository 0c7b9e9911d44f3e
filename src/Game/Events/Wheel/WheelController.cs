using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Wheel;

/// <summary>
/// Picks a prize and runs the light round to it. Crediting the prize at the press would give it away on the top bar, so its
/// slot is stored along with the price instead, and a spin that is cut short is paid at the first chance.
/// </summary>
public sealed class WheelController(
    WheelRewardConfig config, IReadOnlyList<WheelItem> items, int fullSpins = 4, float itemDuration = 0.6f) : Component
{
    private const int NoSlot = -1;
    private const float PrizePauseSeconds = 0.5f;

    private readonly WheelRewardConfig _config = config;
    private readonly int _fullSpins = fullSpins;
    private readonly float _itemDuration = itemDuration;
    private readonly IReadOnlyList<WheelItem> _items = items;
    private bool _spinning;

    public event Action? OnSpinStart;

    public event Action? OnSpinEnd;

    /// <summary>Raised with each slot that the light reaches.</summary>
    public event Action<int>? OnLightMove;

    /// <summary>Pays a prize under the wheel's own heading, which says where it came from when a cut-short spin pays at start.</summary>
    public static void GrantReward(WheelRewardEntry entry) =>
        RewardScreen.Instance.Open(entry.Reward, playSound: true, title: "Wheel prize");

    public bool CanSpin() => !_spinning && _config.Entries.Count > 0;

    public void Spin()
    {
        if (CanSpin())
        {
            var entry = SelectWeighted();
            var slot = _config.Entries.TakeWhile(other => !ReferenceEquals(other, entry)).Count();
            WheelKeys.OwedSlot.Set(slot);
            StartRoutine(RunLight(slot));
        }
    }

    public WheelRewardEntry SelectWeighted()
    {
        var (entries, total) = (_config.Entries, _config.GetTotalWeight());
        return total > 0
            ? entries[WeightedPick.IndexAt([.. entries.Select(entry => entry.Weight)], Dice.Range(0, total))]
            : Dice.Pick(entries);
    }

    protected override void OnStart()
    {
        foreach (var (item, entry) in _items.Zip(_config.Entries))
        {
            item.Init(entry.Reward);
        }

        PayWhatIsOwed();
    }

    protected override void OnDeactivate()
    {
        // When the whole scene goes there is no screen left to show the prize on; the next menu pays it.
        if (_spinning && !IsDestroyed)
        {
            EndSpin();
        }
    }

    private IEnumerable<Wait> RunLight(int slot)
    {
        _spinning = true;
        OnSpinStart?.Invoke();
        for (var step = 0; step < (_items.Count * _fullSpins) + slot; step++)
        {
            _items[step % _items.Count].ToggleLight(_itemDuration);
            OnLightMove?.Invoke(step % _items.Count);
            yield return Wait.Seconds(_itemDuration / 2);
        }

        _items[slot].SetRewarded(_itemDuration);
        OnLightMove?.Invoke(slot);
        yield return Wait.Seconds(PrizePauseSeconds);
        EndSpin();
    }

    private void EndSpin()
    {
        PayWhatIsOwed();
        OnSpinEnd?.Invoke();
        _spinning = false;
    }

    private void PayWhatIsOwed()
    {
        if (_config.Entries.ElementAtOrDefault(WheelKeys.OwedSlot.Get()) is { } entry)
        {
            WheelKeys.OwedSlot.Set(NoSlot);
            GrantReward(entry);
        }
    }
}
