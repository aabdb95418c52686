/*
 * Places the sites of the southern valley as static fields. They share map 0 with the north, and
 * their ids continue the same series, so a new id must be unused in the other regions too. X lies
 * far below zero here because south is -X.
 */
using static Ridgehaul.Content.Region;

namespace Ridgehaul.Content;

public static partial class Sites
{
    public static readonly Site Garage1 = Garage(1, "Marshgate Garage", South, new(-1724, 32, 148), gate: new(-1792, 112));
    /// <summary>
    /// The gate lies 78 m to the north, so the garage faces due south.
    /// </summary>
    public static readonly Site Garage4 = Garage(4, "Fen End Garage", South, new(-2618, 32, -30), gate: new(-2540, -30));

    public static readonly Site MarshFuel =
        Yard(SiteKind.FuelStation, "Maple Fuel", South, new(-1795, 38, -272), gate: new(-1850, -240), id: 2);

    /// <summary>
    /// Ids 1 and 2 put the scrapyard and the quarry in the metal and rocks slots of LoadingPlaces.
    /// </summary>
    public static readonly Site Scrapyard =
        Loading(1, "Rustwater Scrapyard", SiteTheme.Scrapyard, South, new(-2078, 48, -516), gate: new(-2090, -452));

    public static readonly Site Quarry =
        Loading(2, "Redstone Quarry", SiteTheme.Quarry, South, new(-2245, 30, -290), gate: new(-2190, -255));

    public static readonly Site PeatWorks =
        Delivery("Peat Works", SiteTheme.PeatWorks, South, new(-2180, 23, 535), gate: new(-2180, 470));

    public static readonly Site EelFishery =
        Delivery("Eel Fishery", SiteTheme.Fishery, South, new(-2502, 23, 340), gate: new(-2450, 300));

    public static readonly Site AmberOrchard =
        Delivery("Amber Orchard", SiteTheme.Orchard, South, new(-1852, 28, 364), gate: new(-1900, 320));

    public static readonly Site Brickworks =
        Delivery("Old Brickworks", SiteTheme.Brickworks, South, new(-2434, 47, -400), gate: new(-2390, -352));

    /// <summary>
    /// Yard sets a radius of 35; the copy narrows the pad to 22 and leaves the gate and heading as
    /// they were.
    /// </summary>
    public static readonly Site Wreck =
        Yard(SiteKind.Wreck, "Forgotten Barn", South, new(-2560, 27, 570), gate: new(-2520, 555)) with { Radius = 22 };

    public static readonly Site RustKnob = Summit(2, "Rust Knob", South, new(-1710, 92, -540), gate: new(-1735, -560));
    public static readonly Site HeronMere = Shore(1, "Heron Mere", South, new(-2158, 24, -40), gate: new(-2108, -20));
    public static readonly Site AmberPond = Shore(2, "Amber Pond", South, new(-1800, 31, 520), gate: new(-1835, 520));
    public static readonly Site MarshMusic = Music(1, "The Causeway", South, new(-2220, 21.7f, 112));
}
