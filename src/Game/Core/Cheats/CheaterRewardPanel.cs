/*
 * Serves the reward buttons as one shared dialog: Open remembers the chosen kind and shows its
 * icon, and a click on the add button passes that kind and the typed amount to SaveController.
 * Open must therefore come before GetReward.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Cheats;

/// <summary>Asks for an amount and credits it, with no reward screen.</summary>
public sealed class CheaterRewardPanel(Image image, TextInput amountInput, Button addButton) : Component
{
    private readonly Image _image = image;
    private readonly TextInput _amountInput = amountInput;
    private readonly Button _addButton = addButton;
    private RewardType _rewardType = null!;

    public void Open(RewardType type)
    {
        Node.Active = true;
        _rewardType = type;
        _image.Sprite = type.Icon;
    }

    public void Close() => Node.Active = false;

    public void GetReward()
    {
        // Stays zero for an empty field, because the parse is then skipped. Text that is not an
        // int, such as "abc", credits nothing.
        var amount = 0;
        if (_amountInput.Text.Length == 0 || int.TryParse(_amountInput.Text, out amount))
        {
            Log.Debug($"add {amount} {_rewardType.RewardName}");
            SaveController.GetReward(new LevelRewardEntry(_rewardType, amount));
        }
    }

    protected override void OnStart() => _addButton.Clicked += GetReward;
}
