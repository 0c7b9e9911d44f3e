/*
 * Builds the castle's nodes on the field: the ground, the wall with its two flames, the break-up
 * effect and the trigger at which enemies stop. Build hands these to a CastleEntity, which drives
 * them from then on, and returns it with the health bar, which is not added to the field here.
 */
using Wallwarden.Game.Progression.Castle;

namespace Wallwarden.Game.Battle.Castle;

internal static class CastleLayout
{
    /// <summary>
    /// Must match the pictures castle/wall-0, the most damaged, to castle/wall-3, the whole one.
    /// </summary>
    private const int DamageStates = 4;

    /// <summary>
    /// Ends at 0, where it began, so a hit leaves the wall in its place.
    /// </summary>
    private static readonly Clip Shudder = new(0.2f, new Track(Channel.Y, 0, 7, 1, 3, 0));

    private static readonly ParticleStyle Torch = new("fx/flame")
    {
        Rate = 7,
        Life = (0.4f, 0.6f),
        Speed = (30, 60),
        Direction = (-10, 10),
        Size = (38, 48),
        EndScale = 0.4f,
    };

    private static readonly ParticleStyle Dust = new("fx/puff")
    {
        Burst = 22,
        Life = (0.6f, 1),
        Speed = (40, 160),
        Area = new Vector2(980, 70),
        Size = (80, 130),
        Spin = 60,
        Colors = [Color.Hex(0xd9d2e8), Color.Hex(0xb4abcf)],
    };

    private static readonly ParticleStyle Rubble = new("fx/rubble")
    {
        Burst = 20,
        Life = (0.6f, 0.9f),
        Speed = (350, 700),
        Direction = (-35, 35),
        Gravity = 1900,
        Area = new Vector2(940, 40),
        Size = (26, 46),
        Spin = 400,
    };

    /// <summary>Stands the castle and its ground on the field.</summary>
    /// <returns>The castle, and its health bar for the screen.</returns>
    public static (CastleEntity Castle, Node HealthBar) Build(Field field)
    {
        // Has no sprite yet; CastleEntity sets one in OnStart.
        var land = new Image().Sized(Canvas.Width, 560);
        field.Add(new Actor { Depth = Depths.Ground, Position = new Vector2(0, -6.8f) }).Add(land);

        Sprite[] states = [.. Enumerable.Range(0, DamageStates).Select(state => Config.Sprite($"castle/wall-{state}"))];
        var wall = new Image(states[^1]);
        // Does not play until a hit starts it. The flames sit under the same animator as the wall,
        // so they shake along with it.
        var shake = new Animator(Shudder) { IsPlaying = false }.With(wall, Flame(-352), Flame(352));
        var crumbling = new ParticleEffect(Dust, Rubble).At(0, -90);
        var trigger = new Collider
        {
            BoxSize = new Vector2(14, 4),
            Tag = CollisionTag.Castle,
            Detects = CollisionLayer.Enemy | CollisionLayer.Siege,
        };
        var actor = field.Add(new Actor { Depth = Depths.Wall, Position = new Vector2(0, -7.2f) });
        actor.With(shake, crumbling, trigger);
        // Puts the box's top edge on WallY: it is 4 high, so its centre goes 2 below. This comes
        // after the trigger joins the actor, because it is a world position, not an offset from
        // the actor.
        trigger.WorldPosition = new Vector2(0, Battlefield.WallY - (trigger.BoxSize.Y / 2));

        var health = new Label(Theme.Caption(34)).Fill();
        var bar = new Bar(Theme.Green).Named("Health").Sized(580, 56).At(Anchor.Bottom, 0, -166)
            .With(health, new Image("ui/heart").Sized(76).At(Anchor.Left, -30));
        var looks = new CastleLooks(wall, land, states, shake, crumbling);
        return (actor.Attach(new CastleEntity(Config.Load<CastleConfig>(CastleConfig.Path), trigger, looks, health, bar)), bar);
    }

    /// <summary>
    /// Burns from the moment it is active and, with real time off, follows battle time.
    /// </summary>
    private static ParticleEffect Flame(float x) =>
        new ParticleEffect(Torch) { UsesRealTime = false, PlaysOnActivation = true }.At(x, -92);
}
