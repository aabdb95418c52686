namespace Ridgehaul.Engine;

/// <summary>
/// A water level for each sample of a height field. Most of a map is dry, so it keeps only the runs of samples that hold
/// any water. Several threads may fill it at once.
/// </summary>
public sealed class WaterTable(int samples)
{
    private const int RunLength = 64;

    private readonly float[]?[] _runs = new float[samples / RunLength + 1][];

    public float this[int sample]
    {
        get => _runs[sample / RunLength] is { } run ? run[sample % RunLength] : HeightField.Dry;
        set
        {
            if (value != this[sample])
                LazyInitializer.EnsureInitialized(ref _runs[sample / RunLength], DryRun)[sample % RunLength] = value;
        }
    }

    private static float[] DryRun() => [.. Enumerable.Repeat(HeightField.Dry, RunLength)];
}
