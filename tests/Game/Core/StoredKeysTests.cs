/*
 * Compares the declared save keys with lists written out by hand. Golden pins the full name, kind
 * and missing value of each single key and of one sample from each family; the string arrays after
 * it pin the names of family members that come from enums, constants and config. One test reads
 * Golden against an empty store, one uses reflection to prove that Golden leaves no declaration
 * out, and one rebuilds the family names from the game's own data. Key and Member make the rows
 * and record the source text of the declaration, which the reflection test depends on.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.CurrencyPass;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.Shop;
using Wallwarden.Game.Events.SignIn;
using Wallwarden.Game.Progression.Castle;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Offline;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Tests.Game.Core;

/// <summary>
/// The save format, letter for letter. Players' saves hold these keys: a changed letter, kind or default here or in a
/// declaration loses what they hold, so this list changes only with a way to carry old saves over.
/// </summary>
public sealed class StoredKeysTests : IDisposable
{
    // Each key, or a family with one member, as read from an empty save on the driver's clock (local 03/02/2026 09:00).
    private static readonly Row[] Golden =
    [
        Key(WalletKeys.Money, "Money int 0"),
        Key(WalletKeys.SpecialCurrancy, "SpecialCurrancy int 0"),
        Member(WalletKeys.Material, "Boots", "MaterialBoots int 0"),
        Key(WalletKeys.Energy, "Energy int 30"),
        Key(WalletKeys.EnergyUpdateTime, "EnergyUpdateTIme date 03/02/2026 09:00:00"),
        Key(WalletKeys.PiggyBankGems, "PiggyBankGems int 0"),

        Key(ProgressKeys.Exp, "Exp int 0"),
        Key(ProgressKeys.Level, "PlayerLavel int 1"),
        Member(ProgressKeys.Complete, "Scarab Dunes", "CompleteScarab Dunes int 0"),
        Member(ProgressKeys.LevelChest, ("Desert", 2), "RewardDesert2 flag 0"),
        Member(ProgressKeys.SkillLevel, "Ice", "SkillLvlIce int 0"),
        Key(ProgressKeys.TalentLevel, "TalentLvl int 0"),
        Key(ProgressKeys.CastleLevel, "CastleLvl int 0"),
        Key(ProgressKeys.Plays, "PlaysCount int 1"),
        Key(ProgressKeys.OfflineLevel, "OfflineLevel int 0"),
        Key(ProgressKeys.OfflineTime, "OfflineTime date none"),
        Key(ProgressKeys.QuickAttemptsUsed, "QuickAttemptsUsed int 0"),
        Key(ProgressKeys.QuickRewardDate, "QuickRewardDate text ''"),

        Key(EquipmentKeys.Inventory, "PlayerEquipment text ''"),
        Key(EquipmentKeys.DamagedInventory, "PlayerEquipmentDamaged text ''"),
        Member(EquipmentKeys.Active, EquipmentType.Armor, "ActiveQuipmentArmor text ''"),
        Member(EquipmentKeys.SlotLevel, EquipmentType.Trinket, "QuipmentLevelTrinket int 0"),

        Key(CoreKeys.EnableSound, "EnableSound flag 1"),
        Member(CoreKeys.Tutorial, (1, 3), "has_tutorial_1_3 int 1"),
        Key(CoreKeys.RateUsDone, "RateUsDone flag 0"),
        Key(CoreKeys.RateUsLastShow, "RateUsLastShow text '0'"),
        Key(CoreKeys.RateUsDelay, "RateUsDelay int 1"),
        Key(CoreKeys.LastSaveTime, "LastSaveTime date 03/02/2016 09:00:00"),
        Key(CoreKeys.FirstStartDone, "IsFirstStart flag, any but 0, 0"),
        Key(CoreKeys.Language, "LanguageLocal text ''"),
        Key(CoreKeys.MainAudioMute, "AudioMainMute flag 0"),
        Key(CoreKeys.MusicAudioMute, "AudioMusicMute flag 0"),

        Key(WheelKeys.FreeSpinAvailable, "FreeSpinAvailable flag 1"),
        Key(WheelKeys.FreeTime, "WheelFreeTime date 02/20/2026 09:00:00"),
        Key(WheelKeys.Tickets, "WheelTickets int 1"),
        Key(WheelKeys.AdCount, "WheelAdCount int 0"),
        Key(WheelKeys.AdRefreshTime, "WheelAdRefreshTime date 03/02/2026 09:00:00"),
        Key(WheelKeys.LastAdTime, "WheelLastAdTime date 03/01/2026 09:00:00"),
        Key(WheelKeys.OwedSlot, "WheelOwedSlot int -1"),

        Key(PassKeys.BattlePassLevel, "BattlePassLevel int 1"),
        Key(PassKeys.BattlePassProgress, "BattlePassProgress int 0"),
        Key(PassKeys.BattlePassPremium, "BattlePassPremium flag 0"),
        Member(PassKeys.BattlePassReward, (3, true), "BattlePassReward_3_1 flag 0"),
        Key(PassKeys.BossEventPassLevel, "BossEventPassLevel int 0"),
        Key(PassKeys.BossEventPassProgress, "BossEventPassProgress int 0"),
        Key(PassKeys.BossEventPassFund, "BossEventPassFund flag 0"),
        Member(PassKeys.BossEventPassReward, (3, false), "BossEventPassReward_3_0 flag 0"),
        Member(PassKeys.CurrencyPassTrack, "Epic", "CurrencyPass_Epic flag 0"),
        Member(PassKeys.CurrencyPassReward, ("Legend", 4), "CurrencyPassReward_Legend4 flag 0"),

        Key(BossKeys.LastUpdateTime, "BossLastUpdateTime date 03/01/2026 09:00:00"),
        Key(BossKeys.Tickets, "BossTickets int 1"),
        Key(BossKeys.MaxDamage, "BossMaxDamage long 0"),
        Key(BossKeys.TodayDamage, "BossTodayDamage long 0"),
        Member(BossKeys.FightRewardClaimed, 200_000L, "BossFightRewardClaimed_200000 flag 0"),
        Member(BossKeys.ShopBought, "Coins", "BossEventShopBought_Coins int 0"),

        Member(QuestKeys.Progress, TaskType.killElite, "QuestProgress_killElite int 0"),
        Member(QuestKeys.EventProgress, (TaskType.KillZombie, QuestKeys.PostFix(2)), "QuestEventProgress_KillZombie_2 int 0"),
        Member(QuestKeys.RewardClaimed, (TaskType.Login, 1, QuestKeys.PostFix(0)), "QuestRewardClaimed_Login1_0 flag 0"),
        Member(QuestKeys.Points, QuestGameType.Weekly, "QuestPoints_Weekly int 0"),
        Member(QuestKeys.ChestCollected, (QuestGameType.Event, 19), "QuestChestCollected_Event19 flag 0"),
        Key(QuestKeys.LastDailyReset, "QuestsLastDailyReset date none"),
        Key(QuestKeys.LastWeeklyReset, "QuestsLastWeeklyReset date none"),
        Key(QuestKeys.GameFirstStartTime, "GameFirstStartTime date none"),
        Member(QuestKeys.SignInCurrentDay, SignInConfig.Gifts, "DailyRewardCurrentDay int 1"),
        Member(QuestKeys.SignInLastCollectedDay, SignInConfig.Quests, "SignInRewardLastCollectedDay int -1"),
        Member(QuestKeys.SignInCollected, (SignInConfig.Gifts, 7), "DailyRewardCollected_Day7 flag 0"),

        Key(ShopKeys.CurrentEquipmentIds, "ShopCurrentEquipmentIds text ''"),
        Key(ShopKeys.EquipmentTimer, "ShopEquipmentTimer date none"),
        Key(ShopKeys.ChestProgress, "ShopChestProgress int 0"),
        Member(ShopKeys.InappTaken, "gems_pouch", "inapp_gems_pouch flag, any but 0, 0"),
        Member(ShopKeys.StageOfferTaken, 3, "stage_offer_3 flag 0"),
        Member(ShopKeys.TimePackAvailable, "pack_24h_1", "time_inapp_anailable_pack_24h_1 flag 1"),
        Member(ShopKeys.TimePackLastTake, "pack_168h_2", "time_inapp_last_buy_pack_168h_2 date none"),
        Member(ShopKeys.TimePackIndex, "daily", "time_pack_daily_index int 0"),
        Member(ShopKeys.TimePackLastUpdate, "monthly", "time_pack_monthly_last_update date none"),
        Member(ShopKeys.PrivilegeCard, PrivilegeCardType.OfflineCard, "PrivilegeCardOfflineCard flag 0"),
        Key(ShopKeys.PrivilegeCardLastCollectTime, "PrivilegeCardLastCollectTime date none"),

        Key(PublisherKeys.UserAcceptTerms, "UserAcceptTerms flag, any but 0, 0"),
        Key(PublisherKeys.DisplayBannerOnLoad, "displayBannerOnLoad flag 0"),
        Key(PublisherKeys.AttributionRecord, "afattrdataset text ''"),
        Key(PublisherKeys.RevenueRecord, "afrofdataset text ''"),
        Key(PublisherKeys.PlaytimeRecord, "playtimedata text ''"),
        Key(PublisherKeys.LocalConsentAnswer, "LocalConsentAnswer text ''"),
        Key(PublisherKeys.HouseAdNext, "HouseAdNext int 0"),
        Key(PublisherKeys.LocalInstallTime, "LocalInstallTime date none"),
        Key(PublisherKeys.LocalReviewStars, "LocalReviewStars int 0"),
    ];

    // Every member of each family whose members are named: by an enum's member, a level's title, a weapon, a material, a
    // list, a track, a pack or an offer. A numbered part (a day, a row, a chest) is pinned by the samples above, so it is shown at 0 here.
    private static readonly string[] SlotMaterials =
        ["MaterialWeapon", "MaterialArmor", "MaterialHelmet", "MaterialBoots", "MaterialAccessory", "MaterialTrinket"];

    /// <summary>
    /// Follows the order of the materials array in the family test: castle, talent, offline token,
    /// boss currency, then the chest keys. The offline token's name contains a space and the word
    /// Material itself, hence "MaterialOffline Material".
    /// </summary>
    private static readonly string[] NamedMaterials =
    [
        "MaterialCastle", "MaterialTalent", "MaterialOffline Material", "MaterialBossCoin",
        "MaterialCommonKey", "MaterialEpicKey", "MaterialLegendKey",
    ];

    /// <summary>
    /// Built from the skill names in the config, in config order, spaces included. SkillLevels uses
    /// the same names, so renaming one skill breaks two keys.
    /// </summary>
    private static readonly string[] SkillMaterials =
        ["MaterialFirearm", "MaterialIce", "MaterialMortar", "MaterialLightning", "MaterialRam", "MaterialBeam", "MaterialSun Ray"];

    /// <summary>
    /// Stands in the order of the EquipmentType values. The spelling "Quipment" is what saves hold,
    /// and tidying it would leave players with empty slots.
    /// </summary>
    private static readonly string[] ActiveSlots =
    [
        "ActiveQuipmentWeapon", "ActiveQuipmentArmor", "ActiveQuipmentHelmet",
        "ActiveQuipmentBoots", "ActiveQuipmentAccessory", "ActiveQuipmentTrinket",
    ];

    /// <summary>
    /// Levels are stored by slot and not by item, with the same spelling and order as the slots
    /// above.
    /// </summary>
    private static readonly string[] SlotLevels =
    [
        "QuipmentLevelWeapon", "QuipmentLevelArmor", "QuipmentLevelHelmet",
        "QuipmentLevelBoots", "QuipmentLevelAccessory", "QuipmentLevelTrinket",
    ];

    /// <summary>
    /// A level's title is its key, with spaces and apostrophes taken as they are, so changing a
    /// title in the config would lose that level's result and its three chests. The order is that
    /// of the config.
    /// </summary>
    private static readonly string[] LevelResults =
    [
        "CompleteDesert", "CompleteScarab Dunes", "CompleteBandit Pass", "CompletePharaoh's Tomb",
        "CompleteSlime Bog", "CompleteBat Hollow", "CompleteWitch Mire", "CompleteToad King's Pool",
        "CompleteFrozen Gate", "CompleteShield Wall", "CompleteAvalanche", "CompleteYeti's Peak",
        "CompletePowder Road", "CompleteEmber Rain", "CompleteGiants' Forge", "CompleteHeart of Fire",
        "CompleteRestless Graves", "CompleteSpider Crypt", "CompleteBlack Legion", "CompleteThe Lich's Throne",
    ];

    /// <summary>
    /// Three chests for each of the twenty titles, numbered 0 to 2 directly after the title: Desert
    /// and 2 give "RewardDesert2". Levels run in config order, with the chests of one level
    /// together.
    /// </summary>
    private static readonly string[] LevelChests =
    [
        "RewardDesert0", "RewardDesert1", "RewardDesert2",
        "RewardScarab Dunes0", "RewardScarab Dunes1", "RewardScarab Dunes2",
        "RewardBandit Pass0", "RewardBandit Pass1", "RewardBandit Pass2",
        "RewardPharaoh's Tomb0", "RewardPharaoh's Tomb1", "RewardPharaoh's Tomb2",
        "RewardSlime Bog0", "RewardSlime Bog1", "RewardSlime Bog2",
        "RewardBat Hollow0", "RewardBat Hollow1", "RewardBat Hollow2",
        "RewardWitch Mire0", "RewardWitch Mire1", "RewardWitch Mire2",
        "RewardToad King's Pool0", "RewardToad King's Pool1", "RewardToad King's Pool2",
        "RewardFrozen Gate0", "RewardFrozen Gate1", "RewardFrozen Gate2",
        "RewardShield Wall0", "RewardShield Wall1", "RewardShield Wall2",
        "RewardAvalanche0", "RewardAvalanche1", "RewardAvalanche2",
        "RewardYeti's Peak0", "RewardYeti's Peak1", "RewardYeti's Peak2",
        "RewardPowder Road0", "RewardPowder Road1", "RewardPowder Road2",
        "RewardEmber Rain0", "RewardEmber Rain1", "RewardEmber Rain2",
        "RewardGiants' Forge0", "RewardGiants' Forge1", "RewardGiants' Forge2",
        "RewardHeart of Fire0", "RewardHeart of Fire1", "RewardHeart of Fire2",
        "RewardRestless Graves0", "RewardRestless Graves1", "RewardRestless Graves2",
        "RewardSpider Crypt0", "RewardSpider Crypt1", "RewardSpider Crypt2",
        "RewardBlack Legion0", "RewardBlack Legion1", "RewardBlack Legion2",
        "RewardThe Lich's Throne0", "RewardThe Lich's Throne1", "RewardThe Lich's Throne2",
    ];

    /// <summary>
    /// Same skills and order as SkillMaterials, under another prefix.
    /// </summary>
    private static readonly string[] SkillLevels =
        ["SkillLvlFirearm", "SkillLvlIce", "SkillLvlMortar", "SkillLvlLightning", "SkillLvlRam", "SkillLvlBeam", "SkillLvlSun Ray"];

    /// <summary>
    /// The names of the TaskType members go into the save as they are written, including the small
    /// k of killElite, so renaming an enum member is a change to the save format. Enum.GetValues
    /// sorts by numeric value, and this list follows it.
    /// </summary>
    private static readonly string[] TaskCounters =
    [
        "QuestProgress_Login", "QuestProgress_Reserved", "QuestProgress_PlayBossDange", "QuestProgress_OpenChest",
        "QuestProgress_GetEnergy", "QuestProgress_KillZombie", "QuestProgress_killElite", "QuestProgress_KillBoss",
        "QuestProgress_Collect2XReward", "QuestProgress_UpgradeEquipment", "QuestProgress_MergeEquipment",
        "QuestProgress_WatchAds",
    ];

    /// <summary>
    /// The ending "_0" is what PostFix(0) gives; the sample in Golden shows "_2" for 2. The tasks
    /// are those of TaskCounters in the same order.
    /// </summary>
    private static readonly string[] EventCounters =
    [
        "QuestEventProgress_Login_0", "QuestEventProgress_Reserved_0", "QuestEventProgress_PlayBossDange_0",
        "QuestEventProgress_OpenChest_0", "QuestEventProgress_GetEnergy_0", "QuestEventProgress_KillZombie_0",
        "QuestEventProgress_killElite_0", "QuestEventProgress_KillBoss_0", "QuestEventProgress_Collect2XReward_0",
        "QuestEventProgress_UpgradeEquipment_0", "QuestEventProgress_MergeEquipment_0", "QuestEventProgress_WatchAds_0",
    ];

    // The daily and weekly quests as shipped, by kind and target.
    private static readonly string[] QuestClaims =
    [
        "QuestRewardClaimed_Collect2XReward5", "QuestRewardClaimed_GetEnergy10", "QuestRewardClaimed_KillBoss5",
        "QuestRewardClaimed_KillZombie150", "QuestRewardClaimed_KillZombie500", "QuestRewardClaimed_Login1",
        "QuestRewardClaimed_MergeEquipment2", "QuestRewardClaimed_OpenChest8", "QuestRewardClaimed_PlayBossDange4",
        "QuestRewardClaimed_UpgradeEquipment1", "QuestRewardClaimed_WatchAds1", "QuestRewardClaimed_WatchAds3",
        "QuestRewardClaimed_killElite10", "QuestRewardClaimed_killElite30",
    ];

    /// <summary>
    /// Points for the three lists come first and then chest 0 of each, matching the two spreads
    /// that build them.
    /// </summary>
    private static readonly string[] QuestLists =
    [
        "QuestPoints_Daily", "QuestPoints_Weekly", "QuestPoints_Event",
        "QuestChestCollected_Daily0", "QuestChestCollected_Weekly0", "QuestChestCollected_Event0",
    ];

    /// <summary>
    /// Gifts and Quests differ in the front of the key, "DailyReward" against "SignInReward", and
    /// share the rest. The pairs run current day, last collected day, then the claim, whose sample
    /// is day 1 and not 0.
    /// </summary>
    private static readonly string[] SignInTracks =
    [
        "DailyRewardCurrentDay", "SignInRewardCurrentDay", "DailyRewardLastCollectedDay", "SignInRewardLastCollectedDay",
        "DailyRewardCollected_Day1", "SignInRewardCollected_Day1",
    ];

    /// <summary>
    /// The row number follows the track name with nothing between them, so Epic and 0 give "Epic0".
    /// </summary>
    private static readonly string[] CurrencyPassTracks =
        ["CurrencyPass_Epic", "CurrencyPass_Legend", "CurrencyPassReward_Epic0", "CurrencyPassReward_Legend0"];

    /// <summary>
    /// Gem packs precede coin packs, as the family test joins them. The names come from each pack's
    /// own TakenKey, so an id changed in the shop config shows up here.
    /// </summary>
    private static readonly string[] CurrencyPacks =
        ["inapp_gems_handful", "inapp_gems_pouch", "inapp_coins_stack", "inapp_coins_sack", "inapp_coins_cart"];

    /// <summary>
    /// Taken from each offer's BoughtKey in config order, so moving an offer in the config fails
    /// the test even though no save is harmed; this list must then be reordered with it.
    /// </summary>
    private static readonly string[] BossShopOffers =
    [
        "BossEventShopBought_Coins", "BossEventShopBought_Energy", "BossEventShopBought_Gems",
        "BossEventShopBought_SkillMaterials", "BossEventShopBought_SlotMaterials", "BossEventShopBought_Talent",
        "BossEventShopBought_Castle", "BossEventShopBought_CommonKey", "BossEventShopBought_EpicKey",
    ];

    /// <summary>
    /// One for each PrivilegeCardType in order of value; the member's name is stored, "Card"
    /// included.
    /// </summary>
    private static readonly string[] PrivilegeCards =
        ["PrivilegeCardLifetimeCard", "PrivilegeCardBattleCard", "PrivilegeCardOfflineCard", "PrivilegeCardBossCard"];

    /// <summary>
    /// Golden is static and is built before any driver exists. That works because its rows hold
    /// keys and not values: nothing is read until Describe calls Get, and by then this driver's
    /// empty store and fixed clock are in place.
    /// </summary>
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_key_keeps_its_letters_its_kind_and_what_it_reads_as_when_missing()
    {
        // Without an empty store, the readings below would show stored values instead of what a
        // missing key gives.
        Assert.Empty(_game.Store.Values);
        // Each row becomes a line such as "Energy int 30" and is compared in order. Dates that
        // default to a distance from now depend on the driver's clock: ten days before 2 March
        // 2026 gives the 20 February of WheelFreeTime.
        Assert.Equal(Golden.Select(row => row.Expected), Golden.Select(row => $"{row.Key.Name} {Describe(row.Key)}"));
    }

    /// <summary>
    /// Guards against a key being added without being pinned: a new declaration fails here until
    /// Golden has a row for it.
    /// </summary>
    [Fact]
    public void The_list_holds_every_declared_key_and_family_once()
    {
        // Static classes are both abstract and sealed in metadata, which is how the key holders
        // are picked out of the namespace. The search covers public static fields; a key declared
        // as a property would not be found by it.
        var declared = typeof(StoredKey).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(StoredKey).Namespace && type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType.IsAssignableTo(typeof(StoredKey)) || IsFamily(field.FieldType))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        // Both sides are text such as "WalletKeys.Money": one from reflection, the other from the
        // argument as written in Golden. Sorting is needed because reflection promises no order,
        // and since repeats are kept, a key listed twice fails as well.
        Assert.Equal(declared.Order(StringComparer.Ordinal), Golden.Select(row => row.Declaration).Order(StringComparer.Ordinal));
        // Two declarations with the same stored name would overwrite each other's values in a
        // save, which the comparison above can't see.
        Assert.Equal(Golden.Length, Golden.Select(row => row.Key.Name).Distinct().Count());
    }

    /// <summary>
    /// Each family is built from the enum, constant or config that supplies its members and
    /// compared with its written list. A changed name, an added member or a new order in the source
    /// all fail here.
    /// </summary>
    [Fact]
    public void Every_named_member_of_a_family_keeps_its_letters()
    {
        var slots = Enum.GetValues<EquipmentType>();
        var tasks = Enum.GetValues<TaskType>();
        // The titles are put in a list because two families walk them, the results and the chests.
        var levels = Config.Load<LevelConfig>(LevelConfig.Path).Data.Select(level => level.Title).ToList();
        var skills = Config.Load<SkillsContainer>(SkillsContainer.Path).Skills.Select(skill => skill.SkillName).ToList();
        var shop = Config.Load<ShopConfig>(ShopConfig.Path);
        // Chests may share a key, and a repeated material would no longer match the list, so
        // repeats are removed.
        var keys = shop.Chests.Select(chest => chest.Key.RewardName).Distinct();
        var bossShop = Config.Load<BossEventShopConfig>(BossEventShopConfig.Path).Items;
        // The constants are taken from the screens that use them, so a change made there reaches
        // the check. Their order fixes that of NamedMaterials.
        string[] materials = [CastleMenu.Material, TalentMenu.Material, OfflineUpgradePanel.Token, BossEventShopPanel.Currency, .. keys];
        string[] lists = [QuestGameType.Daily, QuestGameType.Weekly, QuestGameType.Event];
        string[] tracks = [SignInConfig.Gifts, SignInConfig.Quests];
        string[] passTracks = [CurrancyPassController.Epic, CurrancyPassController.Legend];
        // The empty third part stands where event quests have their postfix, which is why these
        // claims end at the target amount. Distinct drops a quest found on both lists, since equal
        // kind and target make the same key. The keys are later sorted ordinally, which puts the
        // small-lettered killElite last.
        var quests = new[] { QuestGameType.Daily, QuestGameType.Weekly }.SelectMany(list => QuestContent.List(list).Quests)
            .Select(quest => (quest.TaskType, quest.TargetAmount, "")).Distinct();

        (string[] Golden, IEnumerable<StoredKey> Built)[] families =
        [
            (SlotMaterials, slots.Select(slot => WalletKeys.Material[slot.ToString()])),
            (NamedMaterials, materials.Select(name => WalletKeys.Material[name])),
            (SkillMaterials, skills.Select(skill => WalletKeys.Material[skill])),
            (ActiveSlots, slots.Select(slot => EquipmentKeys.Active[slot])),
            (SlotLevels, slots.Select(slot => EquipmentKeys.SlotLevel[slot])),
            (LevelResults, levels.Select(level => ProgressKeys.Complete[level])),
            (LevelChests, levels.SelectMany(level => Enumerable.Range(0, 3).Select(chest => ProgressKeys.LevelChest[(level, chest)]))),
            (SkillLevels, skills.Select(skill => ProgressKeys.SkillLevel[skill])),
            (TaskCounters, tasks.Select(task => QuestKeys.Progress[task])),
            (EventCounters, tasks.Select(task => QuestKeys.EventProgress[(task, QuestKeys.PostFix(0))])),
            (QuestClaims, quests.Select(quest => QuestKeys.RewardClaimed[quest]).OrderBy(key => key.Name, StringComparer.Ordinal)),
            (QuestLists, [.. lists.Select(list => QuestKeys.Points[list]), .. lists.Select(list => QuestKeys.ChestCollected[(list, 0)])]),
            (SignInTracks,
            [
                .. tracks.Select(track => QuestKeys.SignInCurrentDay[track]),
                .. tracks.Select(track => QuestKeys.SignInLastCollectedDay[track]),
                .. tracks.Select(track => QuestKeys.SignInCollected[(track, 1)]),
            ]),
            (CurrencyPassTracks,
            [
                .. passTracks.Select(track => PassKeys.CurrencyPassTrack[track]),
                .. passTracks.Select(track => PassKeys.CurrencyPassReward[(track, 0)]),
            ]),
            (CurrencyPacks, shop.GemPacks.Concat(shop.CoinPacks).Select(pack => pack.TakenKey)),
            (BossShopOffers, bossShop.Select(offer => offer.BoughtKey)),
            (PrivilegeCards, Enum.GetValues<PrivilegeCardType>().Select(card => ShopKeys.PrivilegeCard[card])),
        ];

        // Golden is here the tuple's own element and not the table of rows. Assert.All tries all
        // families before failing, so one run names each that changed; Equal compares length and
        // order as well as letters.
        Assert.All(families, family => Assert.Equal(family.Golden, family.Built.Select(key => key.Name)));
    }

    [Fact]
    public void A_family_knows_its_members_by_their_letters_and_no_others()
    {
        // Needs no stored value: a family tells its members by the letters of the name alone.
        Assert.True(WalletKeys.Material.Holds("MaterialBossCoin"));
        // One letter short of the prefix, so a name shorter than the prefix must be refused
        // without an error.
        Assert.False(WalletKeys.Material.Holds("Materia"));
        // A key the family has just built must be recognised, here with a two-digit row and a
        // false that is written as 0.
        Assert.True(PassKeys.BattlePassReward.Holds(PassKeys.BattlePassReward[(12, false)].Name));
        // Both names begin with "BattlePass", so a shared beginning is not enough to belong.
        Assert.False(PassKeys.BattlePassReward.Holds(PassKeys.BattlePassLevel.Name));
        // Here the part that varies comes first, as in "DailyRewardCurrentDay", and the family
        // does not claim even its own member. A no from Holds therefore does not prove that a name
        // belongs to no family.
        Assert.False(QuestKeys.SignInCurrentDay.Holds(QuestKeys.SignInCurrentDay[SignInConfig.Gifts].Name));
    }

    /// <summary>
    /// Compares the open generic type, so any pair of type arguments counts. IsGenericType must be
    /// asked first, because GetGenericTypeDefinition throws for other types.
    /// </summary>
    private static bool IsFamily(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyFamily<,>);

    /// <summary>
    /// Turns a key's type and current reading into the words used in Golden. AnyNonZero is spelled
    /// out because it changes which stored numbers count as true. A DateKey may have no date and
    /// then reads "none", while a DateKeyFromNow gives one even when nothing is stored. An unknown
    /// type throws, so a new kind of key can't pass without being described.
    /// </summary>
    private static string Describe(StoredKey key) => key switch
    {
        IntKey number => $"int {number.Get()}",
        FlagKey flag => $"flag{(flag.AnyNonZero ? ", any but 0," : "")} {(flag.Get() ? 1 : 0)}",
        TextKey text => $"text '{text.Get()}'",
        LongKey number => $"long {number.Get()}",
        DateKey date => $"date {(date.Get() is { } time ? DateText.Format(time) : "none")}",
        DateKeyFromNow date => $"date {DateText.Format(date.Get())}",
        _ => throw new ArgumentException($"{key.Name} is of an unknown kind"),
    };

    /// <summary>
    /// The compiler fills in declaration with the text of the first argument, so callers must leave
    /// it out and must write the key as Class.Field. A key passed through a local variable would
    /// record that variable's name and fail the reflection test.
    /// </summary>
    private static Row Key(
        StoredKey key, string expected, [CallerArgumentExpression(nameof(key))] string declaration = "") =>
        new(declaration, key, expected);

    /// <summary>
    /// Captures the text of the family and not of the suffix, so the row is matched with the
    /// family's field, while the key it holds is the one member built from the suffix.
    /// </summary>
    private static Row Member<TSuffix, TKey>(
        KeyFamily<TSuffix, TKey> family,
        TSuffix suffix,
        string expected,
        [CallerArgumentExpression(nameof(family))] string declaration = "")
        where TKey : StoredKey => new(declaration, family[suffix], expected);

    /// <summary>
    /// Expected holds the whole line, name included, so a changed name and a changed default show
    /// up in the same comparison.
    /// </summary>
    private sealed record Row(string Declaration, StoredKey Key, string Expected);
}
