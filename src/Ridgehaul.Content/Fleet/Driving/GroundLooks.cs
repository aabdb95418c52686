/*
 * Describes what wheels throw up and leave behind, and fits the components that show it. The
 * particle styles hold shape and motion, LookOf picks the colours for a surface, and Preset joins
 * the two. AddTo hands that one preset to the tracks and particles of each wheel it selects, for
 * vehicles and trailers alike.
 */
namespace Ridgehaul.Content;

/// <summary>The dust, clods, spray and tracks of every kind of ground.</summary>
public static class GroundLooks
{
    /// <summary>
    /// Positive gravity pulls down, so the slightly negative value here lets dust drift upwards
    /// while drag slows it.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShape.Puff,
        Seconds = 1.3f,
        Speed = 1.9f,
        SpreadDegrees = 35,
        StartSize = 0.4f,
        EndSize = 3,
        Color = Color.White.WithAlpha(0.8f),
        FadeIn = 0.25f,
        Gravity = -0.25f,
        Drag = 1.6f,
    };

    private static readonly ParticleStyle Grit = new()
    {
        Shape = ParticleShape.Chip,
        Seconds = 0.6f,
        Speed = 1.4f,
        SpreadDegrees = 50,
        BirthRadius = 0.1f,
        StartSize = 0.06f,
        EndSize = 0.05f,
        Gravity = Physics.Gravity,
        SpinDegreesPerSecond = 500,
    };

    /// <summary>
    /// Whatever is not set here comes from Grit, including spread, gravity and spin, so a change to
    /// those alters the clods as well.
    /// </summary>
    private static readonly ParticleStyle Clods = Grit with
    {
        Shape = ParticleShape.Clod,
        Seconds = 1,
        Speed = 1.7f,
        BirthRadius = 0.14f,
        StartSize = 0.27f,
        EndSize = 0.18f,
        Palette = [Color.White, Color.White.Shaded(0.8f), Color.White.Shaded(0.6f)],
        Variation = 0.6f,
    };

    private static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Puff,
        Seconds = 0.7f,
        Speed = 3,
        SpreadDegrees = 35,
        BirthRadius = 0.2f,
        StartSize = 0.35f,
        EndSize = 1.1f,
        Color = Color.Hex(0xF2FAFC, 0.9f),
        Gravity = 8,
    };

    /// <summary>
    /// Must stay below the four styles: static initialisers run in the order of the text, and above
    /// them it would receive styles that are not yet set.
    /// </summary>
    public static SurfacePreset Preset { get; } = new(Dust, Grit, Spray, Clods, LookOf);

    /// <summary>Makes the wheels of a vehicle or a trailer throw what they run through and leave tracks in it.</summary>
    public static void AddTo(WheeledBody vehicle)
    {
        // The last axle is always fitted, the first only if it steers. A truck with three axles
        // and front steering thus gets four fitted wheels if each axle has two.
        foreach (var wheel in vehicle.Wheels)
        {
            // A wheel between two others would only lay over their work.
            if (wheel.Axle != vehicle.Chassis.Axles[^1] && !(wheel.Axle == vehicle.Chassis.Axles[0] && wheel.Axle.Steers))
                continue;

            // Each fitted wheel has a ribbon of its own, as wide as its tyre, which must exist
            // before the track that is given it.
            var ribbon = vehicle.Owner.Add(new TrackRibbon { Width = wheel.Axle.WheelWidth });
            vehicle.Owner.Add(new TyreTrack(wheel, ribbon, Preset));
            vehicle.Owner.AddChild("Wheel spray").Add(new SurfaceParticles(vehicle, wheel, Preset));
        }
    }

    /// <summary>
    /// The third colour grows from fully transparent in the default case through 0.12 on gravel to
    /// opaque on deep mud. A surface without a case of its own takes the default without any error.
    /// </summary>
    private static SurfaceLook LookOf(Surface surface) => surface switch
    {
        Surface.Grass => new(Color.Hex(0xA39C6C, 0.2f), Color.Hex(0x4F6428), Color.Hex(0x2F3A18, 0.24f)),
        Surface.Dirt => new(Color.Hex(0xDCC29A), Color.Hex(0x76593A), Color.Hex(0x4A3622, 0.18f)),
        Surface.Gravel => new(Color.Hex(0xD6CEBE, 0.8f), Color.Hex(0x86807A), Color.Hex(0x453F38, 0.12f)),
        Surface.Sand => new(Color.Hex(0xE0CB9A), Color.Hex(0xC9B078), Color.Hex(0xD2BD8C, 0.5f)),
        Surface.Snow => new(Color.Hex(0xFFFFFF), Color.Hex(0xF2F6FA), Color.Hex(0xDCE6F8, 0.4f)),
        Surface.Mud => new(Color.Clear, Color.Hex(0x8A6640), Color.Hex(0x80603E, 0.8f)),
        Surface.DeepMud => new(Color.Clear, Color.Hex(0x805C3A), Color.Hex(0x785838, 1)),
        _ => new(Color.Hex(0xB8B4AC, 0.25f), Color.Clear, Color.Hex(0x161616, 0)),
    };
}
