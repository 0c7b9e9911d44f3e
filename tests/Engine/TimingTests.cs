/*
 * Checks routines and tweens against simulated time. Tests start them on a live probe or a node,
 * set the time scale, step the world by hand and compare counters or recorded names. Routines are
 * local iterators that yield waits, so a counter raised between two yields shows how far one has
 * come.
 */
namespace Wallwarden.Tests.Engine;

public sealed class TimingTests : EmptyWorld
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_and_only_scaled_waits_halt_with_time()
    {
        var (reached, isOpen) = (0, false);
        World.TimeScale = 0;
        LiveProbe().StartRoutine(Steps());
        Assert.Equal(1, reached);

        // With time stopped, the real second still runs out during the longer wait, and the
        // routine halts at the scaled one. At double speed half a second completes that. Opening
        // the gate then yields two counts in one frame, as the end-of-frame wait finishes within
        // it.
        Game.Wait(0.9);
        Assert.Equal(1, reached);
        Game.Wait(5);
        Assert.Equal(2, reached);

        World.TimeScale = 2;
        Game.Wait(0.5);
        Assert.Equal(3, reached);

        isOpen = true;
        Game.Step();
        Assert.Equal(5, reached);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.RealSeconds(1), Wait.Seconds(1), Wait.Until(() => isOpen), Wait.EndOfFrame })
            {
                reached++;
                yield return wait;
            }

            reached++;
        }
    }

    [Theory]
    [InlineData(1, 1f / 60)]
    [InlineData(1.5f, 1f / 47)]
    [InlineData(2, 1f / 30)]
    public void A_loop_of_waits_keeps_time_at_any_speed_and_frame_rate(float speed, float frame)
    {
        // A thousand waits of 0.11 s take 110 s. If each were rounded up to whole frames, 6.6
        // frames at 60 a second would become 7 and only about 940 would fit, so a wait must hand
        // its overshoot on to the next.
        var ticks = 0;
        World.TimeScale = speed;
        LiveProbe().StartRoutine(Tick());
        while (World.Time < 110.01)
        {
            World.Step(frame);
        }

        Assert.Equal(1000, ticks);

        IEnumerable<Wait> Tick()
        {
            for (; ; ticks++)
            {
                yield return Wait.Seconds(0.11f);
            }
        }
    }

    [Fact]
    public void Deactivating_a_node_ends_its_routines_for_good()
    {
        var probe = LiveProbe();
        var routine = probe.StartRoutine(Later());
        probe.Node.Active = false;
        // Started on an inactive node, a routine never begins, and reactivating the node revives
        // neither of the two.
        var neverBegun = probe.StartRoutine(Later());
        probe.Node.Active = true;
        Game.Wait(1);

        Assert.False(routine.IsRunning || neverBegun.IsRunning);
        Assert.DoesNotContain("later", Calls);

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            Calls.Add("later");
        }
    }

    [Fact]
    public void A_routine_waiting_for_a_signal_goes_on_in_the_first_pass_that_finds_it_up()
    {
        var (signal, probe, passes) = (new Signal(), LiveProbe(), 0);
        var routine = probe.StartRoutine(EachFrameWhileUp());
        Game.Step();
        // Raising and lowering between frames goes unnoticed, because the signal is read when the
        // routines are run. While it stays up, the routine passes once a frame: waiting for a
        // signal already up costs no extra frame. Raise itself runs nothing until the next step.
        signal.Raise();
        signal.Lower();
        Game.Step();
        Assert.Equal(0, passes);

        signal.Raise();
        Game.Step();
        Game.Step();
        Assert.Equal(2, passes);

        signal.Lower();
        Game.Step();
        Game.Step();
        signal.Raise();
        Assert.Equal(2, passes);
        Game.Step();
        Assert.Equal(3, passes);

        // Asleep when its node goes, it stays stopped.
        signal.Lower();
        Game.Step();
        Game.Step();
        probe.Node.Active = false;
        signal.Raise();
        probe.Node.Active = true;
        Game.Wait(1);
        Assert.Equal(3, passes);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> EachFrameWhileUp()
        {
            while (true)
            {
                yield return Wait.Until(signal);
                passes++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void Waits_for_the_end_of_the_frame_end_there_whatever_stopped_before_them()
    {
        var (probe, ended) = (LiveProbe(), new List<string>());
        probe.StartRoutine(AtEndOfFrame("stopped", times: 1)).Stop();
        // Three rounds leave an end-of-frame wait pending when the routine is stopped after two.
        // Neither that wait nor the one stopped earlier may use up the turn of a later routine.
        var looping = probe.StartRoutine(AtEndOfFrame("looping", times: 3));
        Game.Step();
        Game.Step();
        looping.Stop();
        probe.StartRoutine(AtEndOfFrame("later", times: 1));
        Game.Step();
        Game.Step();

        Assert.Equal(["looping", "looping", "later"], ended);

        IEnumerable<Wait> AtEndOfFrame(string name, int times)
        {
            for (var i = 0; i < times; i++)
            {
                yield return Wait.EndOfFrame;
                ended.Add(name);
            }
        }
    }

    [Fact]
    public void A_new_tween_replaces_the_one_of_its_property_and_leaves_the_others()
    {
        var node = World.Root.Add(new Node());
        node.TweenAlpha(0, 1).Eased(Ease.Linear).Then(() => Calls.Add("faded out"));
        node.TweenRotation(90, 1).Then(() => Calls.Add("turned"));
        Game.Wait(0.5);
        // Alpha has fallen to 0.5, and the new tween starts from there, so half a second later it
        // is 0.75. The replaced tween's callback never runs, while the rotation finishes
        // undisturbed.
        node.TweenAlpha(1, 1).Eased(Ease.Linear).Then(() => Calls.Add("faded in"));
        Game.Wait(0.5);
        Assert.Equal(0.75, node.Alpha, 3);

        Game.Wait(1);
        Assert.Equal(["turned", "faded in"], Calls);
    }

    [Fact]
    public void Tweens_run_on_while_time_is_stopped_unless_they_are_scaled()
    {
        var node = World.Root.Add(new Node());
        World.TimeScale = 0;
        node.TweenAlpha(0, 1).InScaledTime();
        node.TweenScale(2, 0.5f).Delayed(0.5f).Then(() => node.TweenScale(4, 1).Eased(Ease.Linear).Looped(TweenLoop.PingPong));

        Game.Wait(0.4);
        Assert.Equal(1, node.Scale.X);
        // The first scaling ends at 1 s, after its delay of 0.5 s and as long again in motion. The
        // loop from 2 to 4 then runs for 1.75 s: once up and three quarters back, 4 - 1.5 = 2.5.
        Game.Wait(0.6 + 1.75);
        Assert.Equal(2.5, node.Scale.X, 2);
        Assert.Equal(1, node.Alpha);
    }
}
