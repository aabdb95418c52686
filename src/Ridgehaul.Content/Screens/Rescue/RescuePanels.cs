namespace Ridgehaul.Content;

/// <summary>The ways out for a vehicle that is dry, wrecked, sunk or on its roof.</summary>
internal sealed class RescuePanels
{
    private const float Width = 860;

    // Over the vehicle and out of the interaction zone, since a vehicle can roll over anywhere.
    private const float FlipButtonHeight = 520;

    private readonly Later<PlayerSpawner> _spawner;

    /// <param name="rewarder">Absent where no adverts are on offer.</param>
    public RescuePanels(SceneObject root, Later<PlayerSpawner> spawner, AdsRewarder? rewarder)
    {
        _spawner = spawner;
        OutOfFuel = Breakdown("Out of fuel", Icons.Fuel,
            "The tank is dry. A tanker can come out and fill it, though a fuel station is far cheaper.",
            PrimaryButton($"Fill up  ${FuelManager.EmergencyFillPrice}", Icons.Fuel, () => Spawner.fuelManager!.FillFuelPaid()),
            rewarder is null ? null : rewarder.FreeFuelAdReward);
        Wrecked = Breakdown("Vehicle wrecked", Icons.Repair,
            "The engine has had one knock too many. A mechanic can come out and repair it here.",
            PrimaryButton($"Repair  ${PlayerSpawner.RepairPrice}", Icons.Repair, () => Spawner.RepairDamage()),
            rewarder is null ? null : rewarder.FreeRepairAdReward);
        Recover = Dialog(Header("Need a tow?", Icons.Recover), Width,
            Paragraph("A tow truck takes you to the nearest safe place, trailer and all. It costs nothing."),
            Row(Button("Keep trying", Icons.Steering, () => Recover!.SetActive(false)).OnKey(Key.Escape).Growing(),
                PrimaryButton("Recover", Icons.Recover, () => Recovery.RecoverToGarage()).Growing()));
        FlipOver = InteractionButton("Flip over", Icons.Of(IconKind.Restore), () => Recovery.RecoverFlipOver())
            .At(Anchor.Bottom, 0, FlipButtonHeight);
        RepairOffer = InteractionButton("Repair vehicle", Icons.Repair, () => Spawner.RepairDamageFree()).InInteractionZone();

        root.AddChild(Layer("Rescue offers", SortOrders.Prompts, RepairOffer, FlipOver));
        root.AddChild(Layer("Rescue", SortOrders.Dialogs, OutOfFuel, Wrecked, Recover));
    }

    public Widget OutOfFuel { get; }
    public Widget Wrecked { get; }
    public Widget Recover { get; }
    public Widget FlipOver { get; }
    public Widget RepairOffer { get; }

    private PlayerSpawner Spawner => _spawner.Value;
    private VehicleRecoveryManager Recovery => Spawner.vehicleRecoveryManager!;

    // It has no way to close it: the vehicle goes nowhere until one of the offers is taken.
    private static Widget Breakdown(string title, Icon icon, string text, Button paid, Action<bool>? advert)
    {
        var offers = Row();
        if (advert is not null)
            offers.Holding(Button("Watch an advert", Icons.Advert, () => advert(false)).Growing());
        return Dialog(Header(title, icon), Width, Paragraph(text), offers.Holding(paid.Growing()));
    }
}
