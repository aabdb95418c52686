namespace Ridgehaul.Content;

/// <summary>A road or trail. The land is shaped to meet it, and it joins whichever road each of its ends lies on.</summary>
public sealed record Road(string Name, RoadKind Kind, Course Course)
{
    public Road(string name, RoadKind kind, params Vector3[] knots) : this(name, kind, Course.Through(knots)) { }

    /// <inheritdoc cref="Course.Near"/>
    public Vector3 Near(float x, float z) => Course.Near(x, z);
}
