/*
 * Shows one stage offer and hands it over when taken. Init must run before a press can count, as
 * it stores the offer and binds the button.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.StageOffers;

public sealed class StageOfferItem(IReadOnlyList<UIRewardItem> rewardItems, Label titleText, Button takeButton) : Component
{
    private readonly Button _takeButton = takeButton;
    private readonly IReadOnlyList<UIRewardItem> _rewardItems = rewardItems;
    private readonly Label _titleText = titleText;
    private StageOfferData? _data;
    private StageOffersController? _offersController;

    public void Init(StageOfferData config, StageOffersController controller)
    {
        (_data, _offersController) = (config, controller);
        _titleText.Text = config.Title;
        UIRewardItem.Fill(_rewardItems, config.Rewards);
        _takeButton.SetAction(Take);
    }

    private void Take()
    {
        // The flag is saved first, so the offer counts as taken before its rewards open. The
        // fields are set by then, because Init binds this method.
        _data!.TakenKey.Set();
        _offersController!.Remove(this);
        RewardScreen.Instance.Open(_data.Rewards, playSound: true);
    }
}
