namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The turret that a weapon puts on the wall.</summary>
public sealed record TurretTemplate : IChecked
{
    public required Sprite Figure { get; init; }

    /// <summary>Where its foot stands, in world units.</summary>
    public required Vector2 Position { get; init; }

    /// <summary>How many degrees its barrel turns to either side.</summary>
    public float Swing { get; init; }

    /// <summary>The colour of its muzzle flash.</summary>
    public required Color Flash { get; init; }

    public void Check(Checker check)
    {
        check.That(
            Figure.Parts is [{ PartId: "base" }, { PartId: "barrel" }], nameof(Figure), "must have the parts base and barrel");
        check.NotNegative(Swing, nameof(Swing));
    }
}
