/*
 * Runs small scenes in a bare engine to pin down lifetimes: when components wake, run and are
 * destroyed, and what survives a reload. Tests add nodes or components to the active scene,
 * advance it with Step, replace it with Reload, and then look at what was recorded. Many of them
 * write into the shared list of calls, so one comparison checks both what happened and in what
 * order. The small classes at the end are the components and states under test.
 */
using System.Runtime.CompilerServices;

namespace FirstMonth.Tests;

public class RuntimeTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither the engine nor the list
    /// carries over.
    /// </summary>
    readonly Bare _game = new();
    readonly List<string> _calls = [];

    [Fact]
    public void A_component_wakes_once_starts_once_and_runs_only_while_its_node_is_active()
    {
        var parent = _game.Scene.Add(new Node { Active = false });
        parent.Add(new Node()).Attach(new Recorder(_calls));
        _game.Step();
        Assert.Empty(_calls);

        // Showing the parent is what wakes the child's component. Hiding and showing again gives
        // only off and on, with no second awake or start. Just one Step follows the last Show, so
        // the second of the two updates in a row falls within Reload, before off and destroy.
        parent.Show();
        _game.Step();
        parent.Hide();
        _game.Step();
        parent.Show();
        _game.Step();
        _game.Reload();

        Assert.Equal("awake on start update off on update update off destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void A_node_that_is_remembered_past_its_scene_does_not_keep_the_rest_of_the_scene_in_memory()
    {
        var remembered = _game.Scene.Add(new Node());
        var rest = Surround(remembered);

        _game.Reload();
        GC.Collect();

        Assert.DoesNotContain(rest, each => each.IsAlive);
        // Keeps the node reachable until after the collection; otherwise it could be collected
        // too, and the test would prove nothing about what it holds on to.
        GC.KeepAlive(remembered);

        // Kept out of line so that no strong reference to the sibling, the child or the component
        // lingers in the caller's frame, where it could keep them alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Surround(Node node) =>
            [new(node.Parent!.Add(new Node())), new(node.Add(new Node())), new(node.Attach(new Script()))];
    }

    [Fact]
    public void A_singleton_that_was_found_in_a_scene_does_not_keep_that_scene_once_the_next_is_loaded()
    {
        var (lamp, scene) = Find(_game);

        _game.Reload();
        GC.Collect();

        Assert.False(lamp.IsAlive);
        Assert.False(scene.IsAlive);
        Assert.Null(_game.Engine.GetInstance<Lamp>());

        [MethodImpl(MethodImplOptions.NoInlining)]
        static (WeakReference, WeakReference) Find(Bare game)
        {
            // Looking the lamp up before the reload matters: it gives the engine the chance to
            // remember it, and that memory must not hold the old scene.
            var lamp = game.Add(new Lamp());
            Assert.Same(lamp, game.Engine.GetInstance<Lamp>());
            return (new(lamp), new(game.Scene));
        }
    }

    [Fact]
    public void A_forgotten_reference_fails_when_the_scene_is_built_even_on_a_hidden_node()
    {
        _game.Engine.Scenes.Register(1, root =>
            root.Add(new Node("Lamp") { Active = false }).Attach(new HalfOfAPair())
        );
        _game.Engine.Scenes.Load(1);

        // Load itself does not fail here; the scene is built within the next step, so that is
        // where the fault comes out. The message names the type, the field and the node.
        var fault = Assert.Throws<InvalidOperationException>(() => _game.Step());
        Assert.Contains("HalfOfAPair._partner on 'Lamp'", fault.Message);
    }

    [Fact]
    public void Routines_end_when_their_node_is_hidden_and_tweens_when_it_is_destroyed()
    {
        var owner = _game.Add(new Script());
        owner.After(0.1f, () => _calls.Add("routine"));
        owner.Node.MoveTo(Vector3.One, 0.1f).Then(() => _calls.Add("hidden tween"));
        owner.Node.MoveTo(Vector3.One, 1).Then(() => _calls.Add("unloaded tween"));

        // Hiding ends the routine at once, while the short tween still reaches its end on the
        // hidden node. The reload then destroys the node, and the hundred frames after it would
        // show the long tween if it still ran.
        owner.Node.Hide();
        _game.Step(10);
        _game.Reload();
        _game.Step(100);

        Assert.Equal(["hidden tween"], _calls);
    }

    [Fact]
    public void A_repeating_wait_does_not_drift_with_the_frame_rate()
    {
        var ticks = 0;
        _game.Add(new Script()).Every(1, () => ticks++);
        // 1430 frames of 0.07 s make 100.1 s: one tick at the start and one for each full second,
        // 101. If each wait began anew at the frame that ended the last, a second would take 15
        // frames, or 1.05 s, and only about 96 ticks would fit.
        _game.Step(frames: 1430, seconds: 0.07f);
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        var machine = _game.Add(new Machine());
        machine.SwitchState(new Phase("a", _calls));
        // A single step of ten seconds gives four or five ticks, not ten seconds' worth. The range
        // leaves room for rounding.
        _game.Step(seconds: 10);
        Assert.InRange(_calls.Count(call => call == "tick a"), 4, 5);
    }

    [Fact]
    public void A_fault_fails_a_headless_game_but_is_logged_once_in_the_window_while_the_rest_plays_on()
    {
        _game.Add(new Script { EachFrame = _ => throw new FormatException("broken") });
        Assert.Throws<FormatException>(() => _game.Step());

        var window = new Bare(survivesFaults: true);
        window.Add(new Script { EachFrame = _ => throw new FormatException("broken") });
        window.Add(new Script { EachFrame = _ => _calls.Add("played on") });
        window.Step(3);
        // Three frames are stepped, yet the fault stands in the log a single time, while the
        // second script is called in all three.
        Assert.Contains("broken", Assert.Single(window.Log.At(LogLevel.Error)));
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void A_kept_singleton_outlives_the_scene_and_its_later_twin_destroys_itself()
    {
        var first = _game.Add(new DontDestroyOnLoad { _isDontDestroyOnLoad = true });
        _game.Reload();
        var twin = _game.Add(new DontDestroyOnLoad { _isDontDestroyOnLoad = true });

        Assert.True(twin.Node.IsDestroyed);
        Assert.Same(first, _game.Engine.GetInstance<DontDestroyOnLoad>());
        // A new engine finds none although the first still has its own: the instance belongs to an
        // engine, not to the process.
        Assert.Null(new Bare().Engine.GetInstance<DontDestroyOnLoad>());

        _game.Engine.Shutdown();
        Assert.Null(_game.Engine.GetInstance<DontDestroyOnLoad>());
    }

    [Fact]
    public void A_singleton_that_is_not_kept_is_found_anew_in_each_scene()
    {
        var first = _game.Add(new DontDestroyOnLoad());
        Assert.Same(first, _game.Engine.GetInstance<DontDestroyOnLoad>());
        _game.Reload();
        Assert.Null(_game.Engine.GetInstance<DontDestroyOnLoad>());
        Assert.Same(_game.Add(new DontDestroyOnLoad()), _game.Engine.GetInstance<DontDestroyOnLoad>());
    }

    [Fact]
    public void A_listener_that_leaves_during_a_raise_skips_the_next_and_none_outlives_its_scene()
    {
        var bell = new GameEventNoParam();
        var leaver = _game.Scene.Add(new Node());
        leaver.On(bell, () => _calls.Add("first"), leaver.Hide);
        _game.Scene.On(bell, () => _calls.Add("second"));
        _game.Scene.On(bell, () => _calls.Add("third"));

        // The first raise hides the leaver's node in the middle of the round, which takes its
        // listener off, and the second listener is passed over that once. The next raise reaches
        // second and third. After the reload the bell still exists but reaches nobody.
        bell.Raise();
        bell.Raise();
        _game.Reload();
        bell.Raise();

        Assert.Equal(["first", "third", "second", "third"], _calls);
    }

    [Fact]
    public void A_machine_leaves_a_state_before_it_enters_the_next_even_the_same_one()
    {
        var (machine, state) = (_game.Add(new Machine()), new Phase("a", _calls));
        machine.SwitchState(state);
        machine.SwitchState(state);
        // Null leaves the state without entering another, so the three frames that follow add no
        // tick.
        machine.SwitchState(null);
        _game.Step(3);
        Assert.Equal(["enter a", "exit a", "enter a", "exit a"], _calls);
    }

    sealed class Machine : StateMachine;

    sealed class Lamp : Singleton<Lamp>;

    sealed class HalfOfAPair : Component
    {
        /// <summary>
        /// Left unset on purpose: the null is what the check at scene building has to find.
        /// </summary>
        public Node _partner = null!;
    }

    sealed class Phase(string name, List<string> calls) : State
    {
        public override void Enter() => calls.Add("enter " + name);

        public override void Tick(float deltaTime) => calls.Add("tick " + name);

        public override void Exit() => calls.Add("exit " + name);
    }

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("on");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDisable() => calls.Add("off");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
