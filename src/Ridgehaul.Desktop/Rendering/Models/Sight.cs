namespace Ridgehaul.Desktop;

/// <summary>What one pass can see. Distances are always from the camera, also when the pass looks from the light.</summary>
internal readonly record struct Sight(
    Vector3 Eye, Frustum Frustum, float Reach, float DetailReach, float CloseMetres, bool IsShadow)
{
    /// <summary>The ground that hides what lies behind it from the eye, if any; never for a shadow.</summary>
    public Horizon? Ground { get; init; }

    // Tall things this many shadow radii from the camera can still throw a shadow into the map.
    private const float CasterRadii = 2.4f;

    // A shadow's outline forgives a coarser model.
    private const float CasterDetail = 0.6f;

    public static Sight Of(in View view, Horizon? ground = null) =>
        new(view.Eye, view.Frustum, view.DrawDistance, view.Quality.DetailReach, view.CloseMetres, IsShadow: false)
        {
            Ground = ground,
        };

    /// <summary>Whether the ground hides the box, grown by how far swaying may take a vertex out of it.</summary>
    public bool IsBehindGround(in Bounds bounds, float sway) => Ground?.Hides(bounds.Grown(Patch.SwayReach * sway)) == true;

    /// <summary>Whether a model stands where this sight reaches, and where it stands.</summary>
    public bool Sees(MeshRenderer renderer, out Bounds bounds)
    {
        bounds = DrawList.InWorld(renderer.Model.Bounds, renderer.Transform.Matrix);
        var reach = MathF.Min(renderer.MaxDistance, renderer.IsBackdrop ? View.HorizonMetres : Reach);
        return bounds.DistanceTo(Eye) <= reach && Frustum.Touches(bounds);
    }

    public static Sight OfShadows(in View view, in Matrix4x4 fromLight) => new(
        view.Eye,
        new Frustum(fromLight),
        view.Quality.ShadowRadius * CasterRadii,
        view.Quality.DetailReach * CasterDetail,
        CloseMetres: float.PositiveInfinity,
        IsShadow: true);
}
