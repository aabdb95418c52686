using System.Collections;

namespace Ridgehaul.Game;

/// <summary>
/// The tutorial's places for a tow, each on the stretch of the lap that leads to one gate. Only those on the stretch
/// being driven are offered, so a tow never takes the learner back past a flag, nor on past the next one.
/// </summary>
/// <param name="points">With the index of the gate that each lies before; the finish counts as the last gate.</param>
public sealed class LapTowPoints(IReadOnlyList<(Pose Place, int Gate)> points, Later<TutorialCheckpoints> course) : IReadOnlyList<Pose>
{
    public int Count => Ahead.Count();

    public Pose this[int index] => Ahead.ElementAt(index);

    private IEnumerable<Pose> Ahead => points.Where(point => point.Gate == course.Value.currentCheckpoint).Select(point => point.Place);

    public IEnumerator<Pose> GetEnumerator() => Ahead.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
