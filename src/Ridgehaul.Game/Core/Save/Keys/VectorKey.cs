namespace Ridgehaul.Game;

/// <summary>A saved position, or a rotation as Euler degrees. One far outside any map reads as zero.</summary>
public sealed record VectorKey(string Name) : SaveKey(Name)
{
    private const float FarthestMetres = 100_000;

    public Vector3 Value
    {
        get => TryGet(out var value) ? value : Vector3.Zero;
        set => SaveStore.SetVector3(Name, value);
    }

    /// <summary>False if the key is missing or holds nothing that physics could survive.</summary>
    public bool TryGet(out Vector3 value)
    {
        value = SaveStore.GetVector3(Name);
        return Exists && value.Length() < FarthestMetres;
    }
}
