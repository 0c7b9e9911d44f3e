/*
 * Builds the node tree of a projectile from images, clips and a collider. Build picks a builder by
 * kind; the builder makes the looks and the body, has Parts join them with the wake and effects
 * under one root, and attaches the bullet component to that root. The clips are static and shared
 * between shots, while the nodes are new on every call. Node offsets are in pixels with negative y
 * ahead, but colliders use world units with positive y ahead.
 */
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>The projectile templates. Each is drawn pointing up.</summary>
internal static class ShotLayout
{
    /// <summary>Long enough to leave the screen from any turret, in pixels.</summary>
    private const float RayLength = 2000;

    private static readonly Color Ruby = Color.Hex(0xff3d6e);

    /// <summary>
    /// A full turn at an even rate ends in the pose it began in, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Tumbling = new(0.7f, new Track(Channel.Rotation, 0, 360) { IsLinear = true }) { Loops = true };

    private static readonly Clip Rattling =
        new(0.22f, new Track(Channel.Rotation, -1.6f, 1.6f, -1.6f), new Track(Channel.Y, 0, -3, 0))
        {
            Loops = true,
        };

    private static readonly Clip Throbbing = new(0.18f, new Track(Channel.Scale, 1, 1.3f, 1)) { Loops = true };

    private static readonly Clip Flickering = new(0.14f, new Track(Channel.Alpha, 1, 0.75f, 1)) { Loops = true };

    private static readonly Clip Shimmering = new(0.2f, new Track(Channel.ScaleX, 1, 0.86f, 1)) { Loops = true };

    private static readonly Clip Widening = new(0.2f, new Track(Channel.ScaleX, 0.1f, 1.3f, 1));

    /// <summary>
    /// Negative ScaleX values mirror the picture, so a single bolt image seems to change sides. The
    /// last alpha of 0 leaves nothing showing at the end.
    /// </summary>
    private static readonly Clip Striking = new(
        0.4f, new Track(Channel.Alpha, 1, 1, 0.5f, 1, 0.6f, 0), new Track(Channel.ScaleX, 1.4f, 1, -1, -1, -0.8f, -0.5f));

    public static BulletEntity Build(BulletKind kind) => kind switch
    {
        BulletKind.Firearm => Bullet(),
        BulletKind.Ice => Shard(),
        BulletKind.Explosive => Bomb(),
        BulletKind.Lightning => Bolt(),
        BulletKind.Vehicle => Wagon(),
        BulletKind.Beam => Beam(),
        BulletKind.Ray => Ray(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static FirearmBullet Bullet()
    {
        var bullet = new Image("shots/bullet").Sized(32, 76);
        // The streak sits 60 pixels behind the origin and its child, the bullet, 60 ahead of the
        // streak, so the bullet itself lands on the origin.
        var looks = new Image("fx/streak") { KeepsAspect = false }.Sized(130, 170).At(0, 60).With(bullet.At(0, -60));
        var parts = Parts(looks, Circle(0.12f), ShotEffects.Sparks, ShotEffects.Tracer);
        parts.Root.Depth = Depths.Bullets;
        return parts.Root.Attach(new FirearmBullet(parts));
    }

    private static IceBullet Shard()
    {
        var parts = Parts(new Image("shots/ice").Sized(55, 105), Circle(0.22f), ShotEffects.Shatter, ShotEffects.Snow);
        return parts.Root.Attach(new IceBullet(parts));
    }

    private static ExploseBullet Bomb()
    {
        // The blast area comes before the body, so that it has met its enemies by the time the body meets the first.
        var area = Circle(0);
        // Parts adds the looks to the root ahead of the body, so holding the area inside the looks
        // is what gives that order.
        var looks = new Actor().With(area, Playing(Tumbling, new Image("shots/bomb")));
        var parts = Parts(looks, Circle(0.25f), ShotEffects.Blast, ShotEffects.FuseSmoke);
        var blast = area.Attach(new ExploseTile(area, parts.Hit, new AudioSource("blast", 0.7f)));
        return parts.Root.Attach(new ExploseBullet(parts, blast));
    }

    private static LightningBullet Bolt()
    {
        var parts = Parts(looks: null, body: null, ShotEffects.Discharge, trail: null);
        // The picture hangs on the wake instead of going in as looks, so that it can play out
        // after the shot has ended.
        parts.Wake.Add(Playing(Striking, new Image("shots/bolt").Sized(180, 780).At(0, -357)));
        return parts.Root.Attach(new LightningBullet(parts));
    }

    private static CarBullet Wagon()
    {
        var body = new Collider { BoxSize = new Vector2(1.4f, 2), Tag = CollisionTag.Bullet, Detects = CollisionLayer.Enemy };
        var parts = Parts(Playing(Rattling, new Image("shots/wagon")), body, ShotEffects.Crush, ShotEffects.Dust);
        parts.Root.Depth = Depths.Wagons;
        parts.Trail!.At(0, 90);
        return parts.Root.Attach(new CarBullet(parts));
    }

    private static LaserBullet Beam()
    {
        var line = new Line(2, new Stroke(40, Ruby.Faded(0.3f)), new Stroke(20, Ruby), new Stroke(8, Color.White));
        var end = new Actor().With(Flare(Ruby, 130));
        var looks = new Actor().With(Playing(Flickering, line), Flare(Ruby, 90), end);
        var parts = Parts(looks, body: null, ShotEffects.Sear, trail: null);
        return parts.Root.Attach(new LaserBullet(parts, looks.Attach(new LaserVisual(end, line))));
    }

    private static LaserRayBullet Ray()
    {
        // The collider is measured in units and the picture in pixels; both come from RayLength,
        // so they stay matched.
        const float Length = RayLength / Actor.PixelsPerUnit;

        var body = new Collider
        {
            Position = new Vector2(0, Length / 2),
            BoxSize = new Vector2(0.8f, Length),
            Tag = CollisionTag.Bullet,
            Detects = CollisionLayer.Enemy,
        };
        // Centred at 50 - 1000 = -950, the shaft reaches from 50 pixels behind the origin to 1950
        // ahead.
        var shaft = new Image("shots/ray") { KeepsAspect = false }.Sized(130, RayLength).At(0, 50 - (RayLength / 2));
        // Both clips drive ScaleX, so each has an animator of its own: nested scales multiply, and
        // neither clip overrides the other.
        var looks = new Node().With(Playing(Widening, Playing(Shimmering, shaft)), Flare(Theme.Gold, 170));
        var parts = Parts(looks, body, ShotEffects.Scorch, ShotEffects.Motes);
        parts.Root.Depth = Depths.Rays;
        parts.Trail!.At(0, -RayLength / 2);
        return parts.Root.Attach(new LaserRayBullet(parts));
    }

    /// <summary>
    /// Children go on in the order wake, looks, body, which Bomb relies on. The root's depth is a
    /// default that a builder may replace afterwards. Null looks, body or trail are left out.
    /// </summary>
    private static ShotParts Parts(Node? looks, Collider? body, ParticleStyle[] hit, ParticleStyle[]? trail)
    {
        var root = new Actor { Depth = Depths.Shots };
        var wake = root.Add(new Actor { Depth = Depths.Effects });
        // On game time the effects halt with the battle, which stops by setting World.TimeScale to
        // 0.
        var trailEffect = trail is null ? null : wake.Add(new ParticleEffect(trail) { UsesRealTime = false });
        var hitEffect = wake.Add(new ParticleEffect(hit) { UsesRealTime = false });
        if (looks is not null)
        {
            root.Add(looks);
        }

        return new ShotParts(root, body is null ? null : root.Add(body), wake, hitEffect, trailEffect);
    }

    private static Collider Circle(float radius) =>
        new() { Radius = radius, Tag = CollisionTag.Bullet, Detects = CollisionLayer.Enemy };

    private static Animator Playing(Clip clip, Node picture) => new Animator(clip) { UsesRealTime = false }.With(picture);

    /// <summary>
    /// A size of 90 gives a glow of 126 pixels and a flash of 63, which throbs along as the glow's
    /// child.
    /// </summary>
    private static Animator Flare(Color color, float size) => Playing(
        Throbbing, new Image("fx/glow") { Color = color }.Sized(size * 1.4f).With(new Image("fx/flash").Sized(size * 0.7f)));
}
