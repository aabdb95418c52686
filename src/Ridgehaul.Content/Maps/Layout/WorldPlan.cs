namespace Ridgehaul.Content;

/// <summary>Wildwood Valley and Evergreen Highlands as one country.</summary>
internal static class WorldPlan
{
    public static Landscape Draw() => new()
    {
        Basins = [new(new(-2690, -690), new(-430, 690)), new(new(-270, -880), new(1510, 880))],
        FoothillMetres = 300,
        ClimateAt = place => new Climate(
            Autumn: Scalar.SmoothStep(-1420, -1720, place.X),
            Alpine: Scalar.SmoothStep(-560, -240, place.X),
            SnowLine: 222),
        Sites = [.. Sites.All, .. Homesteads.Plots],
        Roads = [.. Roads.All, .. ChallengeTrails.All.Select(trail => trail.Road)],
        Bridges = Sites.Bridges,
        Rivers = Waters.Rivers,
        Lakes = Waters.Lakes,
        Patches = [.. Patches.Meadows, .. Patches.Crops, .. Patches.MudHoles],
        Ridges =
        [
            // The wall between the maps, notched by the pass.
            new(new(-350, -1000), new(-350, 1000), Height: 105, HalfWidth: 150),

            // The valley: bluffs beyond the gorge, and wooded hills between the farms.
            new(new(-1530, 180), new(-1560, 700), Height: 42, HalfWidth: 140),
            new(new(-1520, -180), new(-1540, -700), Height: 50, HalfWidth: 140),
            Ridge.Hill(new(-620, -620), height: 48, radius: 170),
            Ridge.Hill(new(-1300, 620), height: 30, radius: 130),

            // The south: the hill that the quarry bites into, and the downs round the fen.
            new(new(-2330, -300), new(-2180, -370), Height: 30, HalfWidth: 130),
            new(new(-2620, -330), new(-2350, -620), Height: 55, HalfWidth: 190),
            Ridge.Hill(new(-1960, -20), height: 24, radius: 130),
            Ridge.Hill(new(-2650, 250), height: 36, radius: 150),

            // The highlands: crags inside the ring, and the snowy massif above the switchbacks.
            new(new(520, -330), new(600, -280), Height: 52, HalfWidth: 150),
            new(new(720, 40), new(830, -60), Height: 70, HalfWidth: 160),
            new(new(1150, -80), new(1270, -300), Height: 75, HalfWidth: 190),
            new(new(1050, 650), new(1450, 720), Height: 135, HalfWidth: 260),
            new(new(1400, -480), new(1380, -800), Height: 105, HalfWidth: 220),
            new(new(-120, -450), new(150, -760), Height: 95, HalfWidth: 240),
            new(new(-160, 400), new(-90, 620), Height: 70, HalfWidth: 190),
            Ridge.Hill(new(600, -800), height: 50, radius: 170),
            Ridge.Hill(new(800, 800), height: 70, radius: 190),
        ],
    };
}
