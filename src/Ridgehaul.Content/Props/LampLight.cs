namespace Ridgehaul.Content;

/// <summary>What a street lamp gives at night: a glowing bulb, a faint cone in the air and a pool on the ground.</summary>
public static class LampLight
{
    private const float ZoneRadius = 30;
    private const float SeenFromMetres = 320;
    private const int Sides = 14;

    // The glow is modelled for a lamp one metre up, and scaled to the real one.
    private const float PoolRadius = 1.15f;
    private const float PoolLift = 0.025f;

    private static readonly Color Warm = Color.Hex(0xFFCF8A);
    private static readonly Model Glow = BuildGlow();

    /// <summary>Lets the clock light a pole. The bulb's place is measured from the pole's foot.</summary>
    public static SceneObject WithLampLight(this SceneObject pole, Vector3 bulb)
    {
        var foot = bulb with { Y = 0 };
        var beam = pole.AddChild(new SceneObject("Beam").At(foot).Hidden());
        beam.Transform.LocalScale = new Vector3(bulb.Y);
        beam.Add(new MeshRenderer(Glow) { CastsShadows = false, MaxDistance = SeenFromMetres });

        beam.Add(new Halo(() => [Vector3.UnitY]) { Color = Warm, Radius = 2.4f });

        var light = pole.AddChild(new SceneObject("Light").At(new Pose(bulb, Rotation.Euler(90, 0, 0))).Hidden());
        light.Add(new Light { Color = Warm, Range = bulb.Y * 3.5f, Intensity = 1.6f, SpotDegrees = 130 });

        var zone = pole.AddChild(AmbientZones.Zone("Light zone", ZoneRadius).At(foot).Hidden());
        zone.Add(new EnvironmentLightTrigger { Light = light });
        return pole.With(new LightPole { Light = light, LightBeam = beam, LightTrigger = zone });
    }

    private static Model BuildGlow()
    {
        var glow = new MeshBuilder();
        glow.Paint(Color.White).Ellipsoid(Vector3.UnitY, new Vector3(0.04f, 0.02f, 0.04f), sides: 6);
        glow.Paint(at => Warm.WithAlpha(0.3f * MathF.Pow(Scalar.Clamp01(at.Y), 4)))
            .Lathe([new(0.62f, 0.2f), new(0.33f, 0.6f), new(0.15f, 0.84f), new(0.03f, 1)], Sides, Shading.Smooth, capped: false);
        glow.Paint(at => Warm.WithAlpha(0.3f * Scalar.SmoothStep(PoolRadius, 0, (at with { Y = 0 }).Length())))
            .Lathe([.. Enumerable.Range(0, 5).Select(PoolRing)], Sides, Shading.Smooth, capped: false);
        return new Model(glow.Build(), new Material { Blend = Blend.Additive, IsUnlit = true });
    }

    // Slightly domed, so that the middle clears a cambered road.
    private static Vector2 PoolRing(int ring) => new(PoolRadius * (1 - ring / 4f), PoolLift + ring * 0.002f);
}
