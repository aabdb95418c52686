namespace Ridgehaul.Dev;

/// <summary>A small made-up valley that shows the renderer alone: hills, trees, water, shadows and haze.</summary>
internal sealed class LandscapeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("landscape", () => At(hour: 16)),
        new("landscape-dusk", () => At(hour: 19.5f)),
        new("landscape-night", () => At(hour: 23)),
    ];

    private static TestGame At(float hour) => TestGame.InScene(root =>
    {
        var field = SampleValley.Build(root);
        root.Add(new DayNightCycle { StartTime = hour });
        var lookout = new Vector2(-36, -146);
        Studio.LookAt(root, lookout.AtHeight(field.HeightAt(lookout) + 5), new Vector3(0, 12, 0), fieldOfView: 50);
    });
}
