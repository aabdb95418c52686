namespace Ridgehaul.Content;

public enum TrailKind
{
    Sprint,
    HillClimb,
    Mud,
    Ford,
    Rocks,
    Jumps,
}

/// <summary>The ground of a timed challenge: a pad beside a road, and a trail from its centre out through its +Z rim.</summary>
public sealed record ChallengeTrail(TrailKind Kind, Site Start, Road Road)
{
    // A trail ends on a road or a summit; the finish stands short of it, to leave room for braking.
    private const float RunOutMetres = 28f;

    public int Id => Start.Id;
    public string Name => Start.Name;

    /// <summary>How far along <see cref="Road"/> the finish line stands.</summary>
    public float FinishMetres => Road.Course.Length - RunOutMetres;
}
