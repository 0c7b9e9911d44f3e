/*
 * Builds the hidden, full-screen node on which a chest opening plays. The clips and particle
 * styles are static data; Screen wires them into one tree and hands the moving parts to a
 * ShopRewardScreen. That component owns the timing, so the clips take their lengths from its
 * constants and the animators start out stopped.
 */
namespace Wallwarden.Game.Events.Shop.Chests;

internal static class ChestOpeningLayout
{
    private const float ChestSize = 640;

    /// <summary>
    /// The three tracks hold ten keys each, so they line up: at the fourth the chest reaches Y 0
    /// and is squashed to 0.74 by 1.2, and at the eighth it lands again, more softly.
    /// </summary>
    private static readonly Clip Drop = new(
        ShopRewardScreen.DropSeconds,
        new Track(Channel.Y, -1500, -1300, -800, 0, -70, -100, -70, 0, 0, 0) { IsLinear = true },
        new Track(Channel.ScaleY, 1.1f, 1.12f, 1.16f, 0.74f, 1.06f, 1.02f, 1.04f, 0.9f, 1.02f, 1),
        new Track(Channel.ScaleX, 0.92f, 0.9f, 0.88f, 1.2f, 0.96f, 1, 0.98f, 1.07f, 0.99f, 1));

    // The last key leaves nothing of the chest: it has burst.
    private static readonly Clip Shake = new(
        ShopRewardScreen.ShakeSeconds + ShopRewardScreen.FlashSeconds,
        new Track(Channel.Rotation, 0, -3, 3, -3, 0, 0, 0, -5, 5, -5, 5, 0, 0, -7, 7, -8, 8, -9, 9, -10, 10, -10, 10, 0, 0, 0),
        new Track(Channel.Scale, 1, 1.04f, 1, 1.08f, 1.12f, 1.06f, 1.14f, 1.2f, 1.26f, 1.02f, 1.6f),
        new Track(Channel.Alpha, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0));

    /// <summary>
    /// Runs for 0.6 seconds. With evenly spread keys the peak of 0.9 falls at 0.2 seconds, the
    /// moment at which ShopRewardScreen.Play shows the rewards.
    /// </summary>
    private static readonly Clip Flash = new(3 * ShopRewardScreen.FlashSeconds, new Track(Channel.Alpha, 0, 0.9f, 0.4f, 0));

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Rate = 44,
        Life = (0.7f, 1.2f),
        Speed = (380, 760),
        Size = (30, 74),
        EndScale = 0.3f,
        Spin = 180,
        Colors = [Color.White, Theme.Gold, Theme.Cyan],
    };

    private static readonly ParticleStyle Ring =
        new("fx/ring") { Burst = 1, Size = (300, 300), EndScale = 4, Colors = [Theme.Gold] };

    private static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 40,
        Life = (0.6f, 1.1f),
        Speed = (900, 2400),
        Drag = 2.5f,
        Size = (40, 96),
        Spin = 360,
        Colors = [Color.White, Theme.Gold],
    };

    public static Node Screen()
    {
        var chest = new Image().Sized(ChestSize);
        var shake = new Animator(Shake) { IsPlaying = false }.With(chest);
        // Drop wraps shake, so each animator moves a node of its own. The fall runs from negative
        // Y to 0, so this pivot lies 256 below the centre, near the chest's base.
        var drop = new Animator(Drop) { IsPlaying = false, Pivot = new Vector2(0, ChestSize * 0.4f) }.With(shake);
        var flash = new Animator(Flash) { IsPlaying = false }.Fill().With(new Box(Theme.Parchment).Fill());
        var (sparks, burst) = (new ParticleEffect(Sparks), new ParticleEffect(Ring, Stars));
        var skip = new PlainButton("Skip") { Squashes = false }.Fill().Inactive()
            .With(new Label("Tap to skip", Theme.Note(40)).At(Anchor.Bottom, 0, -200));

        // The backdrop catches the pointer, which keeps taps off the page beneath.
        var canvas = new Group().Named("ChestOpening").Fill().Hidden().With(
            new Box(new BoxStyle(Theme.Deep, 0) { FillBottom = Theme.Panel }) { CatchesPointer = true }.Fill(),
            Panels.Glory(1500),
            new Image("fx/glow") { Color = Theme.Gold.Faded(0.6f) }.Sized(1000),
            sparks,
            drop,
            skip,
            flash,
            burst);

        var screen = canvas.Attach(new ShopRewardScreen(canvas, chest, new(drop, shake, flash), sparks, burst, skip));
        skip.Clicked += screen.StopAnim;
        return canvas;
    }
}
