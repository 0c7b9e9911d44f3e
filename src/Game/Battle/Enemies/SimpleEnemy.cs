namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Walks up to the castle and strikes it.</summary>
public sealed class SimpleEnemy(EnemyParts parts) : EnemyEntity(parts);
