namespace Ridgehaul.Engine;

public sealed partial class Runtime
{
    private readonly Queue<Action> _frameEndWork = [];
    private Action<float>? _holder;

    /// <summary>The whole game stands still, real time included.</summary>
    public static bool IsHeld => Current._holder is not null;

    /// <summary>Holds the game still until <see cref="Release"/>. Only the holder is told of the passing seconds.</summary>
    public static void Hold(Action<float> holder) => Current._holder = holder;

    public static void Release() => Current._holder = null;

    /// <summary>Plays one frame that took the given seconds on the host's clock.</summary>
    public void Frame(double seconds)
    {
        Time.Pass(seconds);
        Stage.OpenFirstScene();
        Screen.HandleInput();
        if (_holder is { } holder)
            holder((float)seconds);
        else
            Play(seconds);

        while (_frameEndWork.TryDequeue(out var work))
            work();
        Mixer.IsPaused = IsHeld;
        if (!IsHeld)
            Stage.ChangeSceneIfDue();
        Components.Sweep();
        Input.EndFrame();
    }

    internal void AtFrameEnd(Action work) => _frameEndWork.Enqueue(work);

    private void Play(double seconds)
    {
        Time.Advance(seconds);
        Components.StartNewcomers();

        while (Time.TakeStep())
        {
            Physics.Sync();
            Components.PhysicsSteps.Run(Component.PhysicsStepHandler);
            Physics.Step();
        }

        Physics.ShowBodies();
        Components.Updates.Run(Component.UpdateHandler);
        Routines.Advance();
        Tween.AdvanceAll();
        Components.LateUpdates.Run(Component.LateUpdateHandler);
    }
}
