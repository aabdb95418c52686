namespace Ridgehaul.Engine;

/// <summary>Light that never changes: a room's, or one hour of <see cref="Daylight"/> held still.</summary>
public sealed class FixedLighting(Lighting lighting) : LightingSource
{
    public override Lighting Lighting => lighting;
}
