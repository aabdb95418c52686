namespace Ridgehaul.Vehicles;

/// <summary>What tyres throw up from each kind of ground, and what they leave on it.</summary>
/// <param name="LookOf">The colours of a kind of ground.</param>
public sealed record SurfacePreset(
    ParticleStyle Dust,
    ParticleStyle Chunks,
    ParticleStyle particlePrefabWater,
    ParticleStyle particlePrefabMud,
    Func<Surface, SurfaceLook> LookOf);

/// <summary>The colours of one kind of ground. Each alpha says how much of the thing there is.</summary>
/// <param name="Track">What a rolling tyre leaves; a sliding one leaves it stronger. In soft ground, the rut's ridges.</param>
public readonly record struct SurfaceLook(Color Dust, Color Chunks, Color Track);
