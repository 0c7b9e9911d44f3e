/*
 * Pins down the order in which the engine creates, starts, updates and destroys nodes, how scenes
 * replace each other, and how a frame is cut into fixed steps. Probes write their callbacks into
 * the shared Calls list, and a test steps the world and compares that list. Hooks on the probes
 * let a test act in the middle of a frame, for example to destroy a sibling or stop time.
 */
namespace Wallwarden.Tests.Engine;

public sealed class LifecycleTests : EmptyWorld
{
    [Fact]
    public void A_subtree_is_created_whole_then_started_and_an_inactive_node_waits_for_its_activation()
    {
        var sleeper = new Node().Inactive().Having(new Probe("c", Calls));
        World.Root.Add(new Node().Having(new Probe("a", Calls)).With(sleeper, new Node().Having(new Probe("b", Calls))));
        Game.Step();
        Assert.Equal(["a create", "b create", "a start", "b start", "a update", "b update"], Calls);

        Calls.Clear();
        // The first activation creates and starts the component. Switching the node off and on
        // again between two frames repeats neither, so the second frame adds just an update.
        sleeper.Active = true;
        Game.Step();
        sleeper.Active = false;
        sleeper.Active = true;
        Game.Step();
        Assert.Equal(["c create", "c start", "c update", "c update"], Calls.Where(call => call[0] == 'c'));
    }

    [Fact]
    public void A_component_that_declares_its_turn_starts_and_updates_there_among_those_that_go_live_with_it()
    {
        // The parent stays inactive until the whole tree is in place, so that the four probes go
        // live together. Creation then follows the tree, while starts and updates follow the
        // declared turn.
        var scene = new Node().Inactive().With(
            new Node().Having(new Probe("late", Calls) { Turn = StartTurn.Last }),
            new Node().Having(new Probe("a", Calls)),
            new Node().Having(new Probe("early", Calls) { Turn = StartTurn.First }),
            new Node().Having(new Probe("b", Calls)));
        World.Root.Add(scene);
        scene.Active = true;
        Game.Step();

        Assert.Equal(["late", "a", "early", "b"], Calls.Where(call => call.EndsWith(" create")).Select(Who));
        Assert.Equal(["early", "a", "b", "late"], Calls.Where(call => call.EndsWith(" start")).Select(Who));
        Assert.Equal(["early", "a", "b", "late"], Calls.Where(call => call.EndsWith(" update")).Select(Who));

        // On its own, a late starter has no one to wait for.
        Calls.Clear();
        World.Root.Add(new Node().Having(new Probe("alone", Calls) { Turn = StartTurn.Last }));
        Game.Step();
        Assert.Equal(["alone create", "alone start", "alone update"], Calls.Where(call => call.StartsWith("alone")));

        static string Who(string call) => call[..call.IndexOf(' ')];
    }

    [Fact]
    public void A_node_destroyed_in_mid_frame_gets_no_more_calls_and_leaves_when_the_frame_ends()
    {
        var (killer, victim) = (LiveProbe("killer"), LiveProbe("victim"));
        var completed = false;
        victim.Node.TweenAlpha(0, 0).Then(() => completed = true);
        // The killer went live first, so it updates before the victim, which therefore never logs
        // an update. Destroying cancels the zero-length tween too, but the node stays among its
        // parent's children until the frame is over.
        killer.Updated = () =>
        {
            victim.Node.Destroy();
            Assert.Contains(victim.Node, World.Root.Children);
        };

        Game.Step();

        Assert.Equal(["victim create", "victim start", "victim destroy"], Calls.Where(call => call[0] == 'v'));
        Assert.False(completed);
        Assert.DoesNotContain(victim.Node, World.Root.Children);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Siblings_destroyed_together_leave_and_the_rest_keep_their_order(int destroyed)
    {
        var parent = World.Root.Add(new Node());
        var children = Enumerable.Range(0, 100).Select(_ => parent.Add(new Node())).ToList();
        var doomed = children.Where((_, i) => i % 2 == 0).Take(destroyed).ToList();
        // A child of a destroyed node isn't detached from it: only the top of the destroyed
        // subtree loses its parent.
        var nested = doomed[0].Add(new Node());
        doomed.ForEach(node => node.Destroy());

        Game.Step();

        Assert.Equal(children.Except(doomed), parent.Children);
        Assert.All(doomed, node => Assert.Null(node.Parent));
        Assert.Same(doomed[0], nested.Parent);
    }

    [Fact]
    public void A_scene_loads_over_several_frames_and_only_kept_nodes_outlive_the_old_one()
    {
        var kept = new Node().Attach(new Probe("kept", Calls));
        kept.Created = kept.Node.KeepAcrossScenes;
        World.Scenes.Register("old", () => [kept.Node, new Node().Having(new Probe("old", Calls))]);
        // Sixty nodes are too many for one frame, so the old scene is still current after the
        // first step.
        World.Scenes.Register("new", () => Enumerable.Range(0, 60).Select(_ => new Node()));
        World.Scenes.LoadNow("old");
        World.TimeScale = 0;

        World.Scenes.Begin("new", () => Calls.Add("loaded"));
        Game.Step();
        Assert.Equal("old", Game.Scene);
        Game.WaitUntil(() => Game.Scene == "new", "the new scene");

        // All within the swapping frame, the old scene is destroyed, the callback runs and the
        // kept node gets its update. The swap also sets the time scale back from 0 to 1.
        Assert.Equal(["old destroy", "loaded", "kept update"], Calls[^3..]);
        Assert.Equal(1, World.TimeScale);
    }

    [Fact]
    public void The_frame_that_swaps_a_scene_in_leaves_nothing_of_the_old_one_in_memory()
    {
        WeakReference? old = null;
        World.Scenes.Register("old", () => [Remembered(new Node(), out old)]);
        World.Scenes.Register("new", () => [new Node()]);
        World.Scenes.LoadNow("old");
        Game.Step();

        World.Scenes.Begin("new");
        Game.WaitUntil(() => Game.Scene == "new", "the new scene");

        // The test holds just a weak reference and never collects garbage itself, so this passes
        // only if the memory was reclaimed by the time the swapping frame ended.
        Assert.False(old!.IsAlive);
    }

    /// <summary>
    /// Creates the reference in a method of its own, so that no local of the test keeps the node
    /// alive.
    /// </summary>
    private static Node Remembered(Node node, out WeakReference memory)
    {
        memory = new WeakReference(node);
        return node;
    }

    /// <summary>
    /// A frame of 1/60 s at normal speed holds two steps, so a step is 1/120 s of scaled time.
    /// Checking after each of 30,000 frames, 500 s in all, catches a rounding error that adds up to
    /// a lost or extra step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(1.5f, 3)]
    [InlineData(2, 4)]
    public void Every_frame_has_the_same_number_of_fixed_steps(float speed, int steps)
    {
        var probe = LiveProbe();
        World.TimeScale = speed;
        for (var frame = 1; frame <= 30_000; frame++)
        {
            Game.Step();
            Assert.Equal(frame * steps, probe.Steps);
        }
    }

    [Fact]
    public void A_long_frame_is_clamped_and_stopping_time_cuts_its_steps_short()
    {
        var probe = LiveProbe();
        // Ten seconds are cut to six steps of 1/120 s, that is 0.05 s. In the second long frame
        // the first step stops time and the other five are dropped, which makes seven.
        World.Step(10);
        Assert.Equal(6, probe.Steps);

        probe.Stepped = () => World.TimeScale = 0;
        World.Step(10);
        Assert.Equal(7, probe.Steps);
    }

    [Fact]
    public void A_world_that_does_not_fail_fast_logs_a_failing_callback_and_goes_on()
    {
        // The copied host shares its log with the harness, so the error can be read from Game.Log.
        // This world is stepped directly because the harness steps its own.
        var world = new World(World.Host with { FailFast = false });
        world.Root.Attach(new Probe("bad", Calls) { Updated = () => throw new InvalidOperationException("boom") });
        world.Root.Attach(new Probe("good", Calls));

        world.Step(Harness.FrameSeconds);

        Assert.Equal("good update", Calls[^1]);
        Assert.Contains("boom", Assert.Single(Game.Log.UnexpectedErrors));
    }
}
