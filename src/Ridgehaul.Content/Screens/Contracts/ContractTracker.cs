/*
 * Lays out the HUD's side plate for the contract in hand and the prompt for parking its trailer,
 * in one layer under the given root. The buttons call the contracts manager, which is looked up on
 * the click and so may be set later. No figures are written here; the labels and widgets are
 * exposed for that.
 */
namespace Ridgehaul.Content;

/// <summary>The contract in hand as the HUD shows it, and the button that ends it in the bay.</summary>
internal sealed class ContractTracker
{
    public ContractTracker(SceneObject root, Later<CargoMissionsManager> contracts)
    {
        Abandon = IconButton("Abandon contract", Icons.Close, () => contracts.Value.CancelCurrentCargoMission(), size: 44)
            .Hidden();
        Panel = HudZones.SidePlate(
                Row(Symbol(Icons.Contract, 32, Theme.Amber), Title.Left().Growing(), Abandon).Spaced(10).Tall(44),
                Order.Left(),
                Row(Amount(Icons.Distance, Distance, Theme.White), Spacer(), MoneyTag(Pay)))
            .Spaced(6).InJobZone();
        Park = InteractionButton("Park trailer", ParkingBay.Icon, () => contracts.Value.ParkTrailer()).InInteractionZone();
        // Park itself is switched on once, so that showing or hiding the Arrival group around it
        // is enough to show or hide the button.
        Park.SetActive(true);
        Arrival = Group(Park).Hidden();
        root.AddChild(Layer("Contract in hand", SortOrders.Prompts, Panel, Arrival));
    }

    public Widget Panel { get; }
    public Widget Abandon { get; }
    public Label Title { get; } = Heading(size: 28);
    public Label Order { get; } = Figure(size: 25).Tinted(Theme.Amber);
    public Label Distance { get; } = Figure(size: 28);
    public Label Pay { get; } = Figure(size: 28);
    public Widget Arrival { get; }
    public Widget Park { get; }
}
