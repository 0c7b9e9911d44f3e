/*
 * Shows one pack and lets it be taken once, then again when its period has passed since the last
 * take. Init must come first, as it sets the id that both save keys are built from. A press goes
 * through Buy, by way of an advertisement on the free pack, and ends in Take, which opens the
 * rewards, saves the take and redraws the button from the saved flag.
 */
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Events.TimePacks;

/// <summary>A pack that can be taken once a period.</summary>
/// <param name="freeState">The button's face on the pack that asks for an advertisement.</param>
/// <param name="plainState">Its face on the others.</param>
public sealed class TimePackItem(
    ChunkyButton buyButton,
    IReadOnlyList<UIRewardItem> rewardItems,
    Label attemptText,
    Node freeState,
    Node plainState,
    Node takenMark) : Component
{
    private readonly Node _plainState = plainState;
    private readonly Node _takenMark = takenMark;
    private readonly ChunkyButton _buyButton = buyButton;
    private readonly IReadOnlyList<UIRewardItem> _rewardItems = rewardItems;
    private readonly Label _attemptText = attemptText;
    private readonly Node _freeState = freeState;
    private bool _isFree;
    private string _id = "";
    private RewardsData? _rewards;
    private bool _canBuy;

    private FlagKey AvailableKey => ShopKeys.TimePackAvailable[_id];

    private DateKey LastTakeKey => ShopKeys.TimePackLastTake[_id];

    public void Init(RewardsData reward, bool isFree, string id, TimeSpan refreshTime)
    {
        (_rewards, _isFree, _id) = (reward, isFree, id);
        Node.Name = id;
        // Availability is only raised here, so a pack left untaken stays available. When the
        // period has not passed, the saved flag stands as it was.
        if (Clock.UtcNow - LastTakeKey.Get() >= refreshTime)
        {
            AvailableKey.Set();
        }

        UpdateState();
        UIRewardItem.Fill(_rewardItems, reward.Rewards);
        ExtensionsMethods.SwitchEnableObjects(isFree, _freeState, _plainState);
        _buyButton.SetAction(Buy);
    }

    public void Buy()
    {
        // A free pack that is already taken falls through to Take, which does nothing then, so no
        // advertisement is shown for it.
        if (_canBuy && _isFree)
        {
            AdsManager.ShowRewarded(this, OnFinishAds, _id);
        }
        else
        {
            Take();
        }
    }

    public void OnFinishAds(bool success)
    {
        // An advertisement that did not succeed changes nothing, and the pack can be tried again.
        if (success)
        {
            Take();
        }
    }

    private void Take()
    {
        // Checked here as well as in Buy, since the advertisement's answer and the plain packs'
        // presses also end here.
        if (_canBuy)
        {
            RewardScreen.Instance.Open(_rewards!.Rewards, playSound: true);
            AvailableKey.Set(false);
            LastTakeKey.Set(Clock.UtcNow);
            // Must follow the saving of the flag, which it reads back to work out _canBuy.
            UpdateState();
        }
    }

    private void UpdateState()
    {
        _canBuy = AvailableKey.Get();
        _attemptText.Text = _canBuy ? "1" : "0";
        _buyButton.Tone = _canBuy ? Tone.Green : Tone.Grey;
        _takenMark.Active = !_canBuy;
    }
}
