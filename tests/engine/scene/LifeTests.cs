/*
 * Pins down how scene objects and components live: the order of their callbacks, stepped time,
 * delayed calls, routines, scene loads and drawn poses. A Probe writes the callbacks it receives
 * into the list it is given, and a test drives the frames by hand and compares that list through
 * Expect. Expect empties the list, so a check covers what came after the one before it. Started
 * takes a probe through its first frame and drops what that recorded, so the tests that use it
 * begin with a component already running.
 */
namespace Skyvantor.Tests.Scene;

public sealed class LifeTests : EngineTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// The probe on the child is recorded before the one on the root, because RunOrder.Manager
    /// comes before RunOrder.Normal whatever the depth in the tree. Each component gets wake and
    /// enabled as a pair before the next one wakes.
    /// </summary>
    [Fact]
    public void A_tree_wakes_in_running_order_once_wired_and_starts_before_its_first_step()
    {
        var root = new SceneObject("root");
        root.Add(new Probe("a", calls));
        root.AddChild("child").Add(new Probe("manager", calls, RunOrder.Manager));
        // Building the tree off the stage must wake nothing, or a component could look for
        // siblings that are not there yet.
        Assert.Empty(calls);

        Stage.Add(root);
        Expect("manager wake, manager enabled, a wake, a enabled");
        RunFrames();
        Expect("manager start, a start, manager step, a step, manager frame, a frame, manager late, a late");
    }

    /// <summary>
    /// Activity is inherited: the child is active itself, yet its component stays asleep until the
    /// root is switched on. Disabling itself in wake then holds back enabled, start and all the
    /// frame callbacks, so "a wake" stands alone.
    /// </summary>
    [Fact]
    public void A_component_waits_under_an_inactive_parent_and_may_disable_itself_in_wake()
    {
        var root = new SceneObject("root") { IsActiveSelf = false };
        root.AddChild("child").Add(new Probe("a", calls) { Waking = probe => probe.Enabled = false });
        Stage.Add(root);
        RunFrames();
        Expect("");

        root.SetActive(true);
        RunFrames();
        Expect("a wake");
    }

    [Fact]
    public void Stopped_time_runs_frames_but_no_steps_and_a_stall_is_not_caught_up()
    {
        Started(new Probe("a", calls));
        Clock.Scale = 0f;
        RunFrames();
        Expect("a frame, a late");
        Assert.Equal(0f, Clock.FrameTime);

        Clock.Scale = 1f;
        // Ten seconds would be hundreds of steps; the runtime makes five and lets the rest of the
        // time go, so one long stall cannot cause ever longer frames.
        Runtime.RunFrame(10f);
        Assert.Equal(5, calls.Count(call => call == "a step"));
    }

    /// <summary>
    /// Started already runs one step, of 0.02, and in it the length becomes 0.01. The frame of 0.03
    /// therefore makes three steps, and the frame of 0.07 seven more: ten in calls, which Started
    /// has cleared, but four entries in lengths after the first of the two frames.
    /// </summary>
    [Fact]
    public void A_step_length_set_in_a_step_starts_with_the_next_and_keeps_the_time_already_stepped()
    {
        List<float> lengths = [];
        Probe probe = Started(new Probe("a", calls)
        {
            Stepping = _ =>
            {
                lengths.Add(Clock.FrameTime);
                Clock.SetStep(0.01f);
            },
        });
        probe.Delay(() => calls.Add("delayed"), 0.1f);
        Runtime.RunFrame(0.03f);
        Assert.Equal([0.02f, 0.01f, 0.01f, 0.01f], lengths);

        Runtime.RunFrame(0.07f);
        Assert.Equal(10, calls.Count(call => call == "a step"));
        // The delay was asked for at 0.02, so it falls due at 0.12, when the second frame ends.
        // Second from last in the list means after the frame callback and before the late one.
        Assert.Equal("delayed", calls[^2]);
        Assert.Equal(0.12f, Clock.Now, 1e-5f);

        // Zero and NaN are refused with false, and the step length stays as it was.
        Assert.False(Clock.SetStep(0f) || Clock.SetStep(float.NaN));
        Assert.Equal(0.01f, Clock.Step);
    }

    /// <summary>
    /// Destroy only marks the object: it still exists and still gets its step, frame and late
    /// callbacks in that frame. The delayed call is due at 0.1 s, within the 0.2 s run, but its
    /// owner is gone by then.
    /// </summary>
    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_cancels_delayed_calls()
    {
        Probe probe = Started(new Probe("a", calls));
        probe.Delay(() => calls.Add("delayed"), 0.1f);
        probe.Owner.Destroy();
        Assert.True(probe.Exists());
        RunSeconds(0.2f);
        Expect("a step, a frame, a late, a disabled, a destroyed");
        Assert.False(probe.Exists());
    }

    [Fact]
    public void Delayed_calls_are_never_synchronous_and_run_on_inactive_objects_in_order_of_time()
    {
        Probe probe = Started(new Probe("a", calls));
        probe.Owner.SetActive(false);
        calls.Clear();
        // Queued first but due last, so "again, later" shows that the due time decides and not the
        // order of the requests.
        probe.Delay(() => calls.Add("later"), 0.01f);
        probe.Delay(Again, 0f);
        probe.Delay(Cancelled, 0f);
        probe.CancelDelayed(Cancelled);
        Expect("");
        RunFrames();
        Expect("again, later");

        probe.Delay(Cancelled, 0f);
        probe.CancelAllDelayed(except: Again);
        RunFrames();
        Expect("again");

        // Asks for itself again with no delay. It is still recorded once per frame, since a call
        // queued while delayed calls run waits for the next frame; otherwise this would never end.
        void Again()
        {
            calls.Add("again");
            probe.Delay(Again, 0f);
        }

        void Cancelled() => calls.Add("cancelled");
    }

    [Fact]
    public void Routines_begin_at_once_outlive_disabling_and_die_on_deactivation()
    {
        // The probe gets a list of its own, so that calls holds nothing but what the routines add.
        Probe probe = Started(new Probe("a", []));
        probe.Run(Repeat("real", () => Wait.RealSeconds(1f)));
        probe.Run(Repeat("scaled", () => Wait.Seconds(1f)));
        Expect("real, scaled");

        probe.Enabled = false;
        RunSeconds(1f);
        Expect("real, scaled");
        Clock.Scale = 0f;
        RunSeconds(1f);
        Expect("real");

        // Going inactive ends the routines for good, and becoming active again does not revive
        // them. The clock still stands here, so it is the real-time routine whose silence counts.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        RunSeconds(2f);
        Expect("");
    }

    /// <summary>
    /// Record notes the call before it runs the action, so "a wake" is in the list although waking
    /// throws. The component is still enabled afterwards, and its neighbour wakes as usual.
    /// </summary>
    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_logged_with_the_path()
    {
        var root = new SceneObject("root");
        root.AddChild("bad").Add(new Probe("a", calls) { Waking = _ => throw new InvalidOperationException() });
        root.AddChild("good").Add(new Probe("b", calls));
        Stage.Add(root);

        Expect("a wake, a enabled, b wake, b enabled");
        Assert.StartsWith("root/bad", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void A_scene_load_can_be_held_back_and_spares_what_survives()
    {
        Probe resident = Started(new Probe("resident", []));
        Probe local = Started(new Probe("local", []));
        resident.Owner.SurvivesSceneLoads = true;
        Scenes.Register(new SceneRecipe("next", holder => holder.AddChild("new")));

        SceneLoad load = Scenes.LoadInBackground("next");
        // While this is false the old scene keeps running, however many frames pass. Once it is
        // true, one frame is enough to drop "local" and put the recipe's child among the roots.
        load.MayShow = false;
        RunFrames(3);
        Assert.True(local.Exists());

        load.MayShow = true;
        RunFrames();
        Assert.Equal(["resident", "new"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        Transform parent = Stage.Add(new SceneObject("parent")).Transform;
        parent.SetPose(new Vector3(5f, 1f, 2f), Rotations.Euler(20f, 70f, 10f));
        parent.LocalScale = new Vector3(2f);
        Transform child = Stage.Add(new SceneObject("child")).Transform;
        child.SetPose(Vector3.One, Rotations.Yaw(30f));

        // Goes under a parent that is turned, tilted and twice as large, then back to none. The
        // world scale must stay 1 both times, so under the parent the local scale has to become a
        // half.
        foreach (Transform? next in new[] { parent, null })
        {
            child.SetParent(next);
            Assert.True(Vector3.Distance(Vector3.One, child.Position) < 1e-4f);
            Assert.Equal(30f, child.Forward.Heading, 0.01f);
            Assert.Equal(1f, child.Scale.X, 1e-4f);
            Assert.True(child.Owner.IsActive);
        }
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_moving_evenly_at_any_frame_rate()
    {
        // Each step moves the probe by one whole unit, but a frame lasts 0.3 of a step, so many
        // frames contain no step at all. The drawn position must still advance by 0.3 in each,
        // which takes blending between steps, for the child as well.
        Probe probe = Started(new Probe("a", []) { Stepping = self => self.Transform.Position += Vector3.Right });
        Transform child = probe.Owner.AddChild("child").Transform;
        float before = child.DrawnMatrix.Translation.X;
        for (int frame = 0; frame < 10; frame++)
        {
            Runtime.RunFrame(Clock.Step * 0.3f);
            // Arguments are evaluated from left to right: the expected value uses the old position
            // before the second argument overwrites it.
            Assert.Equal(before + 0.3f, before = child.DrawnMatrix.Translation.X, 1e-3f);
        }
    }

    /// <summary>
    /// Records first and waits afterwards, so starting the routine leaves one entry at once. The
    /// wait comes from a function, so each round gets a new one.
    /// </summary>
    private IEnumerator<Wait> Repeat(string call, Func<Wait> wait)
    {
        while (true)
        {
            calls.Add(call);
            yield return wait();
        }
    }

    private Probe Started(Probe probe)
    {
        Stage.Add(new SceneObject(probe.Name)).Add(probe);
        RunFrames();
        calls.Clear();
        return probe;
    }

    /// <summary>
    /// An empty string stands for no calls at all. The list is emptied after a check that passes,
    /// so the next one starts from nothing.
    /// </summary>
    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    /// <summary>
    /// The optional actions let a test act from inside a callback, such as disabling the probe or
    /// throwing.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, int order = RunOrder.Normal) : Component
    {
        public string Name => name;

        public Action<Probe>? Waking { get; init; }

        public Action<Probe>? Stepping { get; init; }

        public override int Order => order;

        protected override void OnWake() => Record("wake", Waking);

        protected override void OnEnabled() => Record("enabled");

        protected override void OnStart() => Record("start");

        protected override void OnStep() => Record("step", Stepping);

        protected override void OnFrame() => Record("frame");

        protected override void OnLateFrame() => Record("late");

        protected override void OnDisabled() => Record("disabled");

        protected override void OnDestroyed() => Record("destroyed");

        private void Record(string call, Action<Probe>? then = null)
        {
            calls.Add($"{name} {call}");
            then?.Invoke(this);
        }
    }
}
