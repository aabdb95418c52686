/*
 * Pins down the order in which scenes and components are created, run, replaced and destroyed.
 * Witness components write their handler calls to one shared list, so a test can compare the calls
 * of several objects as a single sequence. Scene changes are asked for through Scenes and seen
 * only after the game has run frames. Other tests cover asset loads, handlers that throw, and
 * whether destroyed objects can be collected.
 */
using System.Runtime.CompilerServices;

namespace Ridgehaul.Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_frame_calls_its_handlers_in_order_after_the_whole_scene_is_created()
    {
        // The scene's first frame has already run when InScene returns. It takes two physics steps
        // before its single update, which is why the step calls appear twice.
        using var game = TestGame.InScene(
            root => root.With(new Witness("a", _events)).AddChild("b").Add(new Witness("b", _events)));

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a step, b step, a step, b step, "
            + "a update, b update, a late, b late",
            string.Join(", ", _events));
    }

    [Fact]
    public void A_hidden_object_waits_to_be_created_and_repeating_a_state_raises_nothing()
    {
        var hidden = new SceneObject("Hidden").With(new Witness("a", _events)).Hidden();
        using var game = TestGame.InScene(root => root.AddChild(hidden));
        Assert.Empty(_events);

        // Shown for the first time, the object is created and enabled; the repeated true and false
        // add nothing. No frame runs while it is shown, so no start is recorded, and destroying it
        // disables it first.
        foreach (var active in new[] { true, true, false, false, true })
            hidden.SetActive(active);
        hidden.Destroy();
        game.Frames(1);

        Assert.Equal("a create, a enable, a disable, a enable, a disable, a destroy", string.Join(", ", _events));
    }

    [Fact]
    public void A_second_singleton_removes_itself_and_the_first_ends_with_its_scene()
    {
        var (first, second) = (new Manager(), new Manager());
        using var game = new TestGame([new("One", root => root.With(first).With(second)), new("Two", _ => { })]).Frames(1);
        // The component added first keeps the place, and the second is gone after one frame.
        Assert.Same(first, Manager.Instance);
        Assert.False(second.IsAlive);

        Scenes.Load("Two");
        game.Frames(1);

        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_held_back_scene_waits_for_leave_and_only_survivors_reach_it()
    {
        var (survivor, mortal) = (new SceneObject("Survivor"), new SceneObject("Mortal").With(new Witness("a", _events)));
        using var game = new TestGame([new("One", root => root.AddChild(mortal).AddChild(survivor)), new("Two", _ => { })])
            .Frames(1);
        // Survivor is kept across the change of scene; Mortal, a sibling in the same scene, is
        // not.
        Scenes.KeepAlive(survivor);

        // Scenes can be named by index, counted from zero, so this is "Two".
        var load = Scenes.LoadHeldBack(1);
        game.Seconds(1);
        // A whole second passes, yet the load stays at its held-back mark and the old scene
        // remains current until it is allowed in.
        Assert.Equal((SceneLoad.HeldBackProgress, "One"), (load.Progress, Scenes.CurrentName));

        load.AllowActivation = true;
        game.Frames(1);
        Assert.Equal(("Two", true, false), (Scenes.CurrentName, survivor.IsActive, mortal.IsAlive));
        // Ending is announced while the component is still enabled, ahead of its disable and
        // destroy.
        Assert.Equal(["a ending", "a disable", "a destroy"], _events.TakeLast(3));
    }

    [Fact]
    public void The_running_scene_plays_on_while_the_next_is_built_and_a_failed_build_throws_in_the_frame()
    {
        var built = 0;
        using var game = new TestGame([
            new("One", root => root.With(new Witness("a", _events))),
            new("Two", _ => built++),
            new("Broken", _ => throw new InvalidOperationException("No such place.")),
        ]).Frames(1);
        // The unfinished task holds the build back, so the frames below surely run while the load
        // is pending.
        var gate = new TaskCompletionSource();
        game.LoadsWaitFor = gate.Task;

        Scenes.Load("Two");
        // Counted after the load is asked for, so exactly three more updates show that the old
        // scene did not miss a frame.
        var updates = _events.Count(line => line == "a update");
        game.Frames(3);
        Assert.Equal(("One", updates + 3), (Scenes.CurrentName, _events.Count(line => line == "a update")));

        gate.SetResult();
        // The build may finish at any moment, so frames are run until the scene changes, for a
        // minute at most. The "is var _" pattern always matches and only serves to run a frame
        // inside the condition.
        Assert.True(SpinWait.SpinUntil(() => game.Frames(1) is var _ && Scenes.CurrentName == "Two", TimeSpan.FromMinutes(1)));
        Assert.Equal(1, built);

        game.LoadsWaitFor = null;
        Scenes.Load("Broken");
        // Unlike an exception in a component's handler, one from a scene's builder comes out of
        // the frame to the caller.
        Assert.Throws<InvalidOperationException>(() => game.Frames(1));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_with_its_component_and_the_frame_goes_on()
    {
        // The thrower stands before the witness, so "a late" can only be recorded if the frame
        // went on past the exception.
        using var game = new TestGame([new("Test", root => root.With(new Thrower()).With(new Witness("a", _events)))]);

        game.ExpectError("Thrower on Test").Frames(1);

        Assert.Contains(game.Logged, line => line.Contains("Thrower on Test"));
        Assert.Contains("a late", _events);
    }

    [Fact]
    public void A_load_completes_in_a_later_frame_with_null_for_a_failure_and_never_once_released()
    {
        using var game = TestGame.InScene(_ => { });
        game.BrokenAssets.Add("broken");

        Load("sound");
        Load("broken");
        // Released before any frame has run, so its callback must never come.
        Load("released").Release();
        // Not even a load that succeeds may call back from inside Load itself.
        Assert.Empty(_events);
        game.Frames(3);

        // The broken asset arrives as null, which leaves nothing after the colon.
        Assert.Equal(["sound: built", "broken: "], _events);

        AssetLoad Load(string name) =>
            Assets.Load(new AssetLabel(name, () => new SceneObject("built")), asset => _events.Add($"{name}: {asset?.Name}"));
    }

    // Behind the curtain over a swap of maps time stands still and no physics step is taken; a rope of the map that went,
    // still listed among the handlers of a step, held the whole of that map until the drive went on.
    [Fact]
    public void What_is_destroyed_while_time_stands_still_is_let_go_in_that_frame()
    {
        using var game = TestGame.InScene(_ => { });
        Time.Scale = 0;
        try
        {
            var gone = StepperGone(game);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(gone.TryGetTarget(out _));
        }
        finally
        {
            // The time scale is static, so it is put back even when the assertion fails.
            Time.Scale = 1;
        }
    }

    // Apart, so that nothing of the object stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> StepperGone(TestGame game)
    {
        var held = Scenes.Root!.AddChild("Rope").With(new Stepper());
        game.Frames(2);
        held.Destroy();
        // One frame has to be enough to drop the object from the handler lists, with no physics
        // step to help.
        game.Frames(1);
        return new WeakReference<SceneObject>(held);
    }

    /// <summary>
    /// Overriding the step handler, even with an empty body, is what puts this component among
    /// those called for a step.
    /// </summary>
    private sealed class Stepper : Component
    {
        protected override void OnPhysicsStep()
        {
        }
    }

    private sealed class Manager : SceneSingleton<Manager>;

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Witness(string name, List<string> events) : Component
    {
        protected override void OnCreate() => events.Add($"{name} create");
        protected override void OnEnable() => events.Add($"{name} enable");
        protected override void OnStart() => events.Add($"{name} start");
        protected override void OnPhysicsStep() => events.Add($"{name} step");
        protected override void OnUpdate() => events.Add($"{name} update");
        protected override void OnLateUpdate() => events.Add($"{name} late");
        protected override void OnSceneEnding() => events.Add($"{name} ending");
        protected override void OnDisable() => events.Add($"{name} disable");
        protected override void OnDestroy() => events.Add($"{name} destroy");
    }
}
