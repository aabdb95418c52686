/*
 * Loads each trailer, lays them out with Studio.Grid and frames the lot. The three views differ in
 * which trailers they take and in the angles; the yaw given turns the trailers, while the camera
 * stays at 0.
 */
namespace Ridgehaul.Dev;

/// <summary>The trailers, on the studio floor.</summary>
internal sealed class TrailerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("trailers", () => Lineup(Trailers.All, columns: 4, yaw: -76, pitch: 52)),
        new("trailers-light", () => Lineup(Trailers.All.Where(trailer => trailer.IsLight), columns: 4, yaw: -115, pitch: 28)),
        new("trailers-heavy", () => Lineup(Trailers.All.Where(trailer => !trailer.IsLight), columns: 3, yaw: -125, pitch: 24)),
    ];

    /// <summary>
    /// Grid puts its first row nearest the camera, so reversing brings the end of the list to the
    /// front.
    /// </summary>
    private static TestGame Lineup(IEnumerable<TrailerDefinition> trailers, int columns, float yaw, float pitch) =>
        Studio.Showing(Studio.Grid(trailers.Reverse().Select(Loaded), columns, yaw), yaw: 0, pitch, zoom: 1.06f);

    private static SceneObject Loaded(TrailerDefinition trailer)
    {
        var model = new TrailerModel(trailer);
        // Every slot of a trailer gets the same material. The remainder keeps the index in range:
        // with 4 materials, Id 6 takes index 2.
        foreach (var slot in trailer.CargoSlots)
            model.Root.AddChild(Studio.Of(Loads.Materials[trailer.Id % Loads.Materials.Count].Model)).At(slot);

        // A recovered vehicle goes on the deck itself, not in a cargo slot.
        if (trailer.Use == TrailerUse.RecoverContract)
            model.Deck.AddChild(Studio.Of((trailer.IsLight ? Loads.WreckedCar : Loads.OldTractor).Model));

        return model.Root;
    }
}
