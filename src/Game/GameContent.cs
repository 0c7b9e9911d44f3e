/*
 * Reads the configuration into one Resources object and returns it only if ThrowIfBroken lets it
 * pass. Load runs the group loaders, then the payout rules, then the step that throws. The loaders
 * drop what the calls return, because they work through the shared object: it remembers the
 * records it has seen and gathers the errors found in them. A new configuration file has to be
 * added to one of the groups to be checked along with the rest.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Energy;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Events.BossPass;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.CurrencyPass;
using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.Shop;
using Wallwarden.Game.Events.Shop.StageOffers;
using Wallwarden.Game.Events.SignIn;
using Wallwarden.Game.Events.TimePacks;
using Wallwarden.Game.Events.Wheel;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Castle;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Offline;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Upgrading;
using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Local;

namespace Wallwarden.Game;

/// <summary>The list of everything under <c>config/</c>. Records that these refer to are read along with them.</summary>
public static class GameContent
{
    /// <summary>Reads and checks the whole configuration.</summary>
    /// <exception cref="ContentException">It has errors; all of them are listed.</exception>
    public static Resources Load(string root, ILogSink? log = null)
    {
        var resources = new Resources(root);
        LoadCore(resources);
        LoadBattle(resources);
        LoadProgression(resources);
        LoadEvents(resources, log);
        LoadPublisher(resources);
        // Needs every load above: it compares what is spent with what is paid out over the records
        // seen so far, so a file read after it could leave a currency reported as unpaid. It adds
        // its own failures to the same resources, and so must come before the throw.
        PayoutRules.Check(resources);
        // Comes last so that one run reports the errors of all groups together; after the first
        // group it would hide those of the others.
        resources.ThrowIfBroken();
        return resources;
    }

    private static void LoadCore(Resources resources)
    {
        resources.TryLoad<SoundConfig>(ButtonSound.SetPath);
        resources.TryLoad<EconomicConfig>(EconomicConfig.Path);
        resources.TryLoad<EnergyRefillConfig>(EnergyRefillConfig.Path);
        resources.TryLoad<LevelConfig>(LevelConfig.Path);
        resources.TryLoadAll<LandConfig>("Lands");
    }

    private static void LoadBattle(Resources resources)
    {
        resources.TryLoad<GameSessionConfig>(GameSessionConfig.Path);
        resources.TryLoad<DungeonConfig>(DungeonConfig.Path);
        // Reading the table here lets a faulty one stop the load, before the castle menu asks for
        // the same path while it is being built.
        resources.TryLoad<CastleConfig>(CastleConfig.Path);
        resources.TryLoadAll<EnemyConfig>(EnemyConfig.Table);
        resources.TryLoadAll<SoundConfig>(EnemyLayout.SoundsTable);
        WeaponsContent.Load(resources);
    }

    private static void LoadProgression(Resources resources)
    {
        resources.TryLoadAll<RewardType>("Rewards");
        // The two material folders hold the same record type as the general rewards. PayoutRules
        // asks for them again by these paths, as the kinds that a random material reward can
        // credit.
        resources.TryLoadAll<RewardType>(RewardGenerator.SkillMaterialsPath);
        resources.TryLoadAll<RewardType>(RewardGenerator.EquipmentMaterialsPath);
        resources.TryLoadAll<EquipmentItemData>(EquipmentItemData.Folder);
        resources.TryLoad<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
        // Slots and skills share one record type, so only the path tells the two tables apart.
        resources.TryLoad<UpgradeLevelConfig>(UpgradeLevelConfig.SlotsPath);
        resources.TryLoad<UpgradeLevelConfig>(UpgradeLevelConfig.SkillsPath);
        resources.TryLoad<LevelDataObject>(LevelDataObject.Path);
        resources.TryLoad<OfflineRewardsConfig>(OfflineRewardsConfig.Path);
    }

    /// <summary>
    /// The log is only handed on to the quest loader, and is null if the caller of Load gave none.
    /// </summary>
    private static void LoadEvents(Resources resources, ILogSink? log)
    {
        QuestContent.Load(resources, log);
        SignInConfig.Load(resources);
        PrivilegeCardConfig.Load(resources);
        resources.TryLoad<WheelRewardConfig>(WheelRewardConfig.Path);
        resources.TryLoad<ShopConfig>(ShopConfig.Path);
        resources.TryLoad<TimePackRotations>(TimePackRotations.Path);
        StageOfferConfig.Load(resources);
        // The boss event's pass is read further down as the same type from a path of its own.
        resources.TryLoad<BattlePassConfig>(BattlePassManager.ConfigPath);
        resources.TryLoad<CurrencyLevelRewardConfig>(CurrencyLevelRewardConfig.Path);
        resources.TryLoad<BossFightRewardConfig>(BossFightRewardConfig.Path);
        resources.TryLoad<BattlePassConfig>(BossEventBattlePassManager.ConfigPath);
        resources.TryLoad<BossEventShopConfig>(BossEventShopConfig.Path);
    }

    private static void LoadPublisher(Resources resources)
    {
        resources.TryLoad<PublisherConfig>(PublisherConfig.Path);
        resources.TryLoad<TandrelCustomSettings>(AdsManager.SETTINGS_FILE_NAME);
        resources.TryLoad<LocalServicesConfig>(LocalServicesConfig.Path);
    }
}
