using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>An enemy's figure, which flinches red at a hit, stays blue after a cold one and glows while it burns.</summary>
public sealed class EnemySprite : Node
{
    private const float FlashSeconds = 0.1f;
    private const float FrostSeconds = 1.5f;

    private static readonly Color Hurt = new(255, 115, 115);
    private static readonly Color Frost = new(140, 205, 255);
    private static readonly Color Burning = new(255, 165, 90);
    private static readonly Vector2 Flinch = new(1.07f, 0.93f);

    private readonly Figure _figure;
    private double _flashEnds;
    private double _frostEnds;
    private double _burnEnds;

    public EnemySprite(Figure figure) => _figure = Add(figure);

    public void ShowHit(SkillDMGType type)
    {
        _flashEnds = World.Current.RealTime + FlashSeconds;
        if (type == SkillDMGType.Cold)
        {
            _frostEnds = World.Current.Time + FrostSeconds;
        }
    }

    /// <summary>Glows for the length of a burn, or of the longest of several.</summary>
    public void Burn(float seconds) => _burnEnds = Math.Max(_burnEnds, World.Current.Time + seconds);

    protected override void DrawChildren(in DrawContext context)
    {
        var (isHurt, time) = (World.Current.RealTime < _flashEnds, World.Current.Time);
        _figure.Color = time < _frostEnds ? Frost : isHurt ? Hurt : time < _burnEnds ? Burning : Color.White;
        _figure.Scale = isHurt ? Flinch : Vector2.One;
        base.DrawChildren(context);
    }
}
