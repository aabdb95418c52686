namespace Ridgehaul.Vehicles;

public sealed partial class Wheel
{
    // Ground that is steeper than this, as seen from the axle, is a wall: the body's colliders deal with it.
    private const float SteepestFooting = 0.3f;

    private const float BumpMetres = 1.7f;
    private const float MudPatchMetres = 4;
    private const float MudPatchiness = 0.3f;

    // A wheel that spins this much faster than it travels digs in as deep as it can, by this share.
    private const float FullDigSpeed = 7;
    private const float DeepestDig = 0.4f;
    private const float SinkRate = 2.5f;

    /// <summary>Where the tyre presses on the ground, as of the last step.</summary>
    public Vector3 ContactPoint { get; private set; }

    public Vector3 ContactNormal { get; private set; } = Vector3.UnitY;

    /// <summary>Metres that the tyre has sunk into soft ground.</summary>
    public float Sink { get; private set; }

    /// <summary>Finds how far the wheel can drop before it rests on the terrain or on one of the solids.</summary>
    internal void FeelForGround(Pose body, List<Solid> solids)
    {
        var mount = body.ToWorld(Mount);
        var up = body.Up;
        (_previousLength, _length, IsGrounded) = (_length, SpringLength, false);

        var ground = Ground.Sample(mount - up * _previousLength);
        if (ground is { } terrain)
            RestOnTerrain(terrain, mount, up);
        foreach (var solid in solids)
            RestOnSolid(solid.Shape, mount, up, body.Right);

        ContactPoint = mount - up * _length - ContactNormal * Radius;
        WaterDepth = ground?.WaterOver(ContactPoint.Y + Sink) ?? 0;
        Sink = Scalar.Approach(Sink, IsGrounded && Footing.IsSoft ? Footing.Sink * Softness() : 0, SinkRate, Time.Step);
    }

    private void RestOnTerrain(TerrainSample terrain, Vector3 mount, Vector3 up)
    {
        var footing = Footing.Of(terrain.Surface);
        var hub = mount - up * _previousLength;
        var dip = footing.Roughness * (0.5f + 0.5f * Noise.Smooth(hub.X / BumpMetres, hub.Z / BumpMetres, seed: 1));
        var surface = hub with { Y = terrain.Height - dip - Sink };
        var facing = Vector3.Dot(up, terrain.Normal);
        if (facing > SteepestFooting)
            RestOn((Vector3.Dot(mount - surface, terrain.Normal) - Radius) / facing, terrain.Normal, footing);
    }

    // The wheel is lowered as a ball, so that it climbs an edge smoothly.
    // A ray stands in where only the ball's flank would touch.
    private void RestOnSolid(Shape shape, Vector3 mount, Vector3 up, Vector3 right)
    {
        var fromAbove = new Ray(mount + up * Radius, -up);
        if (shape.Cast(fromAbove, Radius, Radius + _length, out var drop, out var normal)
            && MathF.Abs(Vector3.Dot(normal, right)) * Radius < Axle.WheelWidth * 0.7f
            && Vector3.Dot(normal, up) > SteepestFooting)
        {
            RestOn(drop - Radius, normal, Footing.Hard);
        }
        else if (shape.Cast(fromAbove, 0, 2 * Radius + _length, out drop, out normal)
            && Vector3.Dot(normal, up) > SteepestFooting)
        {
            RestOn(drop - 2 * Radius, normal, Footing.Hard);
        }
    }

    private void RestOn(float length, Vector3 normal, Footing footing)
    {
        if (length < _length)
            (_length, ContactNormal, Footing, IsGrounded) = (length, normal, footing, true);
    }

    /// <summary>Around 1: mud lies in patches, and a spinning wheel digs its own hole.</summary>
    private float Softness()
    {
        var patch = Noise.Smooth(ContactPoint.X / MudPatchMetres, ContactPoint.Z / MudPatchMetres, seed: 2);
        return (1 + MudPatchiness * patch) * (1 + DeepestDig * Scalar.Clamp01(MathF.Abs(Spin) / FullDigSpeed));
    }
}
