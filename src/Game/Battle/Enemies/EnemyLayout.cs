/*
 * Assembles a complete enemy from its config: an actor with a shadow, a walker, a figure,
 * colliders and effects, and on top of them the component that decides how it fights. The class of
 * the config sets the aura and health bar, and its template sets the look, the trigger and the
 * behaviour. An enemy that splits calls back into Build for those it releases, so they share this
 * object's sound players and cached death styles.
 */
using Wallwarden.Game.Battle.Effects;
using Wallwarden.Game.Core.Sound;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Builds one battle's enemies. They share its voices, so that a crowd dying at once is no louder than one.</summary>
public sealed class EnemyLayout
{
    public const string SoundsTable = "EnemySounds";

    /// <summary>The empty rim under a figure's feet, in pixels.</summary>
    private const float FootMargin = 8;

    /// <summary>The body's radius as a share of the figure's height.</summary>
    private const float Girth = 0.34f;

    private static readonly Clip Throb = new(1.1f, new Track(Channel.Scale, 0.92f, 1.08f, 0.92f)) { Loops = true };

    private readonly RandomSoundPlayer _pop = new(Config.Load<SoundConfig>($"{SoundsTable}/Pop"));
    private readonly RandomSoundPlayer _blast = new(Config.Load<SoundConfig>($"{SoundsTable}/Blast"));
    /// <summary>
    /// Keyed by instance because templates are records, which would otherwise be hashed and
    /// compared member by member. Styles are shared between enemies of one template, but each enemy
    /// gets its own effect.
    /// </summary>
    private readonly Dictionary<EnemyTemplate, ParticleStyle[]> _deaths = new(ReferenceEqualityComparer.Instance);

    /// <summary>An enemy that is not on the field yet.</summary>
    public EnemyEntity Build(EnemyConfig config)
    {
        var template = config.enemyTemplate;
        var size = template.Look.Sprite.Size;
        // Pixels below the picture's middle, with y growing downward: a figure 200 high has its
        // feet at 100 - 8 = 92.
        var feet = (size.Y / 2) - FootMargin;

        // Every frame visits these three of each enemy in turn. Made one after another, they lie together in memory,
        // which in a crowd makes that visit quicker.
        var figure = template.Look.Build(usesRealTime: false);
        var actor = new Actor { Depth = Depths.Enemies, Footing = feet };
        var walker = new EnemyMovementController(figure);

        actor.Add(new Image("fx/shadow").Sized(size.X * 0.8f, size.X * 0.25f).At(0, feet - 2));

        var rank = ColorOf(config.Class);
        if (rank is { } glow)
        {
            actor.Add(Aura(size, feet, glow));
        }

        // A random start between 0 and 1 keeps enemies that spawn together from moving in unison.
        figure.Time = Dice.Cosmetic.NextSingle();
        // Pixels become world units here: a figure 200 high gives 68 pixels, divided by the pixels
        // in a unit.
        var radius = size.Y * Girth / Actor.PixelsPerUnit;
        var body = actor.Add(new Collider { Radius = radius, Tag = CollisionTag.Enemy, Layer = CollisionLayer.Enemy });
        // Arguments run in the order written, which is also the order in which the nodes join the
        // actor. A shooter's trigger is a box reaching from its middle down to its range, so it
        // stops that far from the castle; its body collider stays as well. For the others the body
        // is the trigger.
        var parts = new EnemyParts(
            config,
            actor.Attach(walker),
            Trigger: template.Shoots is { } shot ? actor.Add(Range(shot.Range)) : body,
            actor.Add(new EnemySprite(figure)),
            actor.Add(new HitPopup().At(0, -size.Y * 0.42f)),
            HealthBar: rank is { } color ? actor.Add(HealthBar(config.Class, size, color)) : null,
            actor.Add(EnemyEffects.InBattleTime(DeathOf(template))),
            DeathSound: template.Explodes || config.Class == EnemyClass.Boss ? _blast : _pop,
            EnemyEffects.DamageOverTime);
        // Must go on an Actor, since EnemyEntity casts its node to one. The result still needs
        // InitParams and MultiplyHP before Init, because health is computed from a multiplier that
        // starts at 0.
        return actor.Attach(Behaviour(template, parts));
    }

    /// <summary>
    /// Null marks a class without a rank, which gets neither aura nor health bar.
    /// </summary>
    private static Color? ColorOf(EnemyClass rank) => rank switch
    {
        EnemyClass.Elite => Color.Hex(0xc06bff),
        EnemyClass.Boss => Theme.Red,
        EnemyClass.Reward => Theme.Gold,
        _ => null,
    };

    private static Animator Aura(Vector2 size, float feet, Color color) => new Animator(Throb) { UsesRealTime = false }.With(
        new Image("fx/glow") { Color = color.Faded(0.75f) }.Sized(size.Y * 1.5f),
        new Image("fx/ring") { Color = color, KeepsAspect = false }.Sized(size.X * 1.15f, size.X * 0.4f).At(0, feet - 4));

    private static Bar HealthBar(EnemyClass rank, Vector2 size, Color color) =>
        new Bar(color) { Value = 1 }.Sized(size.X * 0.8f, 30).At(10, (-size.Y / 2) - 18).With(
            new Image(rank == EnemyClass.Reward ? "talents/card" : "ui/skull")
                .Sized(rank == EnemyClass.Boss ? 68 : 52).At(Anchor.Left, -34));

    /// <summary>A shooter feels for the castle this far ahead. Weapons do not see it.</summary>
    private static Collider Range(float range) => new()
    {
        BoxSize = new Vector2(0.1f, range),
        Position = new Vector2(0, -range / 2),
        Tag = CollisionTag.Enemy,
        Layer = CollisionLayer.Siege,
    };

    private static EnemyBullet Bullet(EnemyShot shot)
    {
        // The radius is fixed, so the shot's Size enlarges only the picture.
        var trigger = new Collider { Radius = 0.05f, Tag = CollisionTag.Bullet, Layer = CollisionLayer.Siege };
        var picture = new Image(shot.Sprite) { Size = shot.Sprite.Size * shot.Size }.Rotated(shot.Rotation);
        return new Actor { Depth = Depths.Shots }.With(picture, trigger).Attach(new EnemyBullet(trigger, shot.Speed));
    }

    /// <summary>
    /// The first match wins, but EnemyTemplate.Check allows only one of the three to be set. The
    /// shot and split lambdas build a new object at each call, so nothing released later exists
    /// yet.
    /// </summary>
    private EnemyEntity Behaviour(EnemyTemplate template, EnemyParts parts) => template switch
    {
        { Shoots: { } shot } => new ShootEnemy(parts, () => Bullet(shot), spawnPoint: template.Look.OffsetOf(shot.From)),
        { Splits: { } split } => new SplitEnemy(parts, () => Build(split.Into), split.Spawns),
        { Explodes: true } => new ExploseEnemy(parts),
        _ => new SimpleEnemy(parts),
    };

    /// <summary>
    /// On a miss the assignment both stores the new styles and returns them.
    /// </summary>
    private ParticleStyle[] DeathOf(EnemyTemplate template) =>
        _deaths.TryGetValue(template, out var styles) ? styles : _deaths[template] = EnemyEffects.Death(template);
}
