/*
 * Builds the prompts for loading and unloading materials and the CargoLoaderManager that works
 * them. The widgets are made first, with buttons that reach the manager through a Later; the
 * manager is then added to the root, given the widgets, and returned. Picture is shared with the
 * lines of the bridge plans.
 */
namespace Ridgehaul.Content;

/// <summary>The panels on which building materials are loaded at a yard and unloaded at a bridge.</summary>
internal static class MaterialPanels
{
    private const string NoRoom = "This vehicle has no free bed for materials. Bring a pickup or a flatbed.";

    public static CargoLoaderManager Add(SceneObject root, PlayerSpawner spawner)
    {
        var manager = new Later<CargoLoaderManager>();
        // ToList is needed because the cards are used twice, in the box and in MaterialCards. A
        // lazy query would run again and give the manager a second set that is not on screen.
        var cards = Loads.Materials.Select(MaterialCard).ToList();

        // At the side, where it leaves the trailer in view as that fills.
        var loading = Panel(
            Box(cards).Tall(84),
            Paragraph(size: 28).As(out var capacity),
            Row(
                PrimaryButton("Load", Icons.Cargo, () => manager.Value.LoadCargo()).Padded(12, 0).Growing(),
                DangerButton("Dump", Icons.Of(IconKind.DumpTruck), () => manager.Value.UnloadCargoDefault())
                    .Padded(14, 0).As(out var dump)).Spaced(8))
            .Padded(16, 14).Spaced(8).Wide(HudZones.SideWidth).InJobZone().Popping().Hidden();
        var noBed = Notice(Icons.Cargo, Theme.Muted, Heading("Nowhere to put it").Left(), Paragraph(NoRoom, 26).Left());
        var unloading = Notice(Icons.Bridge, Theme.Blueprint,
            Heading().Left().As(out var receipt),
            Row(PrimaryButton("Unload", Icons.Cargo, () => manager.Value.UnloadCargo()).Growing(), PlansButton()));
        // PlansButton is a local function, so this notice and the unloading one each get a button
        // of their own.
        var emptyHanded = Notice(Icons.Bridge, Theme.Blueprint, Paragraph(NoRoom, 26).Left(), PlansButton());

        root.AddChild(Layer("Materials", SortOrders.Prompts,
            loading, noBed.InInteractionZone(), unloading.InInteractionZone(), emptyHanded.InInteractionZone()));
        // MaterialCards keeps the order of Loads.Materials, which BridgePanels indexes by a yard's
        // Id. Set fills the Later that the buttons read, so it must run before any click.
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
        Button PlansButton() => Button("Plans", Icons.Blueprint, () => manager.Value.ShowBridgeRepairPanel());
    }

    /// <summary>
    /// The portrait and the widget are both 4:3 (256 by 192, 104 by 78), so the picture is not
    /// stretched. Change them together.
    /// </summary>
    public static Image Picture(Load material) =>
        Photo(new Portrait(material.Model, 256, 192) { PitchDegrees = 24 }).Sized(104, 78);

    /// <summary>
    /// Filling makes each card cover the whole box, so the cards lie over one another and should be
    /// shown one at a time.
    /// </summary>
    private static Widget MaterialCard(Load material) => Row(
        Picture(material),
        Column(Caption("Building material").Left(), Headline(material.Name, 44).Left()).Spaced(0).Growing()).Filling();
}
