/*
 * Supplies the particle styles and effects that an enemy shows while damage over time runs and
 * when it dies. The styles for flames, snow and the blast are fixed and shared, while those for a
 * death are worked out from the template's look. Styles are only descriptions: InBattleTime turns
 * them into an effect that can be added to a node, and each enemy or damage effect needs its own.
 */
namespace Wallwarden.Game.Battle.Enemies;

/// <summary>The particles of burning, freezing and dying.</summary>
internal static class EnemyEffects
{
    // As plain at a glance as frost: tall flames over the whole body, embers flying off and a wisp of smoke.
    private static readonly ParticleStyle[] Flames =
    [
        new("fx/puff")
        {
            Rate = 4,
            Life = (0.7f, 1),
            Speed = (50, 90),
            Direction = (-15, 15),
            Area = new Vector2(60, 40),
            Size = (36, 52),
            EndScale = 1.8f,
            Spin = 60,
            Colors = [Color.Hex(0x4a3b36).Faded(0.55f)],
        },
        new("fx/flame")
        {
            Burst = 5,
            Rate = 16,
            Life = (0.35f, 0.6f),
            Speed = (80, 150),
            Direction = (-12, 12),
            Area = new Vector2(100, 90),
            Size = (48, 76),
            EndScale = 0.3f,
        },
        new("fx/spark")
        {
            Burst = 3,
            Rate = 9,
            Life = (0.5f, 0.8f),
            Speed = (140, 240),
            Direction = (-30, 30),
            Drag = 2,
            Area = new Vector2(90, 60),
            Size = (18, 28),
            EndScale = 0.2f,
            Colors = [Color.Hex(0xffd24a), Color.Hex(0xff8a2e)],
        },
    ];

    /// <summary>
    /// One array serves all the effects built from it, so a change here shows on each enemy that is
    /// chilled.
    /// </summary>
    private static readonly ParticleStyle[] Snow =
    [
        new("fx/snowflake")
        {
            Burst = 2,
            Rate = 4,
            Life = (0.6f, 0.9f),
            Speed = (10, 40),
            Gravity = 70,
            Area = new Vector2(90, 100),
            Size = (26, 38),
            Spin = 120,
        },
    ];

    private static readonly ParticleStyle Blast =
        new("fx/blast") { Burst = 1, Life = (0.35f, 0.35f), Size = (150, 150), EndScale = 2, Spin = 40 };

    /// <summary>
    /// Each call makes a new node with its own two effects, so several can run on one enemy at
    /// once. The component is handed the same instances that are added to the node, not copies.
    /// </summary>
    public static SubDMGComponent DamageOverTime()
    {
        var (cold, fire) = (InBattleTime(Snow), InBattleTime(Flames));
        var node = new Node();
        node.Add(cold);
        node.Add(fire);
        return node.Attach(new SubDMGComponent(cold, fire));
    }

    /// <summary>A cloud in the enemy's colour, a ring and flying pieces, all in proportion to its figure.</summary>
    public static ParticleStyle[] Death(EnemyTemplate template)
    {
        var look = template.Look;
        var width = look.Sprite.Size.X;
        // Only the ring, the cloud and the number of pieces follow the width. A figure 100 wide
        // gets a ring of 50, puffs of 40 to 60 and 3 pieces, as 100 / 28 is cut down to a whole
        // number; below 28 there would be none.
        ParticleStyle[] burst =
        [
            new("fx/ring") { Burst = 1, Life = (0.3f, 0.3f), Size = (width * 0.5f, width * 0.5f), EndScale = 3 },
            new("fx/puff")
            {
                Burst = 7,
                Life = (0.35f, 0.6f),
                Speed = (width, width * 2.4f),
                Drag = 5,
                Size = (width * 0.4f, width * 0.6f),
                EndScale = 0.4f,
                Spin = 90,
                Colors = [look.Tint, Theme.Highlight(look.Tint)],
            },
            new(look.Debris.Name)
            {
                Burst = (int)(width / 28),
                Life = (0.5f, 0.75f),
                Speed = (300, 560),
                Direction = (-65, 65),
                Gravity = 1700,
                Size = (26, 40),
                Spin = 500,
                Colors = [Theme.Highlight(look.Tint)],
            },
        ];
        // The blast keeps its fixed size of 150 whatever the figure's width.
        return template.Explodes ? [.. burst, Blast] : burst;
    }

    /// <summary>
    /// Turning real time off ties the particles to the battle's clock.
    /// </summary>
    public static ParticleEffect InBattleTime(ParticleStyle[] styles) => new(styles) { UsesRealTime = false };
}
