/*
 * Pins down the order in which the engine creates, enables, starts, updates, disables and destroys
 * components, and how scenes replace each other. Probe and Worker components write a line per call
 * into the shared _calls list. Expect compares that list with the expected text and empties it, so
 * successive checks in a test see just what happened in between. While a scene is being built
 * nothing is created yet; on a running scene, adding to an active object creates the component at
 * once.
 */
namespace Quorvel.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly BareEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_scene_is_created_in_hierarchy_order_before_anything_starts_or_updates()
    {
        _engine.Load(scene =>
        {
            var first = scene.Root("First");
            // The probes are added in the order c, b, a, so the expected a, b, c can come from
            // nothing but the hierarchy.
            Watch(scene.Root("Second"), "c");
            Watch(first.Child("Child"), "b");
            Watch(first, "a");
            Assert.Empty(_calls);
            return first;
        });

        Expect("a create, a enable, b create, b enable, c create, c enable, a start, b start, c start, a update, b update, c update");
    }

    [Fact]
    public void An_object_built_inactive_is_created_inside_the_call_that_first_activates_it()
    {
        // Load has already run a frame when it returns, so the empty list shows that inactive
        // objects are passed over.
        var probe = _engine.Load(scene => Watch(scene.Root("Root"), "a").Also(built => built.SetActive(false)));
        Expect("");

        // Create and enable happen within this call, but start waits for the next frame.
        probe.SetActive(true);
        Expect("a create, a enable");

        _engine.Step();
        probe.SetActive(false);
        // Switching on again enables the component again but does not start it a second time.
        probe.SetActive(true);
        _engine.Step();
        Expect("a start, a update, a disable, a enable, a update");
    }

    [Fact]
    public void A_disabled_component_is_created_but_starts_only_once_enabled()
    {
        // Enabled holds back enable, start and update, but not create, unlike an inactive object.
        var probe = _engine.LoadRoot().Add(new Probe("a", _calls) { Enabled = false });
        _engine.Step();
        Expect("a create");

        probe.Enabled = true;
        _engine.Step();
        Expect("a enable, a start, a update");
    }

    [Fact]
    public void All_components_of_an_object_are_created_even_if_the_first_deactivates_it()
    {
        _engine.Load(scene =>
        {
            var root = scene.Root("Root");
            // The callback is set in time because creation waits until the scene is built. It
            // switches the object off before b has had its turn, and neither probe is then
            // enabled.
            Watch(root, "a").Created = () => root.SetActive(false);
            return Watch(root, "b");
        });

        Expect("a create, b create");
    }

    [Fact]
    public void A_template_is_created_at_once_and_whole()
    {
        var template = new Template<Probe>(() => Watch(SceneObject.Create("Copy"), "a").Also(copy => Watch(copy.Owner.Child("Part"), "b")));

        // No frame is stepped before the check: the copy and its child must be complete when
        // Instantiate returns.
        template.Instantiate(_engine.LoadRoot().Transform);

        Expect("a create, a enable, b create, b enable");
    }

    [Fact]
    public void What_is_hidden_after_creation_is_created_but_not_started()
    {
        // The object is enabled once and then disabled before its first start, so it shows no
        // "start" or "update".
        _engine.Load(scene => Watch(scene.Root("Root"), "a").Owner.HideAfterCreation = true);

        Expect("a create, a enable, a disable");
    }

    [Fact]
    public void A_child_switched_off_while_its_parent_is_being_disabled_is_disabled_too()
    {
        var root = _engine.LoadRoot();
        var child = Watch(root.Child("Child"), "b");
        // The callback runs in the middle of the root's own disabling, when the child may not have
        // been reached yet. Switching the child off there must not make it miss its disable.
        Watch(root, "a").Disabled = () => child.SetActive(false);

        root.SetActive(false);

        Assert.False(child.IsAwake);
    }

    [Fact]
    public void A_child_that_moves_to_the_back_while_being_created_makes_no_sibling_miss_its_turn()
    {
        var sibling = _engine.Load(scene =>
        {
            var root = scene.Root("Root");
            var mover = Watch(root.Child("Mover"), "a");
            // The mover gives up its place during its own turn. A plain walk by index would then
            // skip the sibling, which has slipped into the place just visited.
            mover.Created = () => mover.Transform.SiblingIndex = 1;
            return Watch(root.Child("Sibling"), "b");
        });

        Assert.True(sibling.IsAwake);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_and_once()
    {
        var root = _engine.LoadRoot();
        var child = Watch(root.Child("Child"), "a");
        _engine.Step();
        _calls.Clear();

        root.Destroy();
        // The child is now marked twice, through its root and by itself, but must be destroyed
        // once.
        child.Owner.Destroy();
        // Until the frame ends the object exists and even gets one more update, as the expected
        // calls show.
        Assert.True(child.Exists());
        _engine.Step();
        _engine.Step();

        Expect("a update, a disable, a destroy");
        Assert.False(child.Exists() || root.Exists());
    }

    [Fact]
    public void A_held_scene_runs_nothing_until_it_is_let_in_and_then_replaces_all_but_what_is_kept()
    {
        var (old, kept) = _engine.Load(scene => (scene.Root("Old"), scene.Root("Kept")));
        kept.KeepAcrossScenes();
        _engine.Runtime.Scenes.Register(1, scene => Watch(scene.Root("New"), "a"));

        var load = _engine.Runtime.Scenes.LoadAsync(1);
        // A full second of frames doesn't let the scene in; the load waits at ReadyProgress while
        // the old scene lives on.
        _engine.Run(1);
        Expect("");
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.Exists()));

        load.AllowActivation = true;
        // A single frame swaps the scenes and also starts and updates the new one.
        _engine.Step();
        Expect("a create, a enable, a start, a update");
        Assert.Equal((1f, false, true), (load.Progress, old.Exists(), kept.Exists()));
    }

    [Fact]
    public void A_frame_runs_physics_updates_routines_tweens_and_late_updates_in_that_order_for_at_most_a_tenth_of_a_second()
    {
        _engine.LoadRoot().Add(new Worker(_calls));
        Tween.Delay(0.1f, () => _calls.Add("tween"));
        Tween.Delay(0.11f, () => _calls.Add("too early"));
        // The 5 s are cut to 0.1 s, which makes five physics steps of 0.02 s. The delay of 0.1 s
        // just fits into the frame, the one of 0.11 s doesn't.
        _engine.Runtime.Step(5);

        Expect("physics, physics, physics, physics, physics, update, routine, tween, late");
    }

    private Probe Watch(SceneObject owner, string name) => owner.Add(new Probe(name, _calls));

    /// <summary>The calls since the last time this was asked.</summary>
    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component, IUpdate
    {
        public Action? Created { get; set; }

        public Action? Disabled { get; set; }

        /// <summary>
        /// Returns the probe itself, so that a set-up step fits into a single expression.
        /// </summary>
        public Probe Also(Action<Probe> setUp)
        {
            setUp(this);
            return this;
        }

        public void Update() => Note("update");

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable", Disabled);

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call, Action? then = null)
        {
            // Written before the callback runs, so that calls set off by the callback are listed
            // after this one.
            calls.Add($"{name} {call}");
            then?.Invoke();
        }
    }

    private sealed class Worker(List<string> calls) : Component, IPhysicsUpdate, IUpdate, ILateUpdate
    {
        public void PhysicsUpdate() => calls.Add("physics");

        public void Update() => calls.Add("update");

        public void LateUpdate() => calls.Add("late");

        protected override void OnCreate() => StartRoutine(Routine());

        private IEnumerable<Wait> Routine()
        {
            // The wait moves the entry out of OnCreate, which starts the routine, into the routine
            // phase of a frame.
            yield return Wait.NextFrame;
            calls.Add("routine");
        }
    }
}
