namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Blows itself up against the castle. That counts as a kill like any other.</summary>
public sealed class ExploseEnemy(EnemyParts parts) : EnemyEntity(parts)
{
    protected override void DamageCastle()
    {
        base.DamageCastle();
        Kill();
    }
}
