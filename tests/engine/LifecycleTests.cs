/*
 * Drives behaviours, scenes, waits, physics steps and parenting through a TestApp, whose frames
 * the tests advance by hand with RunFrames, RunSeconds or App.Step. Probe, the behaviour at the
 * end, turns its callbacks into lines such as "a wake" in a list it shares with the test, so one
 * comparison checks both which stages ran and in what order. The waits note their ends in the same
 * kind of list, with the frame number. Each test creates its TestApp before its first object, and
 * disposes of it on leaving.
 */
namespace Tandrove.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty and no test
    /// sees another's calls.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_behaviour_hears_each_stage_of_its_life_in_order()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent");
        var probe = new SceneObject("a", parent).Add(new Probe(_calls));

        app.RunFrames(2);
        // The probe's own object stays active here: switching off the parent is enough to disable
        // it. Switching the parent on again brings a second enable but no second wake or start.
        parent.Active = false;
        app.RunFrames();
        parent.Active = true;
        app.App.SetPaused(true);
        parent.Destroy();
        // Checked before another frame runs, so the probe must count as dead from the call of
        // Destroy on, not from the end of the frame.
        Assert.False(probe.IsAlive);
        app.RunFrames();

        Assert.Equal(
            "a wake, a enable, a start, a frame, a frame, a disable, a enable, a pause, a disable, a destroy",
            string.Join(", ", _calls));
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_template_is_wired_in_full_before_any_of_it_wakes()
    {
        using var app = new TestApp();
        App.Catalogue.AddTemplate("Pair", () =>
        {
            var root = new SceneObject("root");
            new SceneObject("child", root).Add(new Probe(_calls));
            // This probe must leave no line at all, since an object that is inactive when the
            // template is built does not wake.
            new SceneObject("hidden", root) { Active = false }.Add(new Probe(_calls));
            root.Add(new Probe(_calls));
            _calls.Add("built");
            return root;
        });

        Assets.Instantiate("Pair");

        // "built" comes first although Add ran three times before it, so adding inside a template
        // wakes nothing. The root then wakes before its child, though its probe was added last. No
        // start appears because no frame has run.
        Assert.Equal(["built", "root wake", "root enable", "child wake", "child enable"], _calls);
    }

    [Fact]
    public void An_error_in_one_behaviour_or_task_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp();
        new SceneObject("bad").Add(new Probe(_calls) { Frame = () => throw new InvalidOperationException("in frame") });
        new SceneObject("good").Add(new Probe(_calls));
        // Forget leaves the task unawaited, so its error can't reach the test as an exception and
        // has to be found in the log.
        FailLater().Forget();

        app.RunFrames();

        Assert.Contains("good frame", _calls);
        app.ExpectError("in frame");
        app.ExpectError("in task");

        static async Task FailLater()
        {
            await Wait.Frames(1);
            throw new InvalidOperationException("in task");
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_kept_objects()
    {
        using var app = new TestApp();
        App.Catalogue.AddScene("Next", () => _ = new SceneObject("new"));
        _ = new SceneObject("old");
        _ = new SceneObject("kept") { IsKeptAcrossScenes = true };
        var load = Scenes.Load("Next");
        load.AllowActivation = false;

        app.RunFrames(5);
        // While activation is held, progress stops at 0.9 and the old scene stays, even after five
        // frames.
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        app.RunFrames();
        Assert.True(load.IsDone);
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Waits_follow_their_own_clock_and_end_with_their_lifetime()
    {
        using var app = new TestApp();
        var level = new Lifetime();
        // At half speed one second of game time takes two real ones. With 60 frames to a real
        // second, the real wait ends at frame 60 and the game wait at frame 120.
        Clock.Scale = 0.5f;
        Note(Wait.Seconds(1), "game").Forget();
        Note(Wait.RealSeconds(1), "real").Forget();
        Note(Wait.Frames(3), "frames").Forget();
        Note(Wait.Until(() => Clock.Frame >= 3), "until").Forget();
        Note(Wait.Frames(1, level.Token), "old level").Forget();
        level.End();

        app.RunSeconds(3);

        Assert.Equal(["frames 3", "until 3", "real 60", "game 120"], _calls);
        // The wait tied to the ended lifetime adds no line, and it must not linger among the
        // pending ones either.
        Assert.Equal(0, Wait.PendingCount);

        async Task Note(Wait wait, string name)
        {
            await wait;
            _calls.Add($"{name} {Clock.Frame}");
        }
    }

    [Fact]
    public void Physics_steps_follow_game_time_and_a_stall_is_one_short_frame()
    {
        using var app = new TestApp();
        var probe = new SceneObject("a").Add(new Probe([]));

        app.RunSeconds(1.01f);
        // 50 steps in 1.01 s make about 0.02 s a step. The extra 0.01 s keeps the count clear of
        // the edge at 1 s, where rounding could cost a step.
        Assert.Equal(50, probe.PhysicsSteps);

        app.App.Step(30);
        // Thirty seconds at that rate would be some 1,500 steps, but the stall is cut to a frame
        // worth five.
        Assert.Equal(55, probe.PhysicsSteps);

        Clock.Scale = 0;
        app.RunSeconds(1);
        Assert.Equal(55, probe.PhysicsSteps);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent")
        {
            Position = new Vector3(1, 0, -5),
            Rotation = Space.Turn(yaw: 90),
            LocalScale = new Vector3(2),
        };
        var child = new SceneObject("Child", parent) { LocalPosition = Space.Forward };

        child.SetParent(null);
        child.SetParent(parent);

        // The child's local (0, 0, 1) is doubled by the parent's scale and turned by the yaw to
        // (2, 0, 0), which added to (1, 0, -5) gives (3, 0, -5).
        Assert.True(Util.Approximate(new Vector3(3, 0, -5), child.Position, 1e-5));
        Assert.True(Util.Approximate(Space.Right, child.Forward, 1e-5));
        Assert.Equal(Vector3.One, child.LocalScale);
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        public Action? Frame { get; init; }
        public int PhysicsSteps { get; private set; }

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// Counted apart from the list, so that the expected sequences don't depend on how many
        /// steps fall into a frame.
        /// </summary>
        protected override void OnPhysicsStep() => PhysicsSteps++;

        /// <summary>
        /// A Frame given by the test replaces the note, so such a probe adds no "frame" line unless
        /// that action does.
        /// </summary>
        protected override void OnFrame() => (Frame ?? (() => Note("frame")))();

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string stage) => calls.Add($"{Owner.Name} {stage}");
    }
}
