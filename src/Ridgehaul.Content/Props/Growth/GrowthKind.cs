namespace Ridgehaul.Content;

/// <summary>Something that a map scatters by the thousand, with its origin on the ground.</summary>
/// <param name="Levels">Its models from near to far.</param>
/// <param name="SolidRadius">The radius of the trunk or stone that stops a vehicle; 0 for what is driven through.</param>
public sealed record GrowthKind(string Name, IReadOnlyList<DetailLevel> Levels, float SolidRadius = 0)
{
    /// <summary>Whether its trunk lies along Z.</summary>
    public bool IsLying { get; init; }

    public Model Model => Levels[0].Model;

    public float Height => Model.Bounds.Max.Y;
}

/// <summary>How closely a plant is modelled.</summary>
internal enum Closeness
{
    Near,
    Middle,
    Far,
}
