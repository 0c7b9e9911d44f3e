using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Ending;
using Wallwarden.Game.Battle.Hud;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Battle.Session;

/// <summary>What both kinds of battle are run with.</summary>
public sealed record SessionParts(
    GameSessionUI UI,
    Label SpeedText,
    SkillSelectionUI Cards,
    CastleEntity Castle,
    EndGameMenu EndGameMenu,
    EnemyConteiner Enemies);

/// <summary>The spine of a battle: its clock and speed, its kills and level-ups, and its one end.</summary>
/// <param name="battleCardMenu">Offers the card that allows faster speeds.</param>
public abstract class GameSessionController(GameSessionConfig config, SessionParts parts, MenuBase? battleCardMenu)
    : Singletone<GameSessionController>
{
    protected const float NormalSpeed = 1;
    protected const float FastSpeed = 1.5f;
    protected const float FastestSpeed = 2;

    private protected readonly GameSessionUI _ui = parts.UI;
    private protected readonly SkillSelectionUI _skillSelectionUI = parts.Cards;
    private protected readonly CastleEntity _castle = parts.Castle;
    private protected readonly EndGameMenu _endGameMenu = parts.EndGameMenu;

    private static readonly float[] Speeds = [NormalSpeed, FastSpeed, FastestSpeed];

    private readonly EnemyConteiner _enemyConteiner = parts.Enemies;
    private readonly Label _timeSpeedText = parts.SpeedText;
    private readonly MenuBase? _battleCardMenu = battleCardMenu;
    private readonly AudioSource _lvlUpSound = new("level-up");
    private float _timeSpeed = NormalSpeed;
    private int _lvl;
    private int _kills;
    private int _allKills;
    private int _seconds;
    private bool _isStoped;
    private float _hpUp;

    public GameSessionConfig Config { get; protected set; } = config;

    public int Kills => _allKills;

    public int Seconds => _seconds;

    /// <summary>The level-ups so far.</summary>
    public int Lvl => _lvl;

    public bool IsStopped => _isStoped;

    /// <summary>The first end stands: from then on nothing resumes the battle or ends it again.</summary>
    public bool IsOver { get; private set; }

    protected static LevelData Level => SceneTransitionData.Instance.SelectedLevelData;

    /// <summary>The kills, or the second, at which the next level-up comes; null after the last.</summary>
    protected int? NextLvlMark => _lvl < Config.MaxLvl ? Config.LvlUpKills[_lvl] : null;

    private static float TopSpeed =>
        SaveController.HasPrivilegeCard(PrivilegeCardType.BattleCard) ? FastestSpeed
        : SaveController.IsLevelComplete(Level.Title) ? FastSpeed
        : NormalSpeed;

    public virtual bool IsSpeedAllowed(float speed) => speed <= TopSpeed;

    public void UpdateSpeed() => SetTimeSpeed(TopSpeed);

    /// <summary>Moves on to the next allowed speed. Where there is only one, it offers the card that gives more.</summary>
    public void CycleTimeSpeed()
    {
        if (_isStoped)
        {
            return;
        }

        SetTimeSpeed(Speeds.FirstOrDefault(speed => speed > _timeSpeed && IsSpeedAllowed(speed), NormalSpeed));
        if (!IsSpeedAllowed(FastSpeed))
        {
            _battleCardMenu?.OpenMenu();
            StopGame();
        }
    }

    public void OnBattleCardTaken()
    {
        UpdateSpeed();
        _battleCardMenu?.CloseMenu();

        // While the card's gems are on show the battle waits; closing that screen resumes it.
        if (RewardScreen.Existing is not { IsOpen: true })
        {
            ResumeGame();
        }
    }

    public void StopGame() => SetStopped(true);

    /// <summary>A battle that is over stays stopped.</summary>
    public void ResumeGame() => SetStopped(IsOver);

    /// <summary>The health that the castle regains at each level-up.</summary>
    public void SetHPUp(float hp) => _hpUp = hp;

    /// <summary>Told of every hit on an enemy.</summary>
    public virtual void AddDmg(float dmg)
    {
    }

    public virtual void AddKill(bool attractToLvl)
    {
        if (IsOver)
        {
            return;
        }

        CountKill(attractToLvl);
        if (_allKills >= _enemyConteiner.TotalEnemies)
        {
            Win();
        }
        else if (NextLvlMark is { } needed)
        {
            if (_kills == needed)
            {
                ReachNextLvl();
            }

            // The bar stays full from the last level but one.
            var (kills, goal) = _lvl < Config.MaxLvl - 1 ? (_kills, Config.LvlUpKills[_lvl]) : (1, 1);
            _ui.UpdateLVlProgress(kills, goal);
        }
    }

    /// <summary>The card screen stops the battle, unless it has nothing left to offer.</summary>
    public virtual void LvlUp()
    {
        if (IsOver)
        {
            return;
        }

        _ui.AddLvl(_lvl + 1);
        _lvlUpSound.Play();
        _skillSelectionUI.Open();
        _castle.AddHP(_hpUp);
    }

    /// <summary>The castle has fallen. In a stopped battle that waits for the next hit.</summary>
    public void EndGameDead()
    {
        if (!_isStoped)
        {
            _endGameMenu.Open(complete: false);
            Finish();
        }
    }

    /// <summary>Stops the battle for good, with no result of its own.</summary>
    public void EndGame()
    {
        IsOver = true;
        _skillSelectionUI.Dismiss();
        StopGame();
    }

    public virtual Sprite GetCastleGround() => Level.Land.CastleGround;

    // The battle begins once everything that it runs has started.
    protected override StartTurn StartTurn => StartTurn.Last;

    protected override void OnStart()
    {
        UpdateSpeed();
        StartRoutine(TimeCor());
        _ui.SetTitle(Level.Title);
    }

    protected virtual IEnumerable<Wait> TimeCor()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            _ui.SetTime(CountSecond());
        }
    }

    protected int CountSecond() => ++_seconds;

    protected void CountKill(bool attractToLvl)
    {
        _allKills++;
        _kills += attractToLvl ? 1 : 0;
    }

    protected void ReachNextLvl()
    {
        _kills = 0;
        _lvl++;
        LvlUp();
    }

    /// <summary>Ends a battle that was played out, so that its kills count for the quests.</summary>
    protected void Finish()
    {
        QuestController.Instance.UpdateQuestProgress(_allKills, TaskType.KillZombie);
        EndGame();
    }

    private void Win()
    {
        _endGameMenu.Open(complete: true);

        // A stored 0 means "never won", however little of the castle was left.
        SaveController.CompleteLevel(Level.Title, Math.Max(1, _castle.GetNormalizedHP()));
        var transition = SceneTransitionData.Instance;
        transition.SelectedLevel = Math.Min(transition.SelectedLevel + 1, transition.LevelConfig.Data.Count - 1);
        Finish();
    }

    private void SetTimeSpeed(float speed)
    {
        _timeSpeed = speed;
        _timeSpeedText.Text = $"x{speed}";
        SetStopped(_isStoped);
    }

    private void SetStopped(bool isStopped)
    {
        _isStoped = isStopped;
        World.TimeScale = isStopped ? 0 : _timeSpeed;
    }
}
