namespace Ridgehaul.Content;

/// <summary>Wildwood Valley and Evergreen Highlands as one country.</summary>
internal static class WorldPlan
{
    public static Landscape Draw() => new()
    {
        Basins = [new(new(-2690, -690), new(-430, 690)), new(new(-270, -880), new(1510, 880))],
        FoothillMetres = 300,
        MountainMetres = (Rim: 145, Ranges: 520),
        ClimateAt = place => new Climate(
            Autumn: Scalar.SmoothStep(-1420, -1720, place.X),
            Alpine: Scalar.SmoothStep(-560, -240, place.X),
            SnowLine: 222),
        Sites = [.. Sites.All, .. Homesteads.Plots.Where(plot => plot.Region != Region.Tutorial)],
        Roads = [.. Roads.All, .. ChallengeTrails.All.Select(trail => trail.Road)],
        Bridges = Sites.Bridges,
        Rivers = Waters.Rivers,
        Lakes = Waters.Lakes,
        Patches = [.. Patches.Meadows, .. Patches.Vistas, .. Patches.Groves, .. Patches.Crops, .. Patches.MudHoles],
        Crags =
        [
            new(-735, 268, 3), new(-808, 350, 2.4f), new(-1062, 385, 4), new(-1150, 305, 4.5f), new(-1075, 470, 5),
            new(-648, 60, 5), new(-700, -90, 4.5f), new(-650, -480, 5), new(-1310, 38, 5), new(-1305, -42, 4),
            new(-1590, 24, 5), new(-1500, -26, 4), new(-1855, -160, 4), new(-2160, -185, 5), new(-2345, -415, 5),
            new(-2575, -120, 6), new(-300, 128, 6), new(-285, 70, 7), new(-48, 190, 6), new(345, 655, 6), new(930, 335, 5),
            new(1000, 130, 6), new(935, -245, 7), new(760, -385, 5), new(225, -415, 5), new(480, 72, 4), new(545, 15, 4.5f),
            new(1129, 385, 7), new(1210, 130, 7), new(1275, 290, 6),
        ],
        Ridges =
        [
            // The wall between the maps, notched by the pass.
            new(new(-350, -1000), new(-350, 1000), Height: 150, HalfWidth: 170),

            // Its buttresses on the highland side.
            new(new(-320, -200), new(-230, -260), Height: 165, HalfWidth: 120),
            new(new(-320, -570), new(-160, -490), Height: 175, HalfWidth: 130),
            new(new(-320, -790), new(-200, -870), Height: 180, HalfWidth: 130),
            new(new(-320, 400), new(-220, 450), Height: 170, HalfWidth: 120),
            new(new(-320, 780), new(-220, 870), Height: 180, HalfWidth: 130),

            // The valley: bluffs beyond the gorge, and wooded hills between the farms.
            new(new(-1530, 180), new(-1560, 700), Height: 60, HalfWidth: 170),
            new(new(-1520, -180), new(-1540, -700), Height: 70, HalfWidth: 170),
            Ridge.Hill(new(-620, -620), height: 48, radius: 170),
            Ridge.Hill(new(-1300, 620), height: 30, radius: 130),

            // The south: the hill that the quarry bites into, and the downs round the fen.
            new(new(-2330, -300), new(-2180, -370), Height: 30, HalfWidth: 130),
            new(new(-2620, -330), new(-2350, -620), Height: 55, HalfWidth: 190),
            Ridge.Hill(new(-1960, -20), height: 24, radius: 130),
            Ridge.Hill(new(-2650, 250), height: 36, radius: 150),

            // The highlands: crags inside the ring, and the snowy massif above the switchbacks.
            new(new(520, -330), new(600, -280), Height: 52, HalfWidth: 150),
            new(new(720, 40), new(830, -60), Height: 85, HalfWidth: 190),
            new(new(1150, -80), new(1270, -300), Height: 95, HalfWidth: 210),
            new(new(1050, 650), new(1450, 720), Height: 215, HalfWidth: 300),
            new(new(1400, -480), new(1380, -800), Height: 170, HalfWidth: 260),
            new(new(-120, -450), new(150, -760), Height: 160, HalfWidth: 290),
            new(new(-160, 400), new(-90, 620), Height: 110, HalfWidth: 230),
            Ridge.Hill(new(600, -800), height: 50, radius: 170),
            Ridge.Hill(new(800, 800), height: 70, radius: 190),
        ],
    };
}
