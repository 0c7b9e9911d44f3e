using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Projectiles;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Tests.Game.Battle;

/// <summary>A battle without waves, in which the warden holds his fire and enemies stand still to be shot at.</summary>
internal sealed class FiringRange : IDisposable
{
    private const float DummyHealth = 10000;

    public FiringRange(Action<Driver>? prepare = null)
    {
        prepare?.Invoke(Game);
        Game.LaunchEmptyField().Disarmed();
    }

    public Driver Game { get; } = new();

    public SkillsSystem Loadout => Game.Find<SkillsSystem>();

    public List<BulletEntity> Shots =>
        [.. Game.Find<Field>().Children.Select(node => node.Find<BulletEntity>()).OfType<BulletEntity>()];

    public static float Lost(EnemyEntity dummy) => MathF.Round(DummyHealth - dummy.Health, 1);

    /// <summary>A weapon's numbers with a plain 10 damage.</summary>
    public static BulletData Numbers(string weapon) => new(Staging.Weapon(weapon)) { DMG = 10 };

    /// <summary>An enemy that resists nothing.</summary>
    public EnemyEntity Dummy(float x, float y)
    {
        var dummy = Game.Place("Walker", x, y, DummyHealth / Battles.Enemy("Walker").Health);
        dummy.MovementController.SetSpeed(0);
        return dummy;
    }

    /// <summary>Fires one shot from five units below the middle of the field.</summary>
    public BulletEntity Fire(BulletKind kind, BulletData data, EnemyEntity? target)
    {
        var shot = BulletEntity.Spawn(kind, Game.Find<Field>(), new Vector2(0, -5));
        shot.Init(data, target);
        return shot;
    }

    public void Dispose() => Game.Dispose();
}
