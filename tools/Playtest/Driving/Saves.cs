using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Driving;

/// <summary>Saves to start from, written before <see cref="Driver.Launch"/>.</summary>
public static class Saves
{
    private const int TutorialScenes = 2;
    private const int TutorialStages = 5;

    /// <summary>A player who has accepted the terms, seen every lesson and won so many levels at full health.</summary>
    public static Driver HavingWon(this Driver driver, int levels)
    {
        PublisherKeys.UserAcceptTerms.Set();
        for (var scene = 0; scene < TutorialScenes; scene++)
        {
            for (var stage = 0; stage < TutorialStages; stage++)
            {
                CoreKeys.Tutorial[(scene, stage)].Set(0);
            }
        }

        foreach (var level in Config.Load<LevelConfig>(LevelConfig.Path).Data.Take(levels))
        {
            SaveController.CompleteLevel(level.Title, 100);
        }

        return driver;
    }

    /// <summary>Adds pieces, by their items' names. A piece's id is its place in the inventory: "0", "1" and so on.</summary>
    public static Driver Owning(this Driver driver, params IEnumerable<(string Item, int Rarity)> pieces)
    {
        var owned = SaveController.LoadEquipment();
        SaveController.SaveEquipment(owned.Concat(pieces.Select((piece, index) => new EquipmentInstanceData
        {
            Id = $"{owned.Length + index}",
            EquipmentItemId = Config.Load<EquipmentItemData>($"{EquipmentItemData.Folder}/{piece.Item}").Id,
            Rarity = piece.Rarity,
        })));
        return driver;
    }

    /// <summary>Adds so many pieces, of every item and rarity in turn.</summary>
    public static Driver OwningAssorted(this Driver driver, int count)
    {
        var items = Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder);
        return driver.Owning(Enumerable.Range(0, count)
            .Select(i => (items[i % items.Count].Name, i % (EquipmentInstanceData.TopRarity + 1))));
    }

    /// <summary>Writes a number under a key as it stands, whatever the key's kind, so that a damaged save can be made.</summary>
    public static Driver Holding(this Driver driver, StoredKey key, int value)
    {
        driver.Store.SetInt(key.Name, value);
        return driver;
    }

    /// <summary>Writes a text under a key as it stands, whatever the key's kind.</summary>
    public static Driver Holding(this Driver driver, StoredKey key, string value)
    {
        driver.Store.SetString(key.Name, value);
        return driver;
    }

    /// <summary>The number stored under a key as it stands, whatever the key's kind; so much when nothing is.</summary>
    public static int StoredNumber(this Driver driver, StoredKey key, int missing = 0) => driver.Store.GetInt(key.Name, missing);

    /// <summary>The text stored under a key as it stands, whatever the key's kind; so much when nothing is.</summary>
    public static string StoredText(this Driver driver, StoredKey key, string missing = "") =>
        driver.Store.GetString(key.Name, missing);
}
