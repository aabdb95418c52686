namespace Ridgehaul.Engine;

/// <summary>One run of a game, from its first scene until it quits. A process holds one at a time.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly Dice _dice;
    private readonly LogFile _logFile;

    /// <summary>Begins a run. The first of the scenes opens in the first frame.</summary>
    public Runtime(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        if (s_current is not null)
            throw new InvalidOperationException("The previous run has not been disposed of.");

        s_current = this;
        Host = host;
        _dice = new Dice(host.Seed);
        _logFile = new LogFile(host.DataFolder);
        Preferences = new PreferenceFile(host.DataFolder);
        Stage = new Stage(scenes);
        Time.Reset();
        Input.Reset();
        Screen.Reset();
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The run's source of chance.</summary>
    public static Dice Dice => Current._dice;

    public Host Host { get; }
    public Mixer Mixer { get; } = new();
    public GraphicsSettings Graphics { get; } = new();

    /// <summary>The player asked to leave; the host ends the run after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal ComponentRegistry Components { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal PreferenceFile Preferences { get; }
    internal Stage Stage { get; }

    /// <summary>The running components of a kind. Walk it by index: <c>foreach</c> allocates.</summary>
    public static IReadOnlyList<T> Active<T>() where T : Component => Current.Components.Running<T>();

    /// <summary>
    /// Makes room ahead for the components that begin to run in play, as a page opens, so that a frame of play need not
    /// grow the tables that keep them. Best called as a load ends, behind its loading screen.
    /// </summary>
    public static void MakeRoomAhead() => Current.Components.MakeRoom();

    public static void RequestQuit() => Current.IsQuitRequested = true;

    /// <summary>The window lost the focus or was minimised.</summary>
    public void SendToBackground()
    {
        Input.ReleaseAll();
        Stage.Broadcast(Component.BackgroundHandler);
        Preferences.Flush();
    }

    /// <summary>Lets everything write what it must. A run disposed of without this ends as if killed.</summary>
    public void Quit()
    {
        Stage.Broadcast(Component.SceneEndingHandler);
        Stage.Broadcast(Component.QuitHandler);
        Preferences.Flush();
    }

    public void Dispose()
    {
        if (s_current != this)
            return;

        Stage.TearDown();
        Physics.Dispose();
        _logFile.Dispose();
        s_current = null;
    }
}
