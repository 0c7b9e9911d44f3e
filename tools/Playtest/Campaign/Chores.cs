using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Campaign;

/// <summary>
/// What the bot does in the menu, all by taps. It takes only what play has earned: no privilege card, premium track, pack,
/// stage offer or piggy bank, and nothing for an advertisement. Every chore begins and ends on the battle section.
/// </summary>
internal sealed class Chores(Driver game)
{
    private const int MostTaps = 500;
    private const int PiecesPerMerge = 3;
    private const double WheelSeconds = 14;

    private readonly Driver _game = game;
    private readonly IReadOnlyList<EquipmentItemData> _items = Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder);

    /// <summary>Follows the tutorial, closes whatever is open and returns to the battle section.</summary>
    public void GoHome()
    {
        Repeat(() => _game.FollowHint() || _game.TryTap("Close"));
        _game.TryTap("Sections/Battle");
    }

    /// <summary>What comes with time, and so is worth a look once a sitting.</summary>
    public void CollectGifts()
    {
        Visit("Lobby/Income", () => TakeAll("Offline/Collect"));
        Visit("Lobby/Gifts", () => TakeAll("Day"));
        Visit("Lobby/Quests", () => OnTabs(["Quests/Sign-in"], "Day"));
        Visit("Lobby/Wheel", SpinWheel);
    }

    /// <summary>What comes of battles.</summary>
    public void CollectEarnings()
    {
        Visit("BattleSection/Chests", () => TakeAll("Chest"));
        Visit("Lobby/Quests", () => OnTabs(["Quests/Daily", "Quests/Weekly"], "Claim", "Chest"));
        Visit("Lobby/Event", () => OnTabs(Enumerable.Range(1, 7).Select(day => $"Event/Day{day}"), "Claim", "Chest"));
        Visit("Battle pass", () => TakeAll("Free"));
        Visit("Lobby/Gem pass", () => TakeAll("Free"));
    }

    /// <summary>Opens each thing that wears a lit red dot and takes or spends what it holds, as a curious player would.</summary>
    public void CollectWhatDotsShow()
    {
        (string Entry, Action Chore)[] marked =
        [
            ("BattleSection/Chests", () => TakeAll("Chest")),
            ("Lobby/Income", () => TakeAll("Offline/Collect")),
            ("Lobby/Gifts", () => TakeAll("Day")),
            ("Lobby/Quests", () => OnTabs(["Quests/Daily", "Quests/Weekly", "Quests/Sign-in"], "Claim", "Chest", "Day")),
            ("Lobby/Wheel", SpinWheel),
            ("Lobby/Event", () => OnTabs(Enumerable.Range(1, 7).Select(day => $"Event/Day{day}"), "Claim", "Chest")),
            ("Battle pass", () => TakeAll("Free")),
            ("Lobby/Gem pass", () => TakeAll("Free")),
            ("Sections/Shop", OpenChests),
        ];
        foreach (var (entry, chore) in marked.Where(mark => _game.Screen.Shows($"{mark.Entry}/Dot")))
        {
            Visit(entry, chore);
        }
    }

    public void CollectBossPrizes()
    {
        InBossHub("BossSection/Rewards", "Claim");
        InBossHub("Boss pass", "Free");
        InBossHub("Boss shop", "SkillMaterials/Buy", "SlotMaterials/Buy", "Coins/Buy");
    }

    public void Improve()
    {
        Visit("Lobby/Income", () => Repeat(() => _game.TryTap("Offline/Raise") && _game.TryTap("IncomeUpgrade/Upgrade")));
        Visit("Sections/Shop", OpenChests);
        Visit("Sections/Gear", () =>
        {
            Merge();
            Equip();
        });

        // A level here and a level there, so that no one thing takes all the coins.
        Repeat(() =>
        {
            var coins = SaveController.GetMoney();
            Visit("Sections/Gear", RaiseSlots);
            Visit("Sections/Upgrades", Study);
            return SaveController.GetMoney() < coins;
        });
    }

    private void SpinWheel() => Repeat(() => (_game.TryTap("FreeSpin", WheelSeconds) || _game.TryTap("TicketSpin", WheelSeconds))
        && CloseRewards());

    private void OpenChests()
    {
        string[] ways = ["RareChest/Key", "EpicChest/Key", "LimitedChest/One", "EpicChest/Gems"];
        foreach (var way in ways)
        {
            Repeat(() => _game.TryTap(way) && _game.Screen.Shows("ChestOpening") && WatchOpening());
        }

        bool WatchOpening()
        {
            _game.WaitUntil(() => _game.CanTap("Continue"), "the chest to open").Tap("Continue");
            return true;
        }
    }

    private void Merge() => Repeat(() =>
    {
        // The piece that is placed first is the one that survives, so the strongest leads.
        var set = SaveController.LoadEquipment().Where(piece => piece.Rarity < EquipmentInstanceData.TopRarity)
            .OrderByDescending(Damage).GroupBy(piece => (ItemOf(piece).Type, piece.Rarity))
            .FirstOrDefault(alike => alike.Count() >= PiecesPerMerge);
        if (set is null || !_game.TryTap("Merge"))
        {
            return false;
        }

        foreach (var piece in set.Take(PiecesPerMerge))
        {
            TapPiece("Pieces/Piece", piece);
        }

        _game.Tap("Confirm").Tap("MergePanel/Close");
        return true;
    });

    private void Equip()
    {
        foreach (var slot in SaveController.LoadEquipment().GroupBy(piece => ItemOf(piece).Type))
        {
            var worn = slot.FirstOrDefault(piece => piece.Id == SaveController.GetActiveItem(slot.Key));
            var best = slot.MaxBy(Damage)!;
            if (worn is null || Damage(best) > Damage(worn))
            {
                TapPiece("Inventory/Piece", best);
                _game.Tap("Equip");
            }
        }
    }

    private void RaiseSlots()
    {
        foreach (var slot in Enum.GetValues<EquipmentType>().OrderBy(SaveController.GetEquipmentLvl))
        {
            Upgrade($"{slot}Slot/Piece", "PiecePanel");
        }
    }

    private void Study()
    {
        if (_game.TryTap("Skills"))
        {
            var weapons = Config.Load<SkillsContainer>(SkillsContainer.Path).Skills.Select(skill => skill.SkillName);
            foreach (var weapon in weapons.OrderBy(SaveController.GetSkillLvl))
            {
                Upgrade($"SkillsPage/{weapon}", "SkillPanel");
            }
        }

        if (_game.TryTap("Castle"))
        {
            _game.TryTap("CastlePage/Upgrade");
        }

        _game.TryTap("Talents");
        if (_game.TryTap($"Talent{SaveController.GetTalentLvl()}/Node"))
        {
            _game.TryTap("Learn");
        }
    }

    private void Upgrade(string entry, string panel)
    {
        if (_game.TryTap(entry))
        {
            _game.TryTap($"{panel}/Upgrade");
            _game.TryTap($"{panel}/Close");
        }
    }

    private void TapPiece(string list, EquipmentInstanceData piece)
    {
        var card = _game.Screen.Named(list).FirstOrDefault(control => CardOf(control).InstanceData.Id == piece.Id);
        if (card is null || !_game.TryTap(card))
        {
            throw new PlaytestException($"{ItemOf(piece).Name} cannot be reached in {list}.\n{_game.Screen}");
        }

        static EquipmentItemUI CardOf(Node node) => node.Get<EquipmentItemUI>() ?? CardOf(node.Parent!);
    }

    private void InBossHub(string page, params string[] prizes) => Visit("Sections/Boss", () => OnTabs([page], prizes));

    /// <summary>Does nothing where the entry is still locked.</summary>
    private void Visit(string entry, Action chore)
    {
        if (_game.TryTap(entry))
        {
            chore();
            GoHome();
        }
    }

    private void OnTabs(IEnumerable<string> tabs, params string[] prizes)
    {
        foreach (var _ in tabs.Where(tab => _game.TryTap(tab)))
        {
            Array.ForEach(prizes, TakeAll);
        }
    }

    /// <summary>Taps the controls of a name, with or without a number after it, for as long as they pay.</summary>
    private void TakeAll(string name) => Repeat(() => _game.Screen.Controls
        .Where(control => Screen.PathOf(control).TrimEnd("0123456789".ToCharArray()).EndsWith(name, StringComparison.Ordinal))
        .Any(control => _game.TryTap(control) && CloseRewards()));

    private bool CloseRewards() => Repeat(() => _game.TryTap("Rewards/Continue")) > 0;

    /// <returns>How often the step succeeded.</returns>
    private int Repeat(Func<bool> step)
    {
        var steps = 0;
        while (step())
        {
            if (++steps == MostTaps)
            {
                throw new PlaytestException($"The bot goes round in circles.\n{_game.Screen}");
            }
        }

        return steps;
    }

    private EquipmentItemData ItemOf(EquipmentInstanceData piece) => _items.First(item => item.Id == piece.EquipmentItemId);

    private int Damage(EquipmentInstanceData piece) => EquipmentDamage.OfPiece(ItemOf(piece), piece);
}
