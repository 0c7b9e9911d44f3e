/*
 * Takes payment in keys or gems and turns it into rolled equipment pieces. Both ways of paying end
 * in GenerateReward, which takes no payment itself, rolls the pieces, reports the opened chests to
 * the quests and shows the result.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.Chests;

/// <summary>The pulls of one chest. Each is paid for and credited within its call, so the two are saved together.</summary>
/// <param name="rollRarity">Asked once for each piece.</param>
public sealed class Chest(ChestData data, Func<int> rollRarity)
{
    private const int MostKeysAtOnce = 20;

    private readonly Func<int> _rollRarity = rollRarity;
    private readonly EquipmentItemsContainer _equipItems = Config.Load<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
    private readonly RewardType _defaultReward = data.DefaultReward;
    private readonly RewardType _key = data.Key;
    private readonly Sprite _chestIcon = data.Icon;

    public int Keys => SaveController.GetMaterial(_key.RewardName);

    public void PullWithKeys()
    {
        // Spends all keys held, up to 20: with 25 keys it opens 20 and leaves 5, and with none it
        // does nothing.
        if (Math.Min(Keys, MostKeysAtOnce) is > 0 and var count)
        {
            SaveController.AddMaterial(_key.RewardName, -count);
            GenerateReward(count);
            ShopMenu.Instance.OnChangeShop();
        }
    }

    /// <summary>
    /// The price covers the whole pull and is not multiplied by the count.
    /// </summary>
    public void PullWithGems(int price, int count)
    {
        if (ShopMenu.TrySpendGems(price))
        {
            GenerateReward(count);
        }
    }

    public void GenerateReward(int count)
    {
        // The array fixes the rolls. A lazy sequence would roll anew each time it was read.
        LevelRewardEntry[] pieces = [.. Enumerable.Range(0, count).Select(_ => RollPiece())];
        QuestController.Instance.UpdateQuestProgress(count, TaskType.OpenChest);
        ShopRewardScreen.Instance.Open(pieces, _chestIcon);
    }

    private LevelRewardEntry RollPiece() =>
        RewardGenerator.NewPiece(_defaultReward, Dice.Pick(_equipItems.AllItems), _rollRarity());
}
