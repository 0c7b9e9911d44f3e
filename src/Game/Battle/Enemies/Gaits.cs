/*
 * Gives an enemy's figure its animation set: a clip for standing, one for the IsMove flag and a
 * lunge for the Hit trigger. Walk, Run and Stomp share Steps with different numbers, and the other
 * gaits have loops of their own. The sets are built once and Of hands out the same one for a gait
 * each time, so a change to a set would reach every figure that uses it. Static fields initialise
 * from top to bottom, so Sets has to stay below the clips that it reads.
 */
using static Wallwarden.Engine.Animation.Channel;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>
/// A new member needs an entry in Sets too, or Of throws for it.
/// </summary>
public enum Gait
{
    Walk,
    Run,
    Stomp,
    Wobble,
    Flap,
    Scuttle,
    Hover,
}

/// <summary>How enemies move. A figure ignores the tracks of parts that it lacks, so a few clips serve them all.</summary>
internal static class Gaits
{
    /// <summary>
    /// Each track ends on the value it starts with, so the loop closes without a jump. The other
    /// loops keep to this as well.
    /// </summary>
    private static readonly Clip Breathing = Loop(
        1.8f,
        new(ScaleY, 1, 1.03f, 1),
        new("head", Rotation, -2, 2, -2),
        new("armL", Rotation, 0, 5, 0),
        new("armR", Rotation, 0, -5, 0),
        new("wingL", Rotation, -4, 8, -4),
        new("wingR", Rotation, 4, -8, 4),
        new("tail", Rotation, -2, 2, -2));

    /// <summary>
    /// Played once, not looped, so each track has to end at rest: 0 for offsets and turns, 1 for
    /// scales. Lifts are negative in Steps, so the positive Y here throws the body downward.
    /// </summary>
    private static readonly Clip Lunge = new(
        0.42f,
        new(Y, 0, 30, 14, 4, 0),
        new(ScaleY, 1, 0.88f, 1.06f, 1, 1),
        new(ScaleX, 1, 1.1f, 0.97f, 1, 1),
        new("armL", Rotation, 0, 50, -14, 0, 0),
        new("armR", Rotation, 0, -50, 14, 0, 0),
        new("head", Y, 0, 7, 2, 0, 0));

    private static readonly Clip Wobbling = Loop(
        0.9f,
        new(Y, 0, 0, -20, -12, 0),
        new(ScaleY, 0.86f, 1.06f, 1.1f, 1, 0.86f),
        new(ScaleX, 1.12f, 0.96f, 0.92f, 1, 1.12f),
        new("armL", Rotation, -10, 18, -10),
        new("armR", Rotation, 10, -18, 10),
        new("head", Rotation, -3, 3, -3));

    private static readonly Clip Flapping = Loop(
        0.36f, new(Y, -14, -26, -14), new("wingL", Rotation, 26, -30, 26), new("wingR", Rotation, -26, 30, -26));

    private static readonly Clip Scuttling = Loop(
        0.26f,
        new(Rotation, -2.5f, 2.5f, -2.5f),
        new("legL", Rotation, -11, 11, -11),
        new("legR", Rotation, -11, 11, -11),
        new("head", X, 1.5f, -1.5f, 1.5f));

    private static readonly Clip Hovering = Loop(
        1.7f,
        new(Y, -8, -26, -8),
        new(Rotation, 0, 3, 0, -3, 0),
        new("tail", Rotation, -7, 7, -7),
        new("armL", Rotation, -6, 12, -6),
        new("armR", Rotation, 6, -12, 6));

    /// <summary>
    /// For Stomp, each leg lifts by 16 and the body bobs by half of that, 8, twice in 1.3 seconds.
    /// </summary>
    private static readonly Dictionary<Gait, ClipSet> Sets = new()
    {
        [Gait.Walk] = Set(Breathing, Steps(seconds: 0.8f, lift: 10, sway: 4, swing: 14)),
        [Gait.Run] = Set(Breathing, Steps(seconds: 0.42f, lift: 14, sway: 5, swing: 28)),
        [Gait.Stomp] = Set(Breathing, Steps(seconds: 1.3f, lift: 16, sway: 2.5f, swing: 8)),
        [Gait.Wobble] = Set(Breathing, Wobbling),
        [Gait.Scuttle] = Set(Breathing, Scuttling),
        [Gait.Flap] = Set(Flapping, Flapping),
        [Gait.Hover] = Set(Hovering, Hovering),
    };

    public static ClipSet Of(Gait gait) => Sets[gait];

    /// <summary>
    /// The inner braces add to the dictionaries that ClipSet already holds; they don't replace
    /// them.
    /// </summary>
    private static ClipSet Set(Clip standing, Clip moving) =>
        new() { Default = standing, Flags = { [EnemyLook.IsMove] = moving }, Triggers = { [EnemyLook.Hit] = Lunge } };

    private static Clip Loop(float seconds, params Track[] tracks) => new(seconds, tracks) { Loops = true };

    /// <summary>Two steps toward the viewer: each leg lifts in turn while the body rocks onto the other.</summary>
    private static Clip Steps(float seconds, float lift, float sway, float swing) => Loop(
        seconds,
        new(Y, 0, -lift / 2, 0, -lift / 2, 0),
        new(Rotation, 0, sway, 0, -sway, 0),
        new("legL", Y, 0, -lift, 0, 0, 0),
        new("legR", Y, 0, 0, 0, -lift, 0),
        new("armL", Rotation, -swing, swing, -swing),
        new("armR", Rotation, -swing, swing, -swing),
        new("wingL", Rotation, -8, 14, -8),
        new("wingR", Rotation, 8, -14, 8),
        new("head", Rotation, sway, -sway, sway),
        new("tail", Rotation, -sway, sway, -sway));
}
