/*
 * Furnishes the pads of six trades by setting props at a bearing and distance from the pad's
 * middle. SiteScenery picks one method by the site's theme and hands it the builder of the site's
 * prop; no method calls another or keeps state. Bearing 0 is the far side, and the drive comes in
 * near 180. Rim takes the bearing before the distance, but Row, Plant and Fence take the distance
 * first, and none of them checks for overlap.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The farms and settlements of the valley.</summary>
internal static class CountryLayouts
{
    public static void Farm(PropBuilder b, Site site)
    {
        b.Rim(FarmBuildings.Barn, 0, 28);
        b.Row(FarmBuildings.Silo, 29, 19, 30);
        b.Rim(FarmBuildings.Windmill, -36, 29);
        b.Rim(Houses.Farmhouse, 72, 28);
        b.Rim(Houses.Shelter(11, 5, 3.4f, Rust), -76, 27);
        b.Row(Stock.Haystack, 27, -70, -82, -110);
        b.Rim(Machines.Tractor(Red), -18, 24, turn: 130);
        b.Rim(Furniture.Well, 46, 24);
        b.Plant(Growth.Oak, 31, 100, -56);
        b.Plant(Growth.Bush, 24.5f, 56, 90);
        // The two fences stop at 152 and -156 to leave the drive open. Fence fits only whole
        // panels and centres them on the arc, here on bearing 123, so any remainder is split
        // between its ends.
        b.Fence(Breakables.Fence, 27, 94, 152);
        b.Fence(Breakables.Fence, 30, -156, -94);
        b.Entrance(site, BarnRed);
    }

    public static void Ranch(PropBuilder b, Site site)
    {
        b.Rim(Houses.RanchHouse, 4, 28);
        b.Rim(FarmBuildings.WaterTower, 34, 28);
        b.Rim(FarmBuildings.Stable, -46, 27);
        b.Rim(Houses.Hut, 56, 26);
        b.Row(Stock.Haystack, 27, -74, 100);
        b.Rim(Furniture.Flag(Red), -18, 25);
        b.Rim(Machines.Tractor(Green), -90, 25, turn: 70);
        b.Fence(Breakables.WhiteFence, 23.5f, 68, 134);
        b.Fence(Breakables.WhiteFence, 33, 60, 160);
        b.Fence(Breakables.WhiteFence, 33, -160, -64);
        b.Plant(Growth.Pine, 32, -22, 46);
        // This gateway and the lamps below do the work that Entrance does elsewhere. It stands in
        // line with the ends of the outer fences: bearing 160 at 33 m gives z = 33 × cos 160° =
        // -31, and the gap there is about 22.6 m for a span of 19.
        b.Put(Furniture.Gateway(site.Name, DarkTimber, span: 19), z: -31);
        b.Row(Roadside.StreetLight, 24, -120, 22);
    }

    public static void Campsite(PropBuilder b, Site site)
    {
        b.Rim(Houses.Cabin, 0, 27);
        b.Rim(Furniture.Flag(Teal), 12, 24);
        // A Row repeats one prop, so each colour needs its own. Their bearings interleave: from
        // -32 round to -68 come orange, teal and amber, 18 degrees apart.
        b.Row(Houses.Tent(Orange), 28, -32, 76, -112);
        b.Row(Houses.Tent(Teal), 27, -50, 108);
        b.Row(Houses.Tent(Amber), 29, -68, 92);
        b.Rim(Machines.ParkedCaravan(Red), 32, 26, turn: 110);
        b.Rim(Machines.ParkedCaravan(Blue), 54, 27, turn: 70);
        b.Rim(Machines.Boat(Red), -92, 27, turn: 40);
        b.Row(Furniture.Campfire, 23, -42, 86);
        b.Row(Furniture.PicnicTable, 23.5f, -16, -62, 68);
        b.Rim(Furniture.Bunting, -42, 31);
        b.Plant(Growth.Pine, 32, -18, 20, 64, -82, 122);
        b.Plant(Growth.Birch, 32, 42, -124, -100);
        b.Entrance(site, Green);
    }

    public static void Village(PropBuilder b, Site site)
    {
        b.Rim(Houses.Chapel, 0, 28);
        b.Rim(Houses.Townhouse(Amber, Green), 28, 27);
        b.Rim(Houses.Townhouse(White, Blue), 49, 27.5f);
        b.Rim(Houses.Cottage, 76, 26);
        b.Rim(Houses.Plastered(Color.Hex(0xDFA08A), Slate, White), 108, 27);
        b.Rim(Houses.Farmhouse, -36, 28);
        b.Rim(Houses.Townhouse(Color.Hex(0x9DBFC4), BarnRed), -68, 27);
        b.Rim(Houses.Plastered(White, Tile, Red), -98, 26);
        b.Rim(Furniture.Well, -15, 23);
        b.Rim(Machines.Car(Red), -122, 25, turn: 15);
        b.Row(Furniture.Bunting, 22, 38, -80);
        b.Row(Roadside.StreetLight, 23, 14, -54, 92);
        // The birch at 92 fills the gap midway between the houses at 76 and 108, some 5 m behind
        // them.
        b.Plant(Growth.Birch, 32, -17, 92, -84, 128);
        b.Plant(Growth.Bush, 24, 62, 124, -112);
        b.Entrance(site, Blue);
    }

    public static void Fishery(PropBuilder b, Site site)
    {
        // The other two boathouses are changed copies of this one, so an edit here reaches all
        // three unless a copy overrides it.
        var boathouse =
            new Building(8, 9, 4, 3.4f, Blue, Driftwood, Cladding.Battens) { GableFront = true, Gates = 1, Door = Teal };
        b.Rim(boathouse, -12, 27);
        b.Rim(boathouse with { Wall = BarnRed, Door = Brick }, 12, 27);
        b.Rim(boathouse with { Wall = Amber, Door = Timber, Width = 7 }, 35, 27);
        b.Rim(Houses.Hut, -72, 26);
        b.Rim(Works.Gantry(Teal, 6, 6), 72, 27);
        b.Rim(Machines.Boat(Blue), 72, 27, turn: 180);
        b.Rim(Machines.Boat(Orange), 98, 26, turn: 130);
        b.Row(Furniture.NetRack, 25, -38, -54, -94);
        b.Row(Stock.Barrels, 23.5f, -27, 52, -82);
        b.Row(Stock.Crates, 24, 56, -110);
        b.Plant(Growth.Willow, 32, -48, 116);
        b.Plant(Growth.Reeds, 30, -64, -84, -88, -104, 56, 88, 108);
        b.Entrance(site, Teal);
    }

    public static void Orchard(PropBuilder b, Site site)
    {
        b.Rim(FarmBuildings.CiderBarn, 0, 27);
        b.Rim(Houses.Cottage, 32, 26);
        b.Rim(Houses.Shelter(7, 4, 2.8f, Tile), -28, 26);
        b.Row(Stock.Crates, 25.5f, -24, -32, 16);
        b.Rim(Machines.Tractor(Orange), -44, 24, turn: 100);
        // The rows are staggered: the outer trees at 64 and 80 stand either side of the inner one
        // at 72. Sixteen degrees is about 7 m at a distance of 25 and 8.7 m at 31.
        b.Plant(Growth.AppleTree, 25, 56, 72, 88, 104, 120, -58, -74, -90, -106, -122);
        b.Plant(Growth.AppleTree, 31, 50, 64, 80, 96, 112, 128, -50, -66, -82, -98, -114, -130);
        b.Fence(Breakables.WhiteFence, 34, 40, 155);
        b.Fence(Breakables.WhiteFence, 34, -155, -40);
        b.Entrance(site, Orange);
    }
}
