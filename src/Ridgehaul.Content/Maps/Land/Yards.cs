namespace Ridgehaul.Content;

/// <summary>How traffic has worn the level pads of the sites.</summary>
internal static class Yards
{
    /// <summary>From turf (0) to bare ground (1): a ragged clearing, with grass holding out wherever few wheels pass.</summary>
    public static float Wear(in GroundSample ground)
    {
        if (ground.Site is not { } site)
            return 0;

        var isBusy = site.Kind is SiteKind.Garage or SiteKind.FuelStation || site.Theme is SiteTheme.Quarry or SiteTheme.Mine;
        var tongues = ground.Place.Wobble(11, seed: 26, octaves: 2) + 0.35f;
        return Scalar.SmoothStep(2, -2, Edge(ground, site) + tongues * site.Radius * (isBusy ? 0.13f : 0.5f));
    }

    /// <summary>Metres to the rim of the ground that is packed hard, whether or not weeds grow on it; negative inside.</summary>
    public static float Edge(in GroundSample ground, Site site) => ground.PadEdge + site.Radius * GrassyRim(site);

    public static Surface SurfaceOf(Site site) =>
        site.Kind is SiteKind.Garage or SiteKind.FuelStation or SiteKind.LoadingPlace or SiteKind.Pass
            ? Surface.Gravel
            : Surface.Dirt;

    /// <summary>Earth shows through gravel, gravel has been tipped on earth, and the hollows stay damp.</summary>
    public static Color ColorOf(in GroundSample ground, Surface surface, Climate climate)
    {
        var own = GroundPalette.Track(surface, ground.Height, climate);
        var other = GroundPalette.Track(surface == Surface.Dirt ? Surface.Gravel : Surface.Dirt, ground.Height, climate);
        var patches = ground.Place.Wobble(9, seed: 28, octaves: 2);
        return Color.Lerp(own, other, Scalar.SmoothStep(0.05f, 0.4f, patches))
            .Shaded(1 - 0.2f * Scalar.SmoothStep(-0.2f, -0.55f, patches));
    }

    /// <summary>The share of a pad's radius that traffic leaves green.</summary>
    private static float GrassyRim(Site site) => site switch
    {
        { Theme: SiteTheme.Quarry or SiteTheme.Mine } => 0,
        { Kind: SiteKind.Homestead or SiteKind.BridgeEnd } => 0.6f,
        _ => 0.27f,
    };
}
