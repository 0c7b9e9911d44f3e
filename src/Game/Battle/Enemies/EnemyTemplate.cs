namespace Wallwarden.Game.Battle.Enemies;

/// <summary>How a kind of enemy looks and behaves. With no behaviour set it walks up to the castle and strikes it.</summary>
public sealed record EnemyTemplate : IChecked
{
    public required EnemyLook Look { get; init; }

    /// <summary>Whether its death counts toward the next in-battle level.</summary>
    public bool AttrackToLvl { get; init; } = true;

    public EnemyShot? Shoots { get; init; }

    /// <summary>It strikes once, and dies of it.</summary>
    public bool Explodes { get; init; }

    public EnemySplit? Splits { get; init; }

    public void Check(Checker check)
    {
        bool[] behaviours = [Shoots is not null, Explodes, Splits is not null];
        if (behaviours.Count(isSet => isSet) > 1)
        {
            check.Fail("may only shoot, explode or split");
        }
    }
}

public sealed record EnemyShot : IChecked
{
    public required Sprite Sprite { get; init; }

    /// <summary>The degrees that turn the picture to fly down.</summary>
    public float Rotation { get; init; }

    /// <summary>Where shots leave the shooter's picture, in pixels from its top left corner.</summary>
    public required Vector2 From { get; init; }

    /// <summary>How far from the wall the shooter stops, in world units.</summary>
    public required float Range { get; init; }

    public required float Speed { get; init; }

    /// <summary>How many times its drawn size the shot is.</summary>
    public float Size { get; init; } = 1;

    public void Check(Checker check)
    {
        check.Positive(Range, nameof(Range));
        check.Positive(Speed, nameof(Speed));
    }
}

public sealed record EnemySplit
{
    public required EnemyConfig Into { get; init; }

    /// <summary>Where each released enemy appears, in world units from the dying one.</summary>
    public required IReadOnlyList<Vector2> Spawns { get; init; }
}
