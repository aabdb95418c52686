/*
 * Builds the HUD card for the current cargo job once, then refills it whenever the cargo manager
 * raises TaskChanged.
 */
namespace Ridgehaul.Content;

/// <summary>Keeps the load in hand on the HUD, with the way to be rid of it.</summary>
public static class CargoJobCard
{
    public static void AddCargoJobCard(this GameScene scene, RandomCargoLoaderManager cargo, OwnedTrailer trailers)
    {
        var card = HudZones.SidePlate(
            Row(Symbol(Icons.Cargo, 34, CargoPickups.Color), Heading(size: 28).Left().Growing().As(out var load)).Spaced(10),
            Row(Figure(size: 26).Left().Growing().As(out var destination), MoneyTag(Figure(size: 26).As(out var pay))),
            DangerButton("Abandon", Icons.Close, trailers.DespawnSpawnedTrailer).Tall(54).As(out var abandon),
            Paragraph("Pause and go to the garage to give it up.", Theme.SmallText).Left().Tinted(Theme.Muted).As(out var wayOut))
            .InJobZone();
        scene.Root.AddChild(Layer("Cargo job", SortOrders.Prompts, card));

        cargo.TaskChanged += () =>
        {
            // The texts are set even when the card is about to be hidden. Each TaskChanged
            // therefore needs a loader in place, with a taskId that is a valid index into the job
            // list.
            var job = CargoJobs.All[cargo.randomCargoLoader!.taskId];
            (load.Text, destination.Text) = (job.Load.Name, $"To {job.Destination.Name}");
            pay.SetNumber(job.Pay, "$");
            // The button despawns a trailer, so it is offered only for a trailer task. Otherwise
            // the hint takes its place.
            abandon.SetActive(cargo.isTrailerTask);
            wayOut.SetActive(!cargo.isTrailerTask);
            card.SetActive(cargo.isTaskStarted);
        };
    }
}
