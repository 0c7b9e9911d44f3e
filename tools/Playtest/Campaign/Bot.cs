using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Campaign;

/// <summary>Plays the campaign by taps from the first launch, each morning and evening until the energy is spent.</summary>
internal sealed class Bot(Driver game)
{
    /// <summary>A campaign that is not over by then counts as never finished.</summary>
    private const int LastDay = 30;

    /// <summary>The defeats in a row after which the bot falls back on levels that it has won, until the next sitting.</summary>
    private const int Patience = 2;

    /// <summary>After the first launch's time of day.</summary>
    private static readonly TimeSpan[] Sittings = [TimeSpan.Zero, TimeSpan.FromHours(11)];

    private readonly Driver _game = game;
    private readonly int _levelCount = Config.Load<LevelConfig>(LevelConfig.Path).Data.Count;
    private readonly int _energyForPlay = Config.Load<EconomicConfig>(EconomicConfig.Path).EnergyForPlay;
    private readonly Chores _chores = new(game);
    private readonly Career _career = new();
    private int _day = 1;
    private int _attempts;

    /// <summary>The index of the first level that is not won.</summary>
    private int Frontier => _career.Conquests.Count;

    private bool IsFinished => Frontier == _levelCount;

    private bool HasEnergy => SaveController.GetEnergy() >= _energyForPlay;

    public static Career Play(int seed)
    {
        using var game = new Driver(seed);
        return new Bot(game).Play();
    }

    private Career Play()
    {
        var firstLaunch = _game.Clock.UtcNow;
        _game.Launch().AcceptTerms();
        while (!Fight(Frontier))
        {
            // After a lost first battle, the tutorial's hand has led straight back into it.
        }

        for (; _day <= LastDay && !IsFinished; _day++)
        {
            foreach (var sitting in Sittings.TakeWhile(_ => !IsFinished))
            {
                var start = firstLaunch.AddDays(_day - 1) + sitting;
                if (start > _game.Clock.UtcNow)
                {
                    _game.World.Quit();
                    _game.Clock.UtcNow = start;
                    _game.Relaunch().WaitForScene(SceneNames.MainMenu);
                }

                Sit();
            }
        }

        return _career;
    }

    private void Sit()
    {
        _chores.GoHome();
        _chores.CollectGifts();
        Prepare();
        for (var defeats = 0; HasEnergy && !IsFinished;)
        {
            var level = Math.Max(0, Frontier - Math.Max(0, defeats - Patience + 1));
            var isNew = level == Frontier;
            Start(level);
            defeats = !Fight(level) ? defeats + 1 : isNew ? 0 : defeats;
            if (isNew || !HasEnergy)
            {
                Prepare();
            }
        }
    }

    private void Prepare()
    {
        _chores.CollectEarnings();
        _chores.Improve();
        if (_game.TryTap("Sections/Boss") && _game.TryTap("Challenge", thenWait: 0))
        {
            new Autoplay(_game.WaitForScene(SceneNames.BossDungeon)) { Choose = Picks.Sensible(_game) }.ToTheEnd();
            _career.DungeonRuns.Add(SaveController.GetBossTodayDamage());
            LeaveBattle();
            _chores.CollectBossPrizes();
        }

        _chores.GoHome();
    }

    private void Start(int level)
    {
        if (SceneTransitionData.Instance.SelectedLevel != level)
        {
            _game.Tap("Map").Tap($"Levels/Level{level + 1}", thenWait: 1);
        }

        _game.Tap("Play", thenWait: 0);
    }

    /// <returns>Whether the battle was won.</returns>
    private bool Fight(int level)
    {
        var save = _game.Store.Values.ToDictionary();
        var battle = BattleRecord.Play(_game, Picks.Sensible(_game));
        _career.Battles.Add(battle);
        _attempts += level == Frontier ? 1 : 0;
        var isConquest = battle.IsWon && level == Frontier;
        if (isConquest)
        {
            var gearBonus = EquipmentDamage.Total(Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder));
            _career.Conquests.Add(new Conquest(_day, _attempts, battle, gearBonus, save));
            _attempts = 0;
        }

        LeaveBattle();
        if (isConquest)
        {
            _career.AfterWins.Add(_game.Store.Values.ToDictionary());
        }

        return battle.IsWon;
    }

    private void LeaveBattle()
    {
        _game.WaitUntil(() => _game.TryTap("End/Continue", thenWait: 0), "the end screen").WaitForScene(SceneNames.MainMenu).Wait(0.5);
        _chores.GoHome();
    }
}
