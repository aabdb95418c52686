using System.Runtime.CompilerServices;

namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Plays one frame of the run in place of the stepped clock, as a real window's loop does.</summary>
    public Action<Runtime>? PlaysFrame { get; set; }

    /// <summary>Raised after each frame, for whatever watches or steers a run.</summary>
    public event Action? FramePlayed;

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (PlaysFrame is { } play)
                play(_runtime);
            else
                _runtime.Frame(1.0 / FramesPerSecond);
            FailOnUnexpectedErrors();
            FramePlayed?.Invoke();
        }

        return this;
    }

    /// <summary>Plays for seconds of real time.</summary>
    public TestGame Seconds(float seconds) => Frames((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Plays until something holds, and fails if it does not within the seconds of real time.</summary>
    public TestGame Until(Func<bool> holds, float seconds = 30, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var frame = 0; !holds(); frame++)
        {
            if (frame > seconds * FramesPerSecond)
                throw new TimeoutException($"Still not so after {seconds} s: {what}. On screen: {string.Join(" | ", Texts)}");
            Frames(1);
        }

        return this;
    }
}
