/*
 * Reuses a fixed pool of ring renderers. Each update may place one ring at a wheel in water
 * through SpreadFrom, then goes through the whole pool, growing, fading and finally disabling each
 * ring by its age. Age comes from the birth time in _rings, so a ring is restarted by replacing
 * its entry.
 */
namespace Ridgehaul.Game;

/// <summary>Spreads rings over the water from the wheels of the player's vehicle, wherever they wade.</summary>
public sealed class Ripples : Component
{
    private const int Rings = 18;
    private const float RingSeconds = 2;
    private const float FirstRadius = 0.6f;
    private const float LastRadius = 3.8f;
    private const float LiftMetres = 0.06f;

    private readonly List<(MeshRenderer Renderer, double Born)> _rings = [];
    private int _made;
    private double _due;

    /// <summary>One metre in radius.</summary>
    public required Mesh Ring { get; init; }

    /// <summary>What a ring wears as it ages. All rings share them, which keeps them to a few draw calls.</summary>
    public required IReadOnlyList<Material> Fading { get; init; }

    protected override void OnCreate()
    {
        // Born one lifetime early, so at game time 0 the age is already 1 and the ring stays
        // hidden.
        while (_rings.Count < Rings)
            _rings.Add((Owner.AddChild("Ripple").Add(new MeshRenderer(Ring, Fading[0]) { CastsShadows = false }), -RingSeconds));
    }

    protected override void OnUpdate()
    {
        if (Time.GameSeconds >= _due && ManagersReferenceProvider.Instance?.playerSpawner.vc is { IsAlive: true } vehicle)
            SpreadFrom(vehicle);

        foreach (var (ring, born) in _rings)
        {
            var age = (float)(Time.GameSeconds - born) / RingSeconds;
            ring.Enabled = age < 1;
            if (age >= 1)
                continue;

            // Growth slows with age: halfway through, 0.5 * 1.5 gives 0.75, a radius of 3 metres.
            ring.Transform.LocalScale = new Vector3(float.Lerp(FirstRadius, LastRadius, age * (2 - age)));
            ring.Materials[0] = Fading[(int)(age * Fading.Count)];
        }
    }

    private void SpreadFrom(VehicleController vehicle)
    {
        // A dry wheel uses up its beat too. The shortest beat is 2 / 18, about 0.11 seconds, so 18
        // beats fill one lifetime and a ring has expired before its slot comes round again.
        _due = Time.GameSeconds + RingSeconds / Rings * (vehicle.Speed > 1 ? 1 : 4);
        var wheel = vehicle.Wheels[_made++ % vehicle.Wheels.Count];
        var hub = vehicle.Transform.ToWorld(wheel.Hub);
        if (wheel.WaterDepth <= 0 || Ground.Sample(hub) is not { } bed)
            return;

        var ring = _rings[_made % Rings].Renderer;
        ring.Transform.Position = hub with { Y = bed.Height + bed.WaterDepth + LiftMetres };
        _rings[_made % Rings] = (ring, Time.GameSeconds);
    }
}
