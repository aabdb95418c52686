using System.Collections.Concurrent;

namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    private readonly ConcurrentQueue<string> _logged = [];
    private readonly ConcurrentQueue<string> _unexpectedErrors = [];

    // A scene's first request for an interstitial only loads one, and says so.
    private readonly List<string> _expectedErrors = [AdvertController.InterstitialNotReady];

    /// <summary>Every line of the log so far, of any level.</summary>
    public IReadOnlyCollection<string> Logged => _logged;

    /// <summary>From now on, errors that contain the text do not fail the test.</summary>
    public TestGame ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    private void Record(LogLevel level, string message)
    {
        _logged.Enqueue(message);
        if (level == LogLevel.Error && !_expectedErrors.Exists(message.Contains))
            _unexpectedErrors.Enqueue(message);
    }

    private void FailOnUnexpectedErrors()
    {
        if (_unexpectedErrors.TryDequeue(out var error))
            throw new InvalidOperationException($"Logged: {error}\nThe log ends:\n{string.Join('\n', _logged.TakeLast(6))}");
    }
}
