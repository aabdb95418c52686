using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>Gathers the models that one pass sees into batches, so that repeats share a draw call.</summary>
internal sealed partial class DrawList(GpuCaches caches)
{
    // Anything that looks smaller than this many radians across is not worth drawing, or casting a shadow.
    private const float SmallestSeen = 0.004f;
    private const float SmallestCaster = 0.03f;
    private const float FaintestFilm = 0.01f;

    // Roads have faded into the terrain's colour map by this distance.
    private const float RoadMetres = 190;

    // A mesh is quickly sent again, so those of the places left behind need not stay long.
    private const int IdleFrames = 240;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = caches.Add<Mesh, GpuMesh>(mesh => new(mesh), IdleFrames);

    /// <summary>From near to far.</summary>
    public List<Batch> Batches { get; } = [];

    public void Gather(in Sight sight, IReadOnlyList<MeshRenderer> models, IReadOnlyList<InstancedRenderer> crowds)
    {
        Clear();
        for (var i = 0; i < models.Count; i++)
            Add(models[i], sight);
        for (var i = 0; i < crowds.Count; i++)
            Add(crowds[i], sight);
        Batches.Sort((a, b) => a.Nearest.CompareTo(b.Nearest));
    }

    /// <summary>Sends the meshes of the models to the graphics card, ahead of a frame that draws them.</summary>
    public void Send(IEnumerable<MeshRenderer> models)
    {
        foreach (var model in models)
        {
            foreach (var part in model.Model.Parts)
                _ = _meshes[part.Mesh];
        }
    }

    public void Clear()
    {
        Batches.ForEach(batch => batch.Copies.Clear());
        Batches.Clear();
    }

    public static Bounds InWorld(in Bounds local, in Matrix4x4 matrix)
    {
        var size = local.Size;
        var turned = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Bounds.Around(Vector3.Transform(local.Center, matrix), turned.AsVector3());
    }

    private static bool Shows(Material material, float distance, in Sight sight)
    {
        if (sight.IsShadow)
            return material is { Blend: Blend.Opaque, IsGround: false, IsUnlit: false };
        if (material is { Blend: Blend.Transparent, Color.A: < FaintestFilm, Smoothness: 0 })
            return false;
        return !material.IsGround || distance < RoadMetres;
    }

    private void Add(MeshRenderer renderer, in Sight sight)
    {
        if (sight.IsShadow && (!renderer.CastsShadows || renderer.IsBackdrop))
            return;

        ref readonly var matrix = ref renderer.Transform.Matrix;
        if (!sight.Sees(renderer, out var bounds))
            return;

        // Of what lies behind the hills, only roads are kept: one is drawn nearer than it lies, and so may show over the
        // crest that hides where it lies.
        var isHidden = sight.Ground is not null && sight.IsBehindGround(bounds, SwayOf(renderer.Materials));

        var distance = bounds.DistanceTo(sight.Eye);
        var smallest = distance * (sight.IsShadow ? SmallestCaster : SmallestSeen) / sight.DetailReach;
        for (var i = 0; i < renderer.Materials.Length; i++)
        {
            var (mesh, material) = (renderer.Model.Parts[i].Mesh, renderer.Materials[i]);
            var size = 2 * bounds.Radius * mesh.Bounds.Radius / renderer.Model.Bounds.Radius;
            if (size < smallest || !Shows(material, distance, sight) || (isHidden && !material.IsGround))
                continue;

            var batch = BatchFor(mesh, material, distance, sight);
            batch.Copies.Add(MeshCopy.At(matrix));
            batch.HasMirrored |= matrix.GetDeterminant() < 0;
        }
    }

    private static float SwayOf(Material[] materials)
    {
        var sway = 0f;
        foreach (var material in materials)
            sway = MathF.Max(sway, material.Sway);
        return sway;
    }

    private void Add(Model model, List<MeshCopy> copies, float distance, in Sight sight)
    {
        for (var i = 0; i < model.Parts.Count; i++)
        {
            var (mesh, material) = model.Parts[i];
            if (Shows(material, distance, sight))
                BatchFor(mesh, material, distance, sight).Copies.AddRange(CollectionsMarshal.AsSpan(copies));
        }
    }

    private Batch BatchFor(Mesh mesh, Material material, float distance, in Sight sight)
    {
        var batch = _meshes[mesh].BatchWith(material, isDistant: distance > sight.CloseMetres);
        if (batch.Copies.Count == 0)
        {
            (batch.Nearest, batch.HasMirrored, batch.Sight, batch.Ground) = (distance, false, sight.Frustum, sight.Ground);
            Batches.Add(batch);
        }

        batch.Nearest = MathF.Min(batch.Nearest, distance);
        return batch;
    }
}
