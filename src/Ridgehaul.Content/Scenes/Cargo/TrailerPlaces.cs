/*
 * Builds the trailer beacon of a garage, and the one selector through which a trailer is chosen,
 * taken out and put away. The buttons reach the OwnedTrailer through the scene's hub, where
 * AddOwnedTrailers stores it as its last step. Cards, borders and templates all follow the order
 * of Trailers.Ownable, so one index means the same trailer in each.
 */
namespace Ridgehaul.Content;

/// <summary>Where the garages lend their trailers, and the screens through which they do.</summary>
public static class TrailerPlaces
{
    /// <summary>
    /// The beacon and the trailer use different spots of the garage, so the trailer does not appear
    /// on the ring where the player stops.
    /// </summary>
    public static SceneObject At(Site garage) =>
        new Beacon("Trailers", Icons.Hitch, Palette.Teal) { HasTrigger = true, IsOnMaps = false }.Build()
            .At(garage.Spot(Spots.TrailerPlace))
            .With(new OwnedTrailerTrigger { GarageID = garage.Id, spawnPos = garage.Spot(Spots.OwnedTrailer) });

    public static OwnedTrailer AddOwnedTrailers(this GameScene scene, RandomCargoLoaderManager cargo)
    {
        // The handlers keep the hub and look up ownedTrailer on each click, as it is not set until
        // the end of this method.
        var hub = scene.Hub;
        // A list, because each border is used twice: inside its card and in cardBorders. A bare
        // Select would build a second set that is on no card.
        var borders = Trailers.Ownable.Select(_ => Highlight()).ToList();
        // The id is the trailer's position in Trailers.Ownable, which is also its position in the
        // Trailers templates below.
        var cards = Trailers.Ownable
            .Select((trailer, id) => Card(trailer, () => hub.ownedTrailer.SelectTrailer(id)).Holding(borders[id]));
        // Starts hidden, and goes to the OwnedTrailer as its DespawnButton.
        var putAway = DangerButton("Put away", Icons.Garage, () => hub.ownedTrailer.DespawnSpawnedTrailer()).Hidden();
        var selector = Dialog(
            Header("Trailers", Icons.Hitch, close: () => hub.ownedTrailer.ShowTrailerPanel(false)), width: 1480,
            Row(cards).Spaced(26),
            Row(
                Paragraph("Free, one at a time. The last one goes back with whatever is on it.", 26).Left().Growing(),
                putAway,
                PrimaryButton("Take out", Icons.Hitch, () => hub.ownedTrailer.SpawnTrailer()))).Pausing();
        var open = InteractionButton("Choose a trailer", Icons.Hitch, () => OpenSelector(hub.ownedTrailer));
        var tutorial = Tutorial();
        scene.Root.AddChild(Layer("Trailer offer", SortOrders.Prompts, open.InInteractionZone()));
        scene.Root.AddChild(Layer("Trailer selector", SortOrders.Dialogs, selector, tutorial));

        (hub.TrailerInteractorButton, hub.TutorialPanelTrailer) = (open, tutorial);
        // The assignment both returns the component and completes the hub, and from then on the
        // buttons above have something to act on.
        return hub.ownedTrailer = scene.Root.AddChild("Owned trailer").Add(new OwnedTrailer
        {
            uiManager = scene.Hud.Manager,
            playerSpawner = scene.Spawner,
            trailerSelectorPanel = selector,
            Trailers = [.. Trailers.Ownable.Select(trailer => (Template)(() => TrailerTemplate.Of(trailer)))],
            cardBorders = [.. borders.Select(border => border.Owner)],
            DespawnButton = putAway,
            randomCargoLoaderManager = cargo,
        });
    }

    // Some card is always chosen, so that the main button never does nothing.
    private static void OpenSelector(OwnedTrailer trailers)
    {
        // A negative id becomes 0, the first card, while an id of 2 stays 2. The choice is made
        // before the panel is shown, so it opens with a card selected.
        trailers.SelectTrailer(Math.Max(0, trailers.currentSelectedTrailerID));
        trailers.ShowTrailerPanel(true);
    }

    private static Button Card(TrailerDefinition trailer, Action select)
    {
        // A trailer without slots for pieces is described as one for roadside cargo: 6 slots read
        // "6 pieces", and 0 read "1 load, any size".
        var pieces = trailer.CargoSlots.Count;
        return CardButton(
            trailer.Name, select,
            Showcase(Photo(new Portrait(() => new TrailerModel(trailer).Root) { PitchDegrees = 22 })).Tall(255),
            Heading(trailer.Name).Left(),
            Paragraph(pieces > 0 ? "For wood, metal and rocks." : "For cargo found by the road.", 26).Left(),
            Stat(Icons.Cargo, "Carries", Figure(pieces > 0 ? $"{pieces} pieces" : "1 load, any size", 28)),
            Stat(Icons.Weight, "Weighs", Figure($"{trailer.Kilograms:0} kg", 28))).Spaced(12).Wide(449);
    }

    private static Widget Tutorial() => Explainer(
        "Your own trailer", Icons.Hitch,
        Paragraph("Every garage lends a trailer for nothing. It stays wherever you leave it, until you take out another.").Left(),
        Paragraph("Two of them haul materials to broken bridges. The flatbed takes any cargo that you find by the road.").Left());
}
