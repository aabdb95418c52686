/*
 * Lays out the minor sites, one method to a kind of place, by putting props into the PropBuilder
 * it is given. Positions are relative to the site, and the methods keep no state between calls.
 * Most of a layout is fixed numbers, but some of it follows the site: signs and gateways take its
 * name, flags and marker posts its radius, and a jetty the lake that Waterline finds on the
 * region's land.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The small places along the way.</summary>
internal static class WaysideLayouts
{
    public static void Wreck(PropBuilder b, Site site)
    {
        b.Rim(FarmBuildings.OldBarn, -8, 17);
        b.Rim(Machines.Tractor(Rust), 48, 16, turn: 60);
        b.Rim(Stock.Tyres, -44, 15);
        b.Rim(Stock.Barrels, 22, 15);
        b.Plant(Growth.DeadTree, 19, 34, -70);
        b.Plant(Growth.AutumnBush, 16, -34, -58, 66, 90);
        b.Fence(Breakables.Fence, 19, 70, 105);
        b.Put(Roadside.NameSign(site.Name, Driftwood), 9, -17, yaw: 12);
    }

    public static void Pass(PropBuilder b, Site site)
    {
        b.Put(Furniture.Gateway(site.Name, Slate, span: 18));
        b.Rim(Houses.Cabin, 80, 25);
        b.Rim(Landmarks.Cairn, -86, 22);
        b.Row(Furniture.Flag(Amber), 13, -90, 90);
        b.Row(Roadside.StreetLight, 16, -60, 120);
        b.Plant(Growth.Boulder, 27, -60, -72, -110, 56, 108);
    }

    public static void BridgeEnd(PropBuilder b, Site site)
    {
        // The lamps and fences stand on both sides of the road at either end of a bridge. With
        // side = 1 the fence is centred on 38 and runs from 14 to 62; with side = -1 it runs from
        // -62 to -14.
        foreach (var side in PropBuilder.BothWays)
        {
            b.Put(Roadside.StreetLight, side * 6.5f, 21, yaw: side * 90);
            b.Fence(Breakables.Fence, 24, side * 38 - 24, side * 38 + 24);
        }

        // Only a site that is the Near end of some bridge goes on to get the sign, hut and stores,
        // so a bridge does not have them twice.
        if (Sites.Bridges.All(bridge => bridge.Near != site))
            return;

        b.Rim(Roadside.NameSign(site.Name, Slate), 34, 21.5f, turn: -20);
        b.Rim(Houses.Hut, -84, 22.5f);
        b.Rim(Stock.Crates, -66, 22);
        b.Rim(Stock.Lumber, 78, 22.5f, turn: 90);
    }

    public static void Summit(PropBuilder b, Site site)
    {
        b.Rim(Landmarks.Cairn, -20, 11.5f);
        b.Rim(Roadside.NameSign(site.Name, DarkTimber), 34, 12);
        b.Rim(Furniture.PicnicTable, -70, 11.5f);
    }

    public static void Shore(PropBuilder b, Site site)
    {
        var (distance, waterLevel) = Waterline(site);
        // Waterline gives a world height, while the builder works from the site's own, so the
        // site's height is taken off. What is put inside this scope is measured from the water's
        // edge and surface.
        using (b.At(0, waterLevel - site.Position.Y, distance))
        {
            b.Put(Furniture.Jetty, z: -3, y: 0.6f);
            b.Put(Machines.Boat(Red), 2.4f, 6, yaw: 8, y: -0.3f);
        }

        b.Rim(Roadside.NameSign(site.Name, Teal), 62, 12);
        b.Rim(Furniture.Campfire, -50, 11.5f);
        b.Rim(Furniture.PicnicTable, -90, 11.5f);
    }

    public static void Fairground(PropBuilder b, Site site)
    {
        b.Row(Landmarks.BigTop, 38, 0, -80);
        b.Row(Houses.Tent(Teal), 41, -40, 40, 110);
        b.Row(Machines.ParkedCaravan(Amber), 41, 75, -118);
        b.Row(Furniture.Bunting, 40, -22, 22, -58, 58, 92, -102, 130, -136, 148, -152);
        b.Row(Roadside.StreetLight, 38, -48, 48, -128, 120);
        b.Put(Furniture.Gateway(site.Name, Red), z: -40);
    }

    public static void ChallengeStart(PropBuilder b, Site site) =>
        b.Row(Furniture.Flag(Orange, 5), site.Radius - 2, -40, -65, 40, 65);

    public static void LayBy(PropBuilder b, Site site) =>
        b.Row(Roadside.MarkerPost, site.Radius - 1, -60, -90, -120, 60, 90, 120);

    /// <summary>How far ahead of a viewpoint's middle its lake begins, and at what height.</summary>
    private static (float Distance, float Level) Waterline(Site site)
    {
        const int FarthestMetres = 150;
        // Walks forward from the centre in whole metres, 0 to 149, and takes the first step whose
        // ground is under water; the query is lazy, so sampling stops there. Should no step be
        // wet, the site's radius and own height stand in, which makes the height offset in Shore
        // zero.
        return Enumerable.Range(0, FarthestMetres)
            .Select(metres => (metres, ground: Atlas.LandOf(site.Region).Sample(site.Centre + site.Forward * metres)))
            .Where(step => step.ground.AboveWater < 0)
            .Select(step => ((float)step.metres, step.ground.WaterLevel))
            .FirstOrDefault((site.Radius, site.Position.Y));
    }
}
