namespace Ridgehaul.Content;

/// <summary>
/// What each challenge asks and pays. Gold is a second over a hard run in the desert racer (<c>./dev drive medals</c>), silver
/// about a hard run in the first pickup, and bronze a quarter over a steady one (<c>./dev drive challenges</c>).
/// </summary>
public static class ChallengeTable
{
    public static SideMissionScriptable All { get; } = new(
    [
        Row(0, "Flat out through the alders. Brake before the bends, not in them.", 1200, 150, 28, 32, 42),
        Row(1, "All the way to the top of Bald Knob. Keep the revs up.", 1600, 200, 31, 36, 48),
        Row(2, "The mill's worst ground. Whatever you do, keep rolling.", 1600, 200, 32, 39, 49),
        Row(3, "Twice through Alder Creek, and home along the far bank.", 1500, 180, 35, 41, 53),
        Row(4, "Bare rock, with the gorge at your elbow. Pick a line and hold it.", 1800, 220, 25, 29, 38),
        Row(5, "Jump after jump over the ranch's pasture. Land straight.", 1600, 200, 25, 28, 37),
        Row(6, "Deep mud from end to end. Good tyres pay for themselves here.", 2400, 280, 38, 47, 58),
        Row(7, "Three fords across the Great Fen. The stakes show the shallows.", 2200, 260, 30, 35, 46),
        Row(8, "Over the broken stone round the lip of the quarry.", 2400, 280, 30, 38, 47),
        Row(9, "Up through the red woods to the top of Rust Knob.", 2200, 260, 27, 32, 42),
        Row(10, "Fast, sweeping bends under the maples.", 2000, 240, 25, 30, 38),
        Row(11, "Through the snow to the roof of the Highlands.", 3400, 400, 29, 34, 45),
        Row(12, "A rock staircase that only the goats call a path.", 3200, 380, 22, 28, 35),
        Row(13, "In and out of Blue Tarn, with the water over your hubs.", 2800, 340, 37, 43, 58),
        Row(14, "Take to the air beneath the turbines.", 3000, 360, 32, 35, 45),
        Row(15, "A narrow ribbon between the firs. They don't give way.", 2600, 320, 25, 29, 38),
        Row(16, "Black peat, and uphill all the way. Bring power.", 3200, 380, 36, 45, 55),
    ]);

    private static gameData Row(int id, string description, int money, int experience, int gold, int silver, int bronze) =>
        new(id, ChallengeTrails.All[id].Name, description, money, experience, bronze, silver, gold);
}
