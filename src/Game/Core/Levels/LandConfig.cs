namespace Wallwarden.Game.Core.Levels;

public sealed record LandConfig : Asset
{
    /// <summary>The land's picture in the menu.</summary>
    public required Sprite UISprite { get; init; }

    public required Sprite LevelBackground { get; init; }

    public required Sprite CastleGround { get; init; }
}
