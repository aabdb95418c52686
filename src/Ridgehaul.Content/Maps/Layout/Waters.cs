namespace Ridgehaul.Content;

/// <summary>The rivers and lakes of both maps.</summary>
public static class Waters
{
    public static readonly Lake MirrorLake = new(new(-930, 36, 40), Radii: new(118, 165))
    {
        Bays = [new(-830, 175, 55), new(-1020, -130, 55), new(-1085, 20, 42), new(-810, -45, 36)],
        Headlands = [new(-815, 70, 48), new(-1050, 135, 45), new(-925, 45, 26), new(-975, -50, 17)],
    };

    public static readonly Lake HeronMere = new(new(-2265, 22.5f, -65), Radii: new(85, 70))
    {
        Bays = [new(-2350, -25, 45), new(-2205, 15, 28)],
        Headlands = [new(-2275, 10, 30), new(-2300, -75, 14)],
    };

    public static readonly Lake AmberPond = new(new(-1715, 29.5f, 520), Radii: new(62, 50)) { Bays = [new(-1690, 455, 38)] };
    public static readonly Lake GreatFen = new(new(-2215, 21, 262), Radii: new(235, 175), IsMarsh: true);
    public static readonly Lake BlueTarn = new(new(330, 98.5f, -130), Radii: new(115, 120))
    {
        Bays = [new(250, -20, 45)],
        Headlands = [new(218, -110, 42), new(345, -140, 22)],
    };

    public static readonly Lake ColdTarn = new(new(690, 138.5f, 270), Radii: new(90, 72)) { Bays = [new(640, 335, 42)] };

    public static readonly River AlderCreek = new("Alder Creek", HalfWidth: 5, Course.Through(
        new(-565, 66, 560), new(-590, 56, 505), new(-640, 50, 462), new(-712, 44, 412), new(-765, 41.3f, 368),
        new(-805, 40.7f, 326), new(-835, 38.5f, 275), new(-875, 36.1f, 205), new(-900, 36, 150)));

    public static readonly River MillBrook = new("Mill Brook", HalfWidth: 4.5f, Course.Through(
        new(-975, 60, -760), new(-962, 50, -690), new(-952, 46.3f, -630), new(-946, 45.7f, -575), new(-915, 42.5f, -480),
        new(-925, 40, -400), new(-948, 38.7f, -345), new(-952, 38.3f, -295), new(-930, 36.6f, -205), new(-932, 36, -140),
        new(-930, 36, -90)));

    public static readonly River TarnBurn = new("Tarn Burn", HalfWidth: 4.5f, Course.Through(
        new(650, 138.5f, 215), new(630, 138.4f, 175), new(582, 128, 140), new(556, 118, 80), new(520, 115.9f, 45),
        new(482, 115.3f, 5), new(450, 105, -35), new(418, 98.6f, -68), new(390, 98.5f, -90)));

    /// <summary>Cuts the valley in two from rim to rim.</summary>
    public static readonly River Gorge = Chasm("The Gorge",
        new(-1380, 22, 900), new(-1400, 21, 700), new(-1365, 20, 520), new(-1395, 18.5f, 340), new(-1362, 17, 170),
        new(-1350, 16, 50), new(-1350, 16, 20), new(-1350, 16, -20), new(-1350, 16, -50), new(-1372, 15.5f, -170),
        new(-1405, 15, -330), new(-1375, 14.5f, -520), new(-1400, 14, -700), new(-1370, 13.5f, -900));

    /// <summary>Cuts the pass off from the valley.</summary>
    public static readonly River RavenRavine = Chasm("Raven Ravine",
        new(-500, 46, 900), new(-470, 43, 680), new(-495, 40, 460), new(-475, 38, 280), new(-492, 36, 150),
        new(-492, 36, 120), new(-492, 36, 80), new(-492, 36, 50), new(-470, 35.5f, -90), new(-465, 35, -260),
        new(-495, 34, -470), new(-470, 33, -690), new(-490, 32, -900));

    public static IReadOnlyList<Lake> Lakes => [MirrorLake, HeronMere, AmberPond, GreatFen, BlueTarn, ColdTarn];

    public static IReadOnlyList<River> Rivers => [AlderCreek, MillBrook, TarnBurn, Gorge, RavenRavine];

    private static River Chasm(string name, params Vector3[] knots) =>
        new(name, HalfWidth: 9, Course.Through(knots), IsChasm: true);
}
