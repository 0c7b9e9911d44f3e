/*
 * Checks how FramePace.For turns a window's state and target rate into a pace, and that
 * GameLoop.Play keeps a hidden battle running at that pace.
 */
using Wallwarden.Desktop.Windowing;

namespace Wallwarden.Tests.Desktop;

public class FramePaceTests
{
    /// <summary>
    /// Out of focus, the rate is the lower of the target and 20: 60 gives 20, but 15 stays 15.
    /// </summary>
    [Theory]
    [InlineData(WindowView.Focused, 60, 60, true)]
    [InlineData(WindowView.Unfocused, 60, 20, true)]
    [InlineData(WindowView.Unfocused, 15, 15, true)]
    [InlineData(WindowView.Hidden, 60, 20, false)]
    public void A_window_out_of_sight_draws_less_or_not_at_all(WindowView view, int target, int framesPerSecond, bool draws) =>
        Assert.Equal(new FramePace(framesPerSecond, draws), FramePace.For(view, target));

    [Fact]
    public void A_hidden_battle_goes_on_and_saves_without_being_drawn()
    {
        using var game = new Driver().HavingWon(1).LaunchToBattle().Wait(5);
        var (time, fixedSteps, drawn) = (game.World.Time, game.World.FixedFrame, 0);
        var pace = FramePace.For(WindowView.Hidden, game.World.TargetFrameRate);
        var seconds = 1f / pace.FramesPerSecond;
        for (var frame = 0; frame < 3 * pace.FramesPerSecond; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // Leaves a change uncommitted in each frame, so the last assertion holds only if the
            // loop commits.
            game.Store.SetInt("Probe", frame);
            GameLoop.Play(game.World, seconds, pace, () => drawn++);
        }

        Assert.Equal(0, drawn);
        Assert.Equal(3, game.World.Time - time, precision: 3);
        // Three seconds at 120 fixed steps a second.
        Assert.Equal(360, game.World.FixedFrame - fixedSteps);
        Assert.False(game.Store.HasUncommittedChanges);
    }
}
