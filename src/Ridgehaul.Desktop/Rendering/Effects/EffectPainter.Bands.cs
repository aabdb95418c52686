/*
 * Turns tracks and lines into bands, one quad between each two neighbouring points. The Add
 * methods walk the points and skip stretches out of sight, and EdgeOf works out the edge across
 * the band at either end. Quads that meet at a point get the same edge there, which keeps the band
 * free of gaps. They wait in the batch until DrawOnGround or DrawInAir flushes it.
 */
namespace Ridgehaul.Desktop;

internal sealed partial class EffectPainter
{
    private const float TrackMetres = 80;

    // Clear of a road, which itself lies a little above the terrain.
    private const float TrackLiftMetres = 0.03f;

    // The oldest share of a full ribbon fades out.
    private const float TrackFadeShare = 0.3f;

    // A line is never drawn thinner than this many radians, or it would break into dashes.
    private const float ThinnestLine = 0.003f;

    private static SpriteBatch.Edge EdgeOf(TrackRibbon track, int index, Vector3 heading)
    {
        var mark = track[index];
        // Unfilled room counts as already faded: with a capacity of 100, mark 15 of a full ribbon
        // gets 15 / 30 = 0.5, but with 60 marks even mark 0 gets 40 / 30, clamped to 1.
        var fade = Scalar.Clamp01((index + track.Capacity - track.Count) / (track.Capacity * TrackFadeShare));
        // A mark that starts a new stretch has alpha 0, so the print fades in towards the next
        // mark.
        return new SpriteBatch.Edge(
            mark.Position + mark.Normal * TrackLiftMetres,
            Vector3.Cross(mark.Normal, heading).Normalized * track.Width * (mark.IsRut ? SpriteSheet.RutWidths : 1) / 2,
            mark.Color.WithAlpha(mark.JoinsPrevious ? mark.Color.A * fade : 0));
    }

    private static SpriteBatch.Edge EdgeOf(LineRenderer line, int index, Vector3 eye)
    {
        var points = line.Points;
        var heading = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        var toEye = eye - points[index];
        var width = MathF.Max(line.Width, toEye.Length() * ThinnestLine);
        var color = line.Color.WithAlpha(line.Color.A * MathF.Sqrt(line.Width / width));
        return new SpriteBatch.Edge(points[index], Vector3.Cross(heading, toEye).Normalized * width / 2, color);
    }

    private void Add(TrackRibbon track, in View view)
    {
        for (var i = 1; i < track.Count; i++)
        {
            var (from, to) = (track[i - 1], track[i]);
            var isInSight = Vector3.Distance(to.Position, view.Eye) < TrackMetres && view.Frustum.Touches(to.Position, 2);
            if (!to.JoinsPrevious || !isInSight)
                continue;

            var heading = to.Position - from.Position;
            // The heading that the previous quad used at this mark, or this quad's own where no
            // quad joins it.
            var headingBefore = i > 1 && from.JoinsPrevious ? from.Position - track[i - 2].Position : heading;
            var print = to.IsRut ? SpriteSheet.Rut : SpriteSheet.Tread;
            sprites.Add(EdgeOf(track, i - 1, headingBefore), EdgeOf(track, i, heading), print, Glow.None);
        }
    }

    private void Add(LineRenderer line, in View view)
    {
        for (var i = 1; i < line.Points.Count; i++)
        {
            var (end, length) = (line.Points[i], Vector3.Distance(line.Points[i - 1], line.Points[i]));
            // A sphere around the end, as wide as the stretch is long, takes in its start as well.
            if (Vector3.Distance(end, view.Eye) < view.DrawDistance && view.Frustum.Touches(end, length))
                sprites.Add(EdgeOf(line, i - 1, view.Eye), EdgeOf(line, i, view.Eye), SpriteSheet.Rope, Glow.None);
        }
    }
}
