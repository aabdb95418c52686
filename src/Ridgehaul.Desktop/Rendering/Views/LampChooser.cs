/*
 * Fills a frame's lamp slots from the active lights. Choose keeps those with some intensity that
 * are within the view's close distance and whose range touches its frustum, and Offer merges twins
 * as they enter the shared candidate list. The list is then sorted, cut to the quality's lamp
 * count, described into the frame and cleared, so that the next call starts empty.
 */
namespace Ridgehaul.Desktop;

/// <summary>Picks the lamps that matter most to a view.</summary>
internal sealed class LampChooser
{
    private const float FadeMetres = 25;

    // The share of a cone's angle that is at full brightness.
    private const float ConeCore = 0.15f;

    // Spots that stand this close and point the same way, as a pair of headlights does, shine as one.
    private const float TwinMetres = 2.6f;
    private const float TwinCosine = 0.999f;

    private readonly List<Candidate> _candidates = [];

    public void Choose(in View view, ref FrameUniforms frame)
    {
        var lights = Runtime.Active<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            var (light, position) = (lights[i], lights[i].Transform.Position);
            var distance = Vector3.Distance(position, view.Eye);
            if (light.Intensity > 0 && distance < view.CloseMetres && view.Frustum.Touches(position, light.Range))
                Offer(new Candidate(light, position, light.Intensity, distance));
        }

        // Ordered by distance to the edge of a lamp's range: 30 m away with range 20 (10) comes
        // before 15 m away with range 2 (13).
        _candidates.Sort((a, b) => (a.Distance - a.Light.Range).CompareTo(b.Distance - b.Light.Range));
        frame.LampCount = Math.Min(_candidates.Count, view.Quality.Lamps);
        // Lamps dim towards the cutoff instead of vanishing at it: 10 m inside gives 10 / 25 =
        // 0.4.
        for (var i = 0; i < frame.LampCount; i++)
            frame.Lamps[i] = Describe(_candidates[i], Scalar.Clamp01((view.CloseMetres - _candidates[i].Distance) / FadeMetres));

        _candidates.Clear();
    }

    private static bool AreTwins(Light a, Light b) =>
        a.SpotDegrees is not null && (a.SpotDegrees, a.Range, a.Color) == (b.SpotDegrees, b.Range, b.Color)
        && Vector3.Distance(a.Transform.Position, b.Transform.Position) < TwinMetres
        && Vector3.Dot(a.Transform.Forward, b.Transform.Forward) > TwinCosine;

    private static FrameUniforms.Lamp Describe(in Candidate lamp, float presence)
    {
        var light = lamp.Light;
        var (coneScale, coneOffset) = (0f, 1f);
        if (light.SpotDegrees is { } degrees)
        {
            var edge = MathF.Cos(float.DegreesToRadians(degrees / 2));
            // An angle's cosine times scale plus offset is 0 at the cone's edge and 1 at its core:
            // 60 degrees give about 7.64 and -6.62. Without a cone, 0 and 1 give 1 everywhere.
            coneScale = 1 / (MathF.Cos(float.DegreesToRadians(degrees / 2 * ConeCore)) - edge);
            coneOffset = -edge * coneScale;
        }

        var color = light.Color.Channels.AsVector3();
        return new FrameUniforms.Lamp(
            new Vector4(lamp.Position, 1 / (light.Range * light.Range)),
            new Vector4(color * color * lamp.Intensity * presence, coneScale),
            new Vector4(light.Transform.Forward, coneOffset));
    }

    private void Offer(Candidate lamp)
    {
        for (var i = 0; i < _candidates.Count; i++)
        {
            var other = _candidates[i];
            if (!AreTwins(other.Light, lamp.Light))
                continue;

            // Light and Distance stay the first twin's, so later matching, sorting and fading go
            // by that one.
            _candidates[i] = other with
            {
                Position = (other.Position + lamp.Position) / 2,
                Intensity = other.Intensity + lamp.Intensity,
            };
            return;
        }

        _candidates.Add(lamp);
    }

    private readonly record struct Candidate(Light Light, Vector3 Position, float Intensity, float Distance);
}
