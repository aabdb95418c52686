namespace Ridgehaul.Engine;

public sealed partial class Tween
{
    /// <summary>Runs a number between two known values.</summary>
    public static Tween Between(
        SceneObject owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        To(owner, () => from, set, to, seconds, float.Lerp, ease);

    /// <summary>Takes a value from wherever it is when the tween begins to a target.</summary>
    public static Tween To<T>(
        SceneObject owner, Func<T> get, Action<T> set, T target, float seconds, Func<T, T, float, T> blend, Ease ease) =>
        new(owner, seconds, () =>
        {
            var start = get();
            return share => set(share < 1 ? blend(start, target, ease.At(share)) : target);
        });

    /// <summary>
    /// Swings an offset out and back to nothing. Vibrato is swings a second; elasticity weighs the back swings.
    /// </summary>
    public static Tween Punch(
        SceneObject owner, Action<Vector3> setOffset, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        var peaks = Enumerable.Range(0, swings)
            .Select(swing => punch * (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -Scalar.Clamp01(elasticity)));
        return Through(owner, setOffset, seconds, [Vector3.Zero, .. peaks, Vector3.Zero]);
    }

    /// <summary>
    /// Rattles an offset, fading to nothing. Each jolt strays up to the randomness, in degrees, from straight back.
    /// </summary>
    public static Tween Shake(
        SceneObject owner, Action<Vector3> setOffset, float strength, float seconds, int vibrato, float randomness)
    {
        var dice = Runtime.Dice;
        var offsets = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 2];
        var bearing = dice.Range(0, 360);
        for (var jolt = 1; jolt < offsets.Length - 1; jolt++)
        {
            bearing += 180 + dice.Range(-randomness, randomness);
            var direction = Rotation.Euler(0, dice.Range(-randomness, randomness) / 2, bearing).Apply(Vector3.UnitX);
            offsets[jolt] = direction * strength * (1 - (jolt - 1f) / (offsets.Length - 2));
        }

        return Through(owner, setOffset, seconds, offsets);
    }

    /// <summary>A gap in a <see cref="Sequence"/>.</summary>
    public static Tween Pause(SceneObject owner, float seconds) => new(owner, seconds, () => _ => { });

    /// <summary>Plays tweens one after another, on the sequence's own clock and loop in place of theirs.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        foreach (var step in steps)
            step.Stop();

        var seconds = steps.Sum(step => step._seconds);
        return new Tween(steps[0]._owner, seconds, () => share => ShowSteps(steps, share < 1 ? share * seconds : float.MaxValue));
    }

    private static void ShowSteps(Tween[] steps, float seconds)
    {
        // A loop has come round: the steps go back to where they began, the last one first.
        for (var i = steps.Length - 1; i >= 0; i--)
            steps[i]._apply?.Invoke(0);

        foreach (var step in steps)
        {
            if (seconds < 0)
                return;

            step.Show(seconds < step._seconds ? seconds / step._seconds : 1);
            seconds -= step._seconds;
        }
    }

    private static Tween Through(SceneObject owner, Action<Vector3> set, float seconds, Vector3[] points) =>
        Between(owner, 0, points.Length - 1, seconds, along =>
        {
            var leg = Math.Min((int)along, points.Length - 2);
            set(Vector3.Lerp(points[leg], points[leg + 1], Ease.OutQuad.At(along - leg)));
        }, Ease.Linear);
}
