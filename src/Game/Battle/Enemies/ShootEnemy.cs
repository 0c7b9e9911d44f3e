namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Stops short of the castle and fires at it.</summary>
/// <param name="spawnPoint">Where shots start, in world units from the shooter.</param>
public sealed class ShootEnemy(EnemyParts parts, Func<EnemyBullet> bulletTemplate, Vector2 spawnPoint) : EnemyEntity(parts)
{
    private readonly Func<EnemyBullet> _bulletTemplate = bulletTemplate;
    private readonly Vector2 _spawnPoint = spawnPoint;

    protected override void DamageCastle()
    {
        var bullet = _bulletTemplate();
        bullet.Init(Config.DMG);
        bullet.Node.Position = Position + _spawnPoint;
        Node.Parent!.Add(bullet.Node);
    }
}
