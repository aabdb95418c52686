/*
 * Lays out the active tracks, lines, particles, beams and halos as quads that share one sheet of
 * shapes. DrawOnGround handles the tracks and DrawInAir the rest; both fill the batch through the
 * Add methods, which skip what is out of sight, and then flush it with the sheet. The batch is
 * passed in from outside, so it must be empty when either begins, or quads meant for another
 * texture would be drawn with this one.
 */
namespace Ridgehaul.Desktop;

/// <summary>Lays out tracks, lines, particles and beams of light as sprites.</summary>
internal sealed partial class EffectPainter(SpriteBatch sprites)
{
    private const float ParticleMetres = 260;

    // A particle this near to the lens, in its own widths, has faded out: it would fill the picture and cost the most.
    private const float NearestWidths = 0.9f;

    // Beams show over this share of their lamp's range.
    private const float BeamShare = 0.5f;
    private const float BeamOpacity = 0.3f;
    private const float HaloMetres = 0.9f;

    private readonly GpuTexture _sheet = SpriteSheet.Paint();

    public void DrawOnGround(in View view)
    {
        var tracks = Runtime.Active<TrackRibbon>();
        for (var i = 0; i < tracks.Count; i++)
            Add(tracks[i], view);
        sprites.Flush(_sheet);
    }

    /// <summary>
    /// The batch draws quads in the order of these loops, not by distance from the eye, so moving a
    /// loop changes what is blended over what.
    /// </summary>
    public void DrawInAir(in View view)
    {
        var lines = Runtime.Active<LineRenderer>();
        var emitters = Runtime.Active<ParticleEmitter>();
        var lights = Runtime.Active<Light>();
        var halos = Runtime.Active<Halo>();
        for (var i = 0; i < lines.Count; i++)
            Add(lines[i], view);
        for (var i = 0; i < emitters.Count; i++)
            Add(emitters[i], view);
        for (var i = 0; i < lights.Count; i++)
            AddBeam(lights[i], view);
        for (var i = 0; i < halos.Count; i++)
            Add(halos[i], view);
        sprites.Flush(_sheet);
    }

    /// <summary>
    /// Flush does nothing with an empty batch, so a clear quad of no size is added to make a draw
    /// really happen.
    /// </summary>
    public void WarmUp()
    {
        sprites.Add(Vector3.Zero, Vector3.Zero, Vector3.Zero, Color.Clear, SpriteSheet.Halo, Glow.None);
        sprites.Flush(_sheet);
    }

    private void Add(ParticleEmitter emitter, in View view)
    {
        var (style, right, up) = (emitter.Style, view.Pose.Right, view.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Squaring makes the size change fastest at first: at age 0.5 the weight is 0.25, so
            // the particle is already three quarters of the way to EndSize.
            var left = 1 - particle.Age;
            var size = float.Lerp(style.EndSize, style.StartSize, left * left) * particle.Scale;
            var distance = Vector3.Distance(particle.Position, view.Eye);
            if (distance > ParticleMetres || distance < size * NearestWidths || !view.Frustum.Touches(particle.Position, size))
                continue;

            // A puff fades in over FadeIn and thins out all its life; other shapes stay whole
            // until their last quarter, and at age 0.9 have 0.4 left.
            var fade = style.Shape == ParticleShape.Puff
                ? MathF.Min(particle.Age / style.FadeIn, 1) * left
                : MathF.Min(left * 4, 1);
            // The last factor reaches 0 just where the test above drops the particle, so none pops
            // out: it is 0.5 at 1.4 sizes from the eye, and 1 from 1.9 on.
            var color = particle.Color.WithAlpha(particle.Color.A * fade * Scalar.Clamp01(distance / size - NearestWidths));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.AngleDegrees));

            // Drawn nearer and smaller by the same share, so that the ground does not slice through it.
            var nearer = size / 2 / distance;
            // Keeps its size in the picture: 2 metres across at 10 metres away becomes 1.8 at 9.
            size *= 1 - nearer;
            sprites.Add(
                Vector3.Lerp(particle.Position, view.Eye, nearer),
                (right * cos + up * sin) * size / 2,
                (up * cos - right * sin) * size / 2,
                color,
                SpriteSheet.Of(style.Shape),
                style.Glows ? Glow.Own : Glow.None);
        }
    }

    private void AddBeam(Light light, in View view)
    {
        var strength = light.Beam * view.Lighting.Darkness;
        var (source, length) = (light.Transform.Position, light.Range * BeamShare);
        if (strength <= 0 || light.SpotDegrees is not { } degrees || !view.Frustum.Touches(source, length))
            return;

        // Seen end on, the cone gives way to a glare around the lamp.
        var (axis, toEye) = (light.Transform.Forward, (view.Eye - source).Normalized);
        // Its length is the sine of the angle between beam and eye, so the haze below is full from
        // 30 degrees off the axis and gone end on.
        var side = Vector3.Cross(axis, toEye);
        var halfWidth = length * MathF.Tan(float.DegreesToRadians(MathF.Min(degrees, 100) / 3));
        var haze = light.Color.WithAlpha(strength * BeamOpacity * MathF.Min(side.Length() * 2, 1));
        var toMiddle = axis * length / 2;
        // The quad's bottom edge lies at the lamp, where the sheet's beam has its tip, and its top
        // edge at the full length.
        sprites.Add(source + toMiddle, side.Normalized * halfWidth, toMiddle, haze, SpriteSheet.Beam, Glow.Added);

        // The glare starts a little behind side-on, about 107 degrees off the axis, and is full
        // within about 37.
        var glare = light.Color.WithAlpha(strength * Scalar.SmoothStep(-0.3f, 0.8f, Vector3.Dot(axis, toEye)));
        AddGlare(source, HaloMetres, glare, view);
    }

    private void Add(Halo halo, in View view)
    {
        var color = halo.Color.WithAlpha(halo.Color.A * view.Lighting.Darkness);
        if (color.A <= 0)
            return;

        foreach (var place in halo.Places)
            AddGlare(halo.Transform.ToWorld(place), halo.Radius, color, view);
    }

    private void AddGlare(Vector3 lamp, float radius, Color color, in View view)
    {
        // Moved half a radius towards the eye, so that the lamp's own body does not cut into the
        // glare.
        var clearOfLens = lamp + (view.Eye - lamp).Normalized * radius / 2;
        if (view.Frustum.Touches(lamp, radius))
            sprites.Add(clearOfLens, view.Pose.Right * radius, view.Up * radius, color, SpriteSheet.Halo, Glow.Added);
    }
}
