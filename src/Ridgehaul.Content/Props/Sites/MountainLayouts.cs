/*
 * Furnishes five highland pads, chosen by SiteScenery from the site's theme. Each method fills the
 * rim from fixed bearings and closes with Entrance, which adds the name sign and two lamps. Props
 * given the same bearing and distance share one spot, such as a car in its shelter, so they have
 * to be moved together.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The outposts of the highlands.</summary>
internal static class MountainLayouts
{
    public static void RangerStation(PropBuilder b, Site site)
    {
        b.Rim(new Building(12, 6, 3.3f, 2.8f, DarkTimber, Green, Cladding.Logs) { HasPorch = true, HasChimney = true }, 0, 28);
        b.Rim(Landmarks.Lookout, 36, 28);
        b.Row(Houses.Cabin, 27, -44, -68);
        b.Rim(Houses.Shelter(8, 5.5f, 3, Green), 72, 27);
        b.Rim(Machines.Car(Green), 72, 27, turn: 180);
        b.Rim(Stock.LogPile, 102, 27, turn: 70);
        b.Rim(Furniture.Flag(Green), -20, 24);
        b.Rim(Furniture.Campfire, -92, 25);
        b.Rim(Furniture.PicnicTable, -106, 25);
        // Each tree gets a random turn and a scale of 0.85 to 1.1, but its solid box keeps the
        // unscaled size, so leave some room around the trunks.
        b.Plant(Growth.Fir, 33, -26, 20, 54, -86, 90, -118, 122);
        b.Entrance(site, Green);
    }

    public static void Mine(PropBuilder b, Site site)
    {
        // The turn of 10 cancels the bearing of -10, so the headframe stands square to the pad
        // instead of facing its middle.
        b.Rim(Works.Headframe, -10, 28, turn: 10);
        b.Rim(new Building(8, 8, 6, 2.6f, Rust, Iron, Cladding.Battens) { GableFront = true, HasChimney = true }, 16, 29);
        b.Rim(Works.Conveyor(DarkStone), -58, 28);
        b.Rim(Stock.Heap(Slate, 5), -96, 28);
        b.Rim(Works.Hall(12, Driftwood, Rust, Red), 58, 28);
        b.Rim(Works.Tank(Iron), 88, 26, turn: 90);
        b.Rim(Houses.Office, 116, 27);
        b.Row(Stock.Barrels, 23.5f, 34, -26);
        b.Rim(Stock.Lumber, -120, 26);
        b.Plant(Growth.Boulder, 31, -30, 38, 100, -128);
        b.Entrance(site, Slate);
    }

    public static void SkiLodge(PropBuilder b, Site site)
    {
        var chalet =
            new Building(6.5f, 6, 2.8f, 3.8f, DarkTimber, Snow, Cladding.Logs) { GableFront = true, Trim = Red, Door = Red };
        b.Rim(Houses.Lodge, 0, 28.5f);
        b.Row(chalet, 27, -50, -74, -98);
        b.Rim(Landmarks.ChairLift, 66, 28);
        b.Rim(Houses.Hut, 100, 26);
        // The flags mirror each other about the lodge at bearing 0, with the blue pair 6 degrees,
        // or about 2.5 m, further out than the red.
        b.Row(Furniture.Flag(Red), 24, -30, 30);
        b.Row(Furniture.Flag(Blue), 24, -36, 36);
        b.Rim(Furniture.Bunting, 118, 26);
        b.Plant(Growth.SnowyFir, 32.5f, -34, 38, -62, -86, -116, 112, 130);
        b.Entrance(site, Red);
    }

    public static void Observatory(PropBuilder b, Site site)
    {
        b.Rim(Landmarks.Dome, 0, 28);
        b.Rim(new Building(11, 6, 3.2f, 1.6f, Cream, Blue, Cladding.Plaster) { Door = Blue }, 34, 27);
        b.Row(Landmarks.Dish, 28, -44, -72);
        b.Row(Furniture.SolarPanel, 26, 64, 76, 88);
        b.Rim(Works.Transformer, 110, 26);
        b.Rim(Machines.Car(Orange), -102, 25, turn: 10);
        b.Plant(Growth.Boulder, 30, -22, -118, 124);
        b.Entrance(site, Blue);
    }

    public static void WindFarm(PropBuilder b, Site site)
    {
        b.Rim(Works.Hall(14, White, Teal, Blue), 0, 28);
        b.Row(Works.Transformer, 26, 34, 47, 60);
        // The poles at 40 and 54 stand 5 m behind the gaps between the transformers at 34, 47 and
        // 60.
        b.Row(Roadside.PowerPole, 31, 40, 54, 100);
        // Pipes and gantry share a bearing, distance and turn, so that the load lines up with the
        // crane over it.
        b.Rim(Stock.Pipes(White, 13, 1.1f, 2, 1), -52, 27, turn: 90);
        b.Rim(Works.Gantry(Orange, 7, 8), -52, 27, turn: 90);
        b.Row(Furniture.SolarPanel, 26, -90, -102, -114);
        b.Rim(Houses.Office, 96, 26);
        b.Rim(Furniture.Flag(Orange), -24, 24);
        // Runs behind the transformers and the first two poles, which stand at 26 and 31 m.
        b.Fence(Breakables.WhiteFence, 33, 22, 80);
        b.Entrance(site, Teal);
    }
}
