namespace Wallwarden.Game.Battle.Enemies;

/// <summary>An enemy's figure, for the battle and for the menu's preview.</summary>
public sealed record EnemyLook : Asset, IChecked
{
    public const string Table = "EnemyLooks";

    /// <summary>The figure's flag for walking; without it, it stands and breathes.</summary>
    public const string IsMove = "IsMove";

    /// <summary>The figure's trigger for a blow.</summary>
    public const string Hit = "Hit";

    public required Sprite Sprite { get; init; }

    public required Gait Gait { get; init; }

    /// <summary>The pieces that fly when it dies.</summary>
    public required Sprite Debris { get; init; }

    /// <summary>The colour of the cloud that it dies in.</summary>
    public required Color Tint { get; init; }

    /// <summary>A standing figure, so many times its drawn size.</summary>
    public Figure Build(float size = 1, bool usesRealTime = true) =>
        new(Sprite, Gaits.Of(Gait), size) { UsesRealTime = usesRealTime };

    /// <summary>A point of the picture, in world units from its middle.</summary>
    public Vector2 OffsetOf(Vector2 pixel) => Actor.ToUnits(pixel - (Sprite.Size / 2));

    public void Check(Checker check) => check.That(Sprite.Parts.Count > 0, nameof(Sprite), "must be a figure with parts");
}
