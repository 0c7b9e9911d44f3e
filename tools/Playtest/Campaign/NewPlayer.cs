using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Campaign;

/// <summary>
/// A player from the first launch, who does only what the screen suggests: follows the hand, closes what is open and
/// presses Play, taking the cards one way. One who heeds the red dots also collects and spends what they light.
/// </summary>
internal sealed record NewPlayer(string Name, bool HeedsDots, bool TakesNewWeaponsFirst)
{
    public static readonly IReadOnlyList<NewPlayer> All =
    [
        new("lessons, sensible picks", HeedsDots: false, TakesNewWeaponsFirst: false),
        new("lessons, new weapons first", HeedsDots: false, TakesNewWeaponsFirst: true),
        new("dots, sensible picks", HeedsDots: true, TakesNewWeaponsFirst: false),
        new("dots, new weapons first", HeedsDots: true, TakesNewWeaponsFirst: true),
    ];

    /// <summary>The lost battles after which a player who cannot win a level gives up.</summary>
    private const int Patience = 3;

    /// <summary>
    /// Plays the levels in order, each again after a loss as the hand suggests, up to and with the first land's third
    /// level and on until a level is lost at the first try.
    /// </summary>
    public Debut Play(int seed)
    {
        using var game = new Driver(seed);
        var chores = new Chores(game);
        var levels = Config.Load<LevelConfig>(LevelConfig.Path).Data.Count;
        var energyForPlay = Config.Load<EconomicConfig>(EconomicConfig.Path).EnergyForPlay;
        List<BattleRecord> firstTries = [];

        game.Launch().AcceptTerms();
        while (firstTries.Count < levels && (firstTries.Count < Debut.LevelsAlwaysTried || firstTries.TrueForAll(battle => battle.IsWon)))
        {
            var won = false;
            for (var tries = 0; !won && tries < Patience; tries++)
            {
                // The tutorial's hand leads straight back into a lost first battle.
                if (firstTries.Count > 0)
                {
                    Play(game, chores, energyForPlay);
                }

                var battle = Fight(game, chores);
                firstTries.AddRange(tries == 0 ? [battle] : []);
                won = battle.IsWon;
            }

            if (!won)
            {
                break;
            }
        }

        return new Debut(firstTries);
    }

    private void Play(Driver game, Chores chores, int energyForPlay)
    {
        if (HeedsDots)
        {
            chores.CollectWhatDotsShow();
        }

        // A player short of energy comes back once it has refilled.
        game.Holding(WalletKeys.Energy, Math.Max(SaveController.GetEnergy(), energyForPlay)).Tap("Play", thenWait: 0);
    }

    private BattleRecord Fight(Driver game, Chores chores)
    {
        var battle = BattleRecord.Play(game, TakesNewWeaponsFirst ? Autoplay.NewWeaponsFirst : Picks.Sensible(game));
        game.WaitUntil(() => game.TryTap("End/Continue", thenWait: 0), "the end screen").WaitForScene(SceneNames.MainMenu).Wait(0.5);
        chores.GoHome();
        return battle;
    }
}
