/*
 * Builds the node trees of the wall and attaches the components that drive them. Warden and Turret
 * share one scheme: a swivel holds the recoiling barrel and, beside it, the muzzle, and the same
 * objects go both into the tree and to the component, so that its calls move what is shown. Slots
 * builds the row of weapon slots, and Weapon is the factory that the warden calls for each new
 * weapon.
 */
using Wallwarden.Game.Battle.Cards;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>What stands on the wall: the warden, the turrets, and the slots below them.</summary>
internal static class WallLayout
{
    private const float SlotSide = 120;

    // Points of the drawings, in their own pixels.
    private static readonly Vector2 WardenFeet = new(85, 222);
    private static readonly Vector2 WardenShoulder = new(85, 150);
    private static readonly Vector2 WardenMuzzle = new(85, 5);
    private static readonly Vector2 TurretFoot = new(55, 136);
    private static readonly Vector2 TurretJoint = new(55, 92);
    private static readonly Vector2 TurretMuzzle = new(55, 4);

    /// <summary>
    /// Each track ends on the value it began with, so a shot leaves no lasting shift or stretch.
    /// </summary>
    private static readonly ClipSet Recoil = new()
    {
        Triggers =
        {
            [ShootVisualize.Trigger] = new Clip(
                0.26f,
                new Track(Channel.Y, 0, 14, 6, 0, 0),
                new Track(Channel.ScaleX, 1, 1.14f, 1, 0.97f, 1),
                new Track(Channel.ScaleY, 1, 0.88f, 1, 1.04f, 1)),
        },
    };

    /// <summary>
    /// The first and last values match, so the loop has no jump.
    /// </summary>
    private static readonly Clip Breathing = new(1.8f, new Track(Channel.ScaleY, 1, 1.025f, 1)) { Loops = true };

    /// <summary>
    /// Grows from nothing past full size, dips a little below it and settles at 1.
    /// </summary>
    private static readonly Clip Rising = new(0.5f, new Track(Channel.Scale, 0, 1.25f, 0.94f, 1));

    /// <summary>
    /// Size and colour are left out here; MuzzleFlash supplies them on a copy, so this shared style
    /// stays unchanged.
    /// </summary>
    private static readonly ParticleStyle Flash =
        new("fx/flash") { Burst = 1, Life = (0.1f, 0.13f), EndScale = 0.5f, Spin = 90 };

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Burst = 2,
        Life = (0.3f, 0.5f),
        Speed = (30, 90),
        Direction = (-60, 60),
        Size = (20, 30),
        EndScale = 1.8f,
        LeavesBehind = true,
        Colors = [Color.White.Faded(0.6f)],
    };

    public static PlayerEntity Warden()
    {
        var drawing = Config.Sprite("castle/warden");
        var flash = MuzzleFlash(Color.Hex(0xffe27a), 84);
        var recoil = new Animator(Recoil) { UsesRealTime = false }.With(Part(drawing, "armR", WardenShoulder));
        // The flash hangs on the gun beside the recoil, not within it, so it turns with the gun
        // but is not kicked by the shot.
        var gun = new Swivel(reach: 85, flash) { Position = Between(WardenFeet, WardenShoulder) }.With(
            recoil, new Actor { Position = Between(WardenShoulder, WardenMuzzle) }.With(flash));
        // All three parts have the feet as their origin, so the breathing stretches the figure
        // upwards while the feet stay put.
        var body = new Animator(Breathing) { UsesRealTime = false }.With(
            Part(drawing, "body", WardenFeet), Part(drawing, "tail", WardenFeet), Part(drawing, "head", WardenFeet));

        return new Actor { Position = Battlefield.WardenFeet, Depth = Depths.Defenders }.Named("Warden")
            .With(Shadow(130), gun, body)
            .Attach(new PlayerEntity(Weapon, recoil, gun));
    }

    public static ShootVisualize Turret(TurretTemplate template)
    {
        var flash = MuzzleFlash(template.Flash, 110);
        var muzzle = new Actor { Position = Between(TurretJoint, TurretMuzzle) }.With(flash);
        // Recoil and rising both change the scale, so each has a node of its own; on a shared one
        // they would overwrite each other.
        var recoil = new Animator(Recoil) { UsesRealTime = false }.With(
            new Animator(Rising).With(Part(template.Figure, "barrel", TurretJoint)));
        // A Swing of 0 holds the barrel upright. It must not be negative, as the clamp in Swivel
        // would then throw.
        var swivel = new Swivel(template.Swing, flash) { Position = Between(TurretFoot, TurretJoint) }.With(recoil, muzzle);
        // The base stays outside the swivel, so it neither turns nor recoils with the barrel.
        var mount = new Animator(Rising).With(Shadow(120), Part(template.Figure, "base", TurretFoot));

        return new Actor { Position = template.Position, Depth = Depths.Defenders }.Named("Turret").With(mount, swivel)
            .Attach(new ShootVisualize(recoil, new AudioSource("turret", 0.4f), muzzle, swivel));
    }

    public static SkillsGameplayUI Slots()
    {
        // The slots are built into an array because they are walked twice; a lazy query would give
        // the row and the component different slots.
        SkillIndicationUI[] slots = [.. Enumerable.Range(0, SkillsGenerator.MostWeapons).Select(_ => Slot())];
        return new Row(12).Named("Slots").At(Anchor.Bottom, 0, -20).With(slots.Select(slot => slot.Node))
            .Attach(new SkillsGameplayUI(slots));
    }

    /// <summary>
    /// Every call makes a fresh collider, which both carries the controller and is the area handed
    /// to it.
    /// </summary>
    private static BulletController Weapon()
    {
        var area = new Collider { Detects = CollisionLayer.Enemy };
        return area.Attach(new BulletController(area));
    }

    private static SkillIndicationUI Slot()
    {
        const float Radius = 26;

        // Icon and level start hidden, so a slot looks empty until SkillIndicationUI.Init shows
        // the icon.
        var icon = new Image().Sized(SlotSide * 0.8f).Inactive();
        var sweep = new FillMask(FillDirection.Radial).Fill(Theme.Line)
            .With(new Box(Theme.Ink.Faded(0.62f), Radius - Theme.Line).Fill());
        var level = new Label(Theme.Caption(28)).At(Anchor.BottomRight, -10, -6).Inactive();
        return new Box(Theme.Outlined(Theme.Night, Radius) with { FillBottom = Theme.Raised }).Sized(SlotSide)
            .With(icon, sweep, level)
            .Attach(new SkillIndicationUI(sweep, level, icon));
    }

    private static ParticleEffect MuzzleFlash(Color color, float size) =>
        new(Smoke, Flash with { Size = (size, size), Colors = [color] }) { UsesRealTime = false };

    private static Image Shadow(float width) => new Image("fx/shadow").Sized(width, 40).At(0, -4);

    /// <summary>One part of a drawing, placed so that the given point of the drawing lies at its parent's origin.</summary>
    private static Image Part(Sprite drawing, string id, Vector2 origin) =>
        new(drawing.Parts.First(part => part.PartId == id)) { Position = (drawing.Size / 2) - origin };

    /// <summary>
    /// Gives a child's position under a parent that stands at the first point. From TurretFoot to
    /// TurretJoint, for example, the offset is (0, -44) in drawing pixels before conversion.
    /// </summary>
    private static Vector2 Between(Vector2 from, Vector2 to) => Actor.ToUnits(to - from);
}
