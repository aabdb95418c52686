namespace Ridgehaul.Desktop;

/// <summary>Finds the two ground shades nearest to the camera, which are the player's vehicle and its trailer.</summary>
internal static class GroundShades
{
    // The shade has faded out this far below a vehicle in the air.
    private const float DepthMetres = 1.5f;

    // Takes the whole world to a point outside the footprint.
    private static readonly Matrix4x4 None = new() { Translation = new Vector3(2) };

    public static void Choose(Vector3 eye, ref FrameUniforms frame)
    {
        var nearest = Nearest(eye, except: null);
        frame.WorldToFirstShade = WorldTo(nearest);
        frame.WorldToSecondShade = WorldTo(Nearest(eye, except: nearest));
    }

    private static GroundShade? Nearest(Vector3 eye, GroundShade? except)
    {
        var shades = Runtime.Active<GroundShade>();
        (GroundShade? Shade, float Distance) nearest = (null, float.MaxValue);
        for (var i = 0; i < shades.Count; i++)
        {
            var distance = Vector3.Distance(shades[i].Transform.Position, eye);
            if (shades[i] != except && distance < nearest.Distance)
                nearest = (shades[i], distance);
        }

        return nearest.Shade;
    }

    /// <summary>To a space in which the footprint runs from -1 to 1 each way.</summary>
    private static Matrix4x4 WorldTo(GroundShade? shade)
    {
        if (shade?.Footprint is not { } footprint)
            return None;

        var floor = shade.Transform.Up.Y < 0 ? footprint.Max.Y : 0;
        var placement = Matrix4x4.CreateScale(footprint.Size.X / 2, DepthMetres, footprint.Size.Z / 2)
            * Matrix4x4.CreateTranslation(footprint.Center with { Y = floor }) * shade.Transform.Matrix;
        return Matrix4x4.Invert(placement, out var inverse) ? inverse : None;
    }
}
