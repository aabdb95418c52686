namespace Ridgehaul.Desktop;

/// <summary>Picks the lamps that matter most to a view.</summary>
internal sealed class LampChooser
{
    private const float FadeMetres = 25;

    // The share of a cone's angle that is at full brightness.
    private const float ConeCore = 0.15f;

    private readonly List<(float Distance, Light Light)> _candidates = [];

    public void Choose(in View view, ref FrameUniforms frame)
    {
        var lights = Runtime.Active<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            var (light, position) = (lights[i], lights[i].Transform.Position);
            var distance = Vector3.Distance(position, view.Eye);
            if (light.Intensity > 0 && distance < view.CloseMetres && view.Frustum.Touches(position, light.Range))
                _candidates.Add((distance, light));
        }

        _candidates.Sort((a, b) => (a.Distance - a.Light.Range).CompareTo(b.Distance - b.Light.Range));
        frame.LampCount = Math.Min(_candidates.Count, view.Quality.Lamps);
        for (var i = 0; i < frame.LampCount; i++)
        {
            var (distance, light) = _candidates[i];
            frame.Lamps[i] = Describe(light, Scalar.Clamp01((view.CloseMetres - distance) / FadeMetres));
        }

        _candidates.Clear();
    }

    private static FrameUniforms.Lamp Describe(Light light, float presence)
    {
        var (coneScale, coneOffset) = (0f, 1f);
        if (light.SpotDegrees is { } degrees)
        {
            var edge = MathF.Cos(float.DegreesToRadians(degrees / 2));
            coneScale = 1 / (MathF.Cos(float.DegreesToRadians(degrees / 2 * ConeCore)) - edge);
            coneOffset = -edge * coneScale;
        }

        var color = light.Color.Channels.AsVector3();
        return new FrameUniforms.Lamp(
            new Vector4(light.Transform.Position, 1 / (light.Range * light.Range)),
            new Vector4(color * color * light.Intensity * presence, coneScale),
            new Vector4(light.Transform.Forward, coneOffset));
    }
}
