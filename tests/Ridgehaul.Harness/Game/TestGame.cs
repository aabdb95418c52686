namespace Ridgehaul.Harness;

/// <summary>
/// The real game without a window, on a stepped clock and in a data folder of its own.
/// An error in the log fails the next frame, unless it was expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static TestGame? s_latest;

    private readonly IReadOnlyList<SceneDefinition> _scenes;
    private readonly int _seed;
    private readonly List<IDisposable> _belongings = [];
    private Runtime _runtime;

    /// <summary>Prepares a run of the given scenes; the first opens in the first frame.</summary>
    /// <param name="dataFolder">A folder that need not exist yet, in place of a new temporary one.</param>
    public TestGame(
        IReadOnlyList<SceneDefinition> scenes, int seed = 1, string? dataFolder = null, bool isConsentAnswered = true)
    {
        (_scenes, _seed) = (scenes, seed);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ridgehaul-").FullName;
        Log.Written += Record;
        if (isConsentAnswered)
            AnswerConsent();
        _runtime = Begin();
    }

    public string DataFolder { get; }

    /// <summary>
    /// As in the window, a load takes as long as its build while the frames go on. Otherwise each load takes the same number
    /// of frames. For runs that begin after it is set.
    /// </summary>
    public static bool BuildsInBackground { get; set; }

    public Controls Controls { get; set; } = new();

    /// <summary>Names of the assets whose loads fail.</summary>
    public HashSet<string> BrokenAssets { get; } = [];

    /// <summary>While set and not yet done, every load waits for it, as from a slow disk.</summary>
    public Task? LoadsWaitFor { get; set; }

    /// <summary>The game as a new player finds it.</summary>
    public static TestGame Launch(int seed = 1, string? dataFolder = null) => new(SceneList.All, seed, dataFolder);

    /// <summary>The game in an empty data folder, which has not yet asked the privacy question.</summary>
    public static TestGame FirstStart(int seed = 1) => new(SceneList.All, seed, isConsentAnswered: false);

    /// <summary>A scene made for one test, created and past its first frame.</summary>
    public static TestGame InScene(Action<SceneObject> build) => Prepared(() => new TestGame([new("Test", build)]).Frames(1));

    /// <summary>Quits as by closing the window, and starts again from the same data folder.</summary>
    public TestGame Restart()
    {
        _runtime.Quit();
        return KillAndRestart();
    }

    /// <summary>Ends the run with no chance to write anything, and starts again.</summary>
    public TestGame KillAndRestart()
    {
        End();
        _runtime = Begin();
        return this;
    }

    /// <summary>Ends the run that is under way, if any: for a caller whose play threw before it got hold of the game.</summary>
    public static void DisposeLatest() => s_latest?.Dispose();

    public void Dispose()
    {
        End();
        Log.Written -= Record;
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        _belongings.ForEach(belonging => belonging.Dispose());
    }

    /// <summary>Disposes of something, such as the disk that holds the data folder, when the game is done with.</summary>
    public TestGame Owning(IDisposable belonging)
    {
        _belongings.Add(belonging);
        return this;
    }

    // A set-up that throws must not leave its run in the way of the next test.
    private static TestGame Prepared(Func<TestGame> prepare)
    {
        try
        {
            return prepare();
        }
        catch
        {
            DisposeLatest();
            throw;
        }
    }

    private Runtime Begin()
    {
        s_latest = this;
        var host = new Host
        {
            DataFolder = DataFolder,
            Seed = _seed,
            Calendar = TimeProvider.System,
            BuildAsset = BuildsInBackground ? Build : BuildAtOnce,
        };
        var runtime = new Runtime(host, _scenes);
        runtime.Mixer.Played += Heard.Add;
        StartServices();
        return runtime;
    }

    private void End()
    {
        s_latest = null;
        _runtime.Dispose();
    }

    private Task<SceneObject> Build(AssetLabel label) =>
        Task.Run(() => BrokenAssets.Contains(label.Name) ? throw new IOException("Broken on purpose.") : label.Build());

    // Built on a worker as in the window, but waited for, so that a load always takes the same number of frames.
    private Task<SceneObject> BuildAtOnce(AssetLabel label)
    {
        var build = Build(label);
        Task.WaitAny(build);
        return LoadsWaitFor is { } gate ? gate.ContinueWith(_ => build).Unwrap() : build;
    }
}
