namespace Ridgehaul.Vehicles;

/// <summary>Lays one wheel's track, and its skid marks, on a ribbon.</summary>
public sealed class TyreTrack(Wheel wheel, TrackRibbon ribbon, SurfacePreset preset) : Component
{
    private const float FirstMarkingScrub = 1.5f;
    private const float DarkestScrub = 6;
    private const float DarkestAlpha = 0.65f;

    protected override void OnUpdate()
    {
        if (!wheel.IsGrounded || wheel.GroundTag == GroundTags.WaterGround)
        {
            ribbon.Lift();
            return;
        }

        var track = preset.LookOf(wheel.Footing.Surface).Track;
        var skid = DarkestAlpha * Scalar.InverseLerp(FirstMarkingScrub, DarkestScrub, wheel.Scrub);

        // The tyre runs in dips and ruts that the terrain does not show, and the mark must lie on top.
        var foot = Transform.ToWorld(wheel.Hub) - wheel.ContactNormal * wheel.Radius;
        if (wheel.Footing != Footing.Hard && Ground.Sample(foot) is { } ground)
            foot.Y = ground.Height;
        ribbon.Extend(foot, wheel.ContactNormal, track.WithAlpha(MathF.Max(track.A, skid)), isRut: wheel.Footing.IsSoft);
    }
}
