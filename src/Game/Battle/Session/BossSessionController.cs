using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Battle.Session;

/// <summary>The dungeon: a run against the clock that can be neither won nor lost. Its score is the damage dealt.</summary>
public sealed class BossSessionController(GameSessionConfig config, SessionParts parts, LandConfig land)
    : GameSessionController(config, parts, battleCardMenu: null)
{
    public const int RunSeconds = 360;

    private readonly LandConfig _land = land;

    // In single precision a total in the millions would swallow small hits.
    private double _dmg;

    public override bool IsSpeedAllowed(float speed) => speed <= FastSpeed;

    public override void AddDmg(float dmg)
    {
        _dmg += dmg;
        _ui.SetDmg(_dmg);
    }

    public override void AddKill(bool attractToLvl) => CountKill(attractToLvl);

    public override Sprite GetCastleGround() => _land.CastleGround;

    protected override void OnStart()
    {
        _ui.SetTime(0, RunSeconds);
        StartRoutine(TimeCor());
        _castle.DisableDamage();
        _skillSelectionUI.Open();
    }

    protected override IEnumerable<Wait> TimeCor()
    {
        while (Seconds < RunSeconds)
        {
            yield return Wait.Seconds(1);
            _ui.SetTime(CountSecond(), RunSeconds);
            if (Seconds >= NextLvlMark)
            {
                ReachNextLvl();
            }
        }

        EndRun();
    }

    private void EndRun()
    {
        var total = int.CreateSaturating(_dmg);
        _endGameMenu.OpenBoss(total);
        SaveController.SetBossTodayDamage(total);
        if (SaveController.GetBossMaxDamage() < total)
        {
            SaveController.SetBossMaxDamage(total);
        }

        Finish();
    }
}
