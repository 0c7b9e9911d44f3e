using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.Account;

/// <summary>The account level. Without a table, as in a battle, it only stores experience for the menu to count.</summary>
public sealed class LevelSystem(LevelDataObject? data) : Singletone<LevelSystem>
{
    private const float StartDelaySeconds = 0.1f;

    private readonly LevelDataObject? _data = data;
    private int _level = 1;
    private int _expPoints;

    public LevelSystem()
        : this(null)
    {
    }

    /// <summary>Raised once the save has been read.</summary>
    public event Action? OnInit;

    public event Action? OnExpChange;

    private IReadOnlyList<LevelStage> Stages => _data?.Stages ?? [];

    public int GetExpPoints() => _expPoints;

    /// <summary>0 until the first goal is reached.</summary>
    public int GetLevel() => _level;

    /// <summary>The total experience at which the next level is reached; at the top, the last level's.</summary>
    public int GetExpGoal() => Stages.Count == 0 ? 0 : Stages[Math.Min(_level, Stages.Count - 1)].ExpForGoal;

    public void Init()
    {
        UpdateLvl();
        OnExpChange?.Invoke();
        OnInit?.Invoke();
        SaveController.OnExpChange += UpdateLvl;
    }

    public void AddExp(int exp)
    {
        SaveController.AddExp(exp);
        if (_data is not null)
        {
            UpdateLvl();
            OnExpChange?.Invoke();
        }
    }

    /// <summary>A gain that passes several levels pays only the last of them.</summary>
    public void UpdateLvl()
    {
        if (_data is null)
        {
            return;
        }

        _expPoints = SaveController.GetExp();
        _level = Stages.TakeWhile(stage => stage.ExpForGoal <= _expPoints).Count();
        if (_level > SaveController.GetLevel())
        {
            SaveController.SetLevel(_level);
            LvlUp();
        }
    }

    public void LvlUp() => RewardScreen.Instance.OpenLvlUp(_level, Stages[_level - 1].Rewards);

    public float CalculateExperienceProgress()
    {
        if (_level >= Stages.Count)
        {
            return 1;
        }

        var reachedAt = _level > 0 ? Stages[_level - 1].ExpForGoal : 0;
        return Math.Clamp(((float)_expPoints - reachedAt) / (GetExpGoal() - reachedAt), 0, 1);
    }

    protected override void OnStart() => StartRoutine(InitSoon());

    protected override void OnDestroy() => SaveController.OnExpChange -= UpdateLvl;

    private IEnumerable<Wait> InitSoon()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        Init();
    }
}
