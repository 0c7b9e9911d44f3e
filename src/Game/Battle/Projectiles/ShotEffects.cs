/*
 * Describes the particles of the shots as arrays of styles, each array being the layers of one
 * effect. Trail, Flash and Spray supply the defaults for a steady stream, a single particle and a
 * burst, and each effect overrides what differs. The arrays are built once and handed out as they
 * are, so a changed element would show in each later use.
 */
namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>Every shot's trail and hit. Bursts are small, since a late battle plays hundreds a second.</summary>
internal static class ShotEffects
{
    /// <summary>The radius, in world units, that <see cref="Blast"/> is drawn for.</summary>
    public const float BlastRadius = 1.5f;

    /// <summary>
    /// The colours have to stay above the effects: static initialisers run from top to bottom, and
    /// an effect placed higher would read a colour that isn't set yet.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xffe27a);
    private static readonly Color Orange = Color.Hex(0xff9a2e);
    private static readonly Color Frost = Color.Hex(0x9fe8ff);
    private static readonly Color Violet = Color.Hex(0xb88cff);
    private static readonly Color Pink = Color.Hex(0xff6a8a);
    private static readonly Color Soot = Color.Hex(0x5a5068);

    /// <summary>
    /// About rate times life are alive at once, here 60 * 0.15 = 9 dots.
    /// </summary>
    public static ParticleStyle[] Tracer { get; } =
        [Trail("fx/dot", rate: 60, life: 0.15f, size: 40, Color.Hex(0xfffbe0)) with { EndScale = 0.25f }];

    /// <summary>
    /// The streaks replace Spray's longer life, so the last is gone 0.1 seconds after the flash.
    /// </summary>
    public static ParticleStyle[] Sparks { get; } =
    [
        Flash("fx/flash", size: 110, life: 0.14f, Color.White),
        Spray("fx/streak", count: 4, speed: 620, size: 56, Orange, Color.White)
            with { PointsOutward = true, Life = (0.14f, 0.24f) },
    ];

    /// <summary>
    /// Some 12 dots (50 * 0.25) and 8 flakes (16 * 0.5) are in the air at a time.
    /// </summary>
    public static ParticleStyle[] Snow { get; } =
    [
        Trail("fx/dot", rate: 50, life: 0.25f, size: 56, Frost) with { EndScale = 0.2f },
        Trail("fx/snowflake", rate: 16, life: 0.5f, size: 30, Color.White)
            with { Speed = (20, 70), Spin = 200, EndScale = 0.4f },
    ];

    /// <summary>
    /// The ring grows from 60 to 60 * 2.6 = 156.
    /// </summary>
    public static ParticleStyle[] Shatter { get; } =
    [
        Flash("fx/ring", size: 60, life: 0.3f, Frost) with { EndScale = 2.6f },
        Spray("fx/shard", count: 6, speed: 560, size: 44, Frost, Color.White) with { PointsOutward = true },
    ];

    /// <summary>
    /// The smoke swells to 1.8 times its size while the sparks shrink to 0.3.
    /// </summary>
    public static ParticleStyle[] FuseSmoke { get; } =
    [
        Trail("fx/puff", rate: 26, life: 0.5f, size: 28, Soot.Faded(0.5f)) with { Speed = (10, 40), Spin = 90, EndScale = 1.8f },
        Trail("fx/spark", rate: 20, life: 0.25f, size: 30, Orange) with { Speed = (60, 160), EndScale = 0.3f },
    ];

    /// <summary>These keep to the effect's own space, so that they grow with the blast.</summary>
    public static ParticleStyle[] Blast { get; } =
    [
        Spray("fx/puff", count: 7, speed: 560, size: 84, Soot.Faded(0.7f))
            with { Life = (0.55f, 0.9f), EndScale = 1.4f, Spin = 60, LeavesBehind = false },
        Flash("fx/ring", size: 100, life: 0.32f, Yellow) with { EndScale = 3.2f, LeavesBehind = false },
        Flash("fx/blast", size: 170, life: 0.36f, Color.White) with { EndScale = 1.8f, LeavesBehind = false },
        Spray("fx/streak", count: 8, speed: 1200, size: 56, Yellow, Orange) with { PointsOutward = true, LeavesBehind = false },
    ];

    /// <summary>
    /// The ring ends at 60 * 3 = 180, still within the 300 that the glow starts with.
    /// </summary>
    public static ParticleStyle[] Discharge { get; } =
    [
        Flash("fx/glow", size: 300, life: 0.3f, Violet),
        Flash("fx/ring", size: 60, life: 0.28f, Violet) with { EndScale = 3 },
        Spray("fx/zap", count: 4, speed: 620, size: 54, Color.White) with { PointsOutward = true },
    ];

    public static ParticleStyle[] Dust { get; } =
    [
        Trail("fx/puff", rate: 16, life: 0.7f, size: 48, Color.Hex(0xf0e2c4).Faded(0.7f))
            with { Area = new Vector2(130, 10), Speed = (20, 70), Direction = (110, 250), Spin = 60, EndScale = 1.8f },
    ];

    /// <summary>
    /// Only the rubble has gravity, so its path bends while the stars just slow down.
    /// </summary>
    public static ParticleStyle[] Crush { get; } =
    [
        Spray("fx/star", count: 2, speed: 700, size: 40, Yellow) with { Spin = 400 },
        Spray("fx/rubble", count: 2, speed: 760, size: 28, Color.White) with { Spin = 400, Gravity = 700 },
    ];

    public static ParticleStyle[] Sear { get; } = [Spray("fx/spark", count: 4, speed: 640, size: 44, Pink, Color.White)];

    /// <summary>
    /// Spawned over a strip 1900 long, and kept in the effect's own space like the layers of Blast.
    /// </summary>
    public static ParticleStyle[] Motes { get; } =
    [
        Trail("fx/spark", rate: 50, life: 0.45f, size: 44, Color.White)
            with { Area = new Vector2(130, 1900), Speed = (100, 300), EndScale = 0.2f, LeavesBehind = false },
    ];

    public static ParticleStyle[] Scorch { get; } =
    [
        Spray("fx/flame", count: 2, speed: 420, size: 52, Color.White)
            with { Direction = (-50, 50), Area = new Vector2(50, 30) },
    ];

    /// <summary>
    /// The size given is the upper limit: 40 yields 32 to 40. Life has equal ends, so it doesn't
    /// vary.
    /// </summary>
    private static ParticleStyle Trail(string sprite, float rate, float life, float size, Color color) => new(sprite)
    {
        Rate = rate,
        Life = (life, life),
        Size = (size * 0.8f, size),
        Colors = [color],
        LeavesBehind = true,
    };

    /// <summary>
    /// A rate of 0 turns the stream off and leaves the burst of one. Both ends of the size are set
    /// again, since Trail would let it shrink to 80 percent.
    /// </summary>
    private static ParticleStyle Flash(string sprite, float size, float life, Color color) =>
        Trail(sprite, rate: 0, life, size, color) with { Burst = 1, Size = (size, size), Spin = 40 };

    /// <summary>
    /// Speed and size are upper limits too: a speed of 620 yields 310 to 620, and a size of 40
    /// yields 28 to 40.
    /// </summary>
    private static ParticleStyle Spray(string sprite, int count, float speed, float size, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Speed = (speed / 2, speed),
        Drag = 6,
        Size = (size * 0.7f, size),
        EndScale = 0.4f,
        Colors = colors,
        LeavesBehind = true,
    };
}
