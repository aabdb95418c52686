namespace Ridgehaul.Content;

/// <summary>The panels on which building materials are loaded at a yard and unloaded at a bridge.</summary>
internal static class MaterialPanels
{
    private const string NoRoom = "This vehicle has no free bed for materials. Bring a pickup or a flatbed.";

    public static CargoLoaderManager Add(SceneObject root, PlayerSpawner spawner)
    {
        var manager = new Later<CargoLoaderManager>();
        var cards = Loads.Materials.Select(MaterialCard).ToList();
        var loading = Panel(
            Box(cards).Sized(170, 150),
            Column(
                Heading("Building materials").Left(),
                Paragraph(size: 28).Left().As(out var capacity),
                Row(
                    PrimaryButton("Load", Icons.Cargo, () => manager.Value.LoadCargo()).Growing(),
                    DangerButton("Dump", Icons.Of(IconKind.DumpTruck), () => manager.Value.UnloadCargoDefault()).As(out var dump)))
                .Spaced(6).Growing())
            .AsRow().Padded(20, 18).Spaced(22).Wide(680).Popping().Hidden();
        var noBed = Notice(Icons.Cargo, Theme.Muted, Heading("Nowhere to put it").Left(), Paragraph(NoRoom, 26).Left());
        var unloading = Notice(Icons.Bridge, Theme.Blueprint,
            Heading().Left().As(out var receipt),
            Row(PrimaryButton("Unload", Icons.Cargo, () => manager.Value.UnloadCargo()).Growing(), PlansButton()));
        var emptyHanded = Notice(Icons.Bridge, Theme.Blueprint, Paragraph(NoRoom, 26).Left(), PlansButton());

        root.AddChild(Layer("Materials", SortOrders.Prompts,
            new[] { loading, noBed, unloading, emptyHanded }.Select(panel => panel.InInteractionZone())));
        return manager.Set(root.Add(new CargoLoaderManager
        {
            playerSpawner = spawner,
            CargoLoaderPanel = loading,
            CargoLoaderPanelNot = noBed,
            MaterialCards = [.. cards.Select(card => card.Owner)],
            capacityText = capacity,
            unloadButton = dump,
            CargoUnloaderPanel = unloading,
            CargoUnloaderText = receipt,
            BridgeUnlockerPanel = emptyHanded,
        }));

        // The way to the repair for a player whose materials are already there.
        Button PlansButton() => Button("Bridge plans", Icons.Blueprint, () => manager.Value.ShowBridgeRepairPanel());
    }

    public static Image Picture(Load material) => Photo(new Portrait(material.Model, 256, 192) { PitchDegrees = 24 });

    private static Image MaterialCard(Load material) => Block(Theme.Control).Rounded(Theme.ControlRadius).Filling().Holding(
        Picture(material).Sized(152, 114).At(Anchor.Top, 0, -2),
        Heading(material.Name, 28).At(Anchor.Bottom, 0, 4));
}
