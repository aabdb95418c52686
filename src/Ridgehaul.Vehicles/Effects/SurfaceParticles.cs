namespace Ridgehaul.Vehicles;

/// <summary>On a child of the vehicle: the dust, clods or spray that one wheel throws.</summary>
public sealed class SurfaceParticles(WheeledBody vehicle, Wheel wheel, SurfacePreset preset) : Component
{
    // Particles a second for each metre per second of travel and of scrubbing, and the most of them.
    private static readonly Yield Dust = new(PerTravel: 0.9f, PerScrub: 3, Most: 17);
    private static readonly Yield Chunks = new(PerTravel: 0.2f, PerScrub: 7, Most: 30);
    private static readonly Yield Mud = new(PerTravel: 9, PerScrub: 24, Most: 80);
    private static readonly Yield Splashing = new(PerTravel: 9, PerScrub: 6, Most: 70);

    // Outwards, up and back. The front wheels throw low and wide, or it would all fly through the cab.
    private static readonly Vector3 FrontAim = new(0.5f, 0.45f, 0.6f);
    private static readonly Vector3 RearAim = new(0.22f, 0.9f, 0.7f);

    // What leaves the tread flies back and up at this share of its speed.
    private const float Fling = 0.55f;
    private const float SlowestFling = 2.2f;
    private const float FastestFling = 6;
    private const float CarriedAlong = 0.45f;

    // Dust thickens up to this many metres per second.
    private const float DustiestSpeed = 14;

    // Mud throws a brown spray as well as clods: this share of what water throws.
    private const float Slurry = 0.35f;

    private readonly ParticleEmitter particlePsDust = new(preset.Dust, capacity: 24);
    private readonly ParticleEmitter _chunks = new(preset.Chunks, capacity: 24);
    private readonly ParticleEmitter particlePsWater = new(preset.particlePrefabWater, capacity: 56);
    private readonly ParticleEmitter particlePsMud = new(preset.particlePrefabMud, capacity: 80);

    protected override void OnCreate()
    {
        Owner.AddChild("SurfaceParticles").Add(particlePsDust);
        Owner.AddChild("SurfaceChunks").Add(_chunks);
        Owner.AddChild("SurfaceParticleWater").Add(particlePsWater);
        Owner.AddChild("SurfaceParticleMud").Add(particlePsMud);
    }

    // Each wheel goes by the ground under itself, and what is already in the air stays there when that changes.
    protected override void OnUpdate()
    {
        var tag = wheel.IsGrounded ? wheel.GroundTag : null;
        var isDry = tag is not (null or GroundTags.MudGround or GroundTags.WaterGround) && wheel.Footing != Footing.Hard;
        var look = preset.LookOf(wheel.Footing.Surface);
        var backwards = -Math.Sign(wheel.TreadSpeed);
        var surface = MathF.Min(wheel.Sink + wheel.WaterDepth, 2 * wheel.Radius);
        Transform.LocalPosition = wheel.Hub + new Vector3(0, surface - wheel.Radius * 0.8f, backwards * wheel.Radius * 0.75f);

        var fling = MathF.Min(SlowestFling + MathF.Abs(wheel.TreadSpeed) * Fling, FastestFling);
        var outwards = wheel.IsLeft ? -1 : 1;
        var aim = wheel.Axle.Steers ? FrontAim : RearAim;
        var thrown = vehicle.Body.Pose.Rotation.Apply(aim * new Vector3(outwards, 1, backwards)) * fling;
        var carried = vehicle.Body.Velocity * CarriedAlong;
        var dustiness = Scalar.InverseLerp(0, DustiestSpeed, MathF.Abs(wheel.GroundSpeed) + wheel.Scrub);
        Emit(particlePsDust, Dust, isDry ? look.Dust.A : 0, look.Dust.WithAlpha(dustiness * dustiness), carried);
        Emit(_chunks, Chunks, isDry ? look.Chunks.A : 0, look.Chunks, carried + thrown / 2);
        Emit(particlePsMud, Mud, tag == GroundTags.MudGround ? 1 : 0, look.Chunks, carried + thrown);
        if (tag == GroundTags.MudGround)
            Emit(particlePsWater, Splashing, Slurry, look.Chunks, carried + thrown / 2);
        else
            Emit(particlePsWater, Splashing, tag == GroundTags.WaterGround ? 1 : 0, Color.White, carried * 1.6f + thrown / 4);

        // Dust rolls out to the sides, which leaves the tyres in view from behind.
        particlePsDust.Direction = new Vector3(outwards, 0.15f, 0);
        particlePsWater.Direction = new Vector3(outwards, 1, 0);
    }

    private void Emit(ParticleEmitter emitter, Yield yield, float amount, Color tint, Vector3 velocity)
    {
        const float slowest = 0.8f;
        var travel = MathF.Max(0, MathF.Abs(wheel.GroundSpeed) - slowest);
        var scrub = MathF.Max(0, wheel.Scrub - slowest);
        emitter.Rate = MathF.Min(travel * yield.PerTravel + scrub * yield.PerScrub, yield.Most) * amount;
        emitter.Tint = tint;
        emitter.AddedVelocity = velocity;
    }

    private readonly record struct Yield(float PerTravel, float PerScrub, float Most);
}
