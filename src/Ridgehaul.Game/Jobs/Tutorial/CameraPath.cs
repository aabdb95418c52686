/*
 * Turns a list of points into a timed flight. PlayPath starts a routine that advances a segment
 * index and a time from 0 to 1 within that segment, and RefreshTransform places the camera from
 * those two. StopPath, called from outside or at the path's end, tells the tutorial manager that
 * the flight is over; a restart through PlayPath does not.
 */
namespace Ridgehaul.Game;

/// <summary>Flies a camera along a chain of Bézier segments, each of which takes the same time.</summary>
public sealed partial class CameraPath : Component
{
    private const float ShortestSeconds = 0.001f;

    private Routine? _following;
    private int currentWaypointIndex;
    private float currentTimeInWaypoint;
    private float timePerSegment;
    private bool paused;
    private bool playing;

    public required IReadOnlyList<CameraPathPoint> points { get; init; }
    public bool looped { get; init; }
    public CameraPathAfterLoop afterLoop { get; init; }

    /// <summary>
    /// Five points make four segments, or five when looped, as the last point then leads back to
    /// the first.
    /// </summary>
    private int Segments => looped ? points.Count : points.Count - 1;

    public void PlayPath(float time)
    {
        (paused, playing) = (false, true);
        _following?.Stop();
        UpdateTimeInSeconds(time);
        _following = StartRoutine(FollowPath());
    }

    public void StopPath()
    {
        (paused, playing) = (false, false);
        _following?.Stop();
        tutorialManager?.CameraAnimationStopped();
    }

    /// <summary>
    /// Ten seconds over four segments gives 2.5 each. Zero or less counts as a thousandth of a
    /// second for the whole path, so FollowPath never divides by zero.
    /// </summary>
    public void UpdateTimeInSeconds(float seconds) => timePerSegment = (seconds > 0 ? seconds : ShortestSeconds) / Segments;

    public void PausePath() => (paused, playing) = (true, false);

    /// <summary>
    /// The right side is read before either flag changes, so a paused flight plays again and a
    /// stopped one stays stopped.
    /// </summary>
    public void ResumePath() => (paused, playing) = (false, playing || paused);

    public bool IsPaused() => paused;

    public bool IsPlaying() => playing;

    public int GetCurrentWayPoint() => currentWaypointIndex;

    public void SetCurrentWayPoint(int index) => currentWaypointIndex = index;

    public float GetCurrentTimeInWaypoint() => currentTimeInWaypoint;

    public void SetCurrentTimeInWaypoint(float time) => currentTimeInWaypoint = time;

    public int GetNextIndex(int index) => (index + 1) % points.Count;

    public Vector3 GetBezierPosition(int index, float time)
    {
        var (from, to) = (points[index], points[GetNextIndex(index)]);
        // Handles are offsets, so each is added to its point before the cubic blend below.
        var (leaving, arriving) = (from.position + from.handlenext, to.position + to.handleprev);
        var share = from.ShareTravelled(time);
        var middle = Vector3.Lerp(leaving, arriving, share);
        return Vector3.Lerp(
            Vector3.Lerp(Vector3.Lerp(from.position, leaving, share), middle, share),
            Vector3.Lerp(middle, Vector3.Lerp(arriving, to.position, share), share),
            share);
    }

    public Quaternion GetLerpRotation(int index, float time) =>
        Quaternion.Lerp(points[index].rotation, points[GetNextIndex(index)].rotation, points[index].ShareTurned(time));

    private IEnumerator<Wait> FollowPath()
    {
        currentWaypointIndex = 0;
        while (currentWaypointIndex < Segments)
        {
            currentTimeInWaypoint = 0;
            while (currentTimeInWaypoint < 1)
            {
                if (!paused)
                {
                    currentTimeInWaypoint += Time.Delta / timePerSegment;
                    RefreshTransform();
                }

                yield return Wait.NextFrame;
            }

            currentWaypointIndex++;
            // Wraps to 0 after the last segment, so such a flight ends only when stopped from
            // outside.
            if (looped && afterLoop == CameraPathAfterLoop.Continue)
                currentWaypointIndex %= Segments;
        }

        StopPath();
    }
}
