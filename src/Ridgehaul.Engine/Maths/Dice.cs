namespace Ridgehaul.Engine;

/// <summary>Seeded chance: the same seed rolls the same on every machine.</summary>
public sealed class Dice(int seed)
{
    private int _rolls;

    /// <summary>In [0, 1).</summary>
    public float Next() => Noise.Hash01(_rolls++, 0, seed);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from 0 up to, but not including, the count.</summary>
    public int Below(int count) => (int)((ulong)Noise.Hash(_rolls++, 0, seed) * (ulong)count >> 32);

    /// <summary>A whole number; both ends can come up.</summary>
    public int Between(int min, int max) => min + Below(max - min + 1);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public Vector2 InsideCircle()
    {
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Next());
    }
}
