/*
 * Runs the part shop on one vehicle at a time, which InitializeVehicle must hand over before
 * anything is tried on. SelectedCustomization opens a tab and keeps it in _openTab, and the shared
 * buttons act on whichever tab that is. Preview steps the vehicle through a kind's variants and
 * shows the buttons that suit the one now worn. Buy and Install then read the variant back from
 * the vehicle, so what is on show is what gets recorded. The engine has its own buttons and is
 * paid for in blueprints.
 */
namespace Ridgehaul.Game;

/// <summary>
/// The shop. It tries parts on the showroom's vehicle, and only buying or installing one reaches the save.
/// </summary>
public sealed partial class CustomizationManager : Component
{
    private const int PurchasesBetweenAdverts = 2;

    private int currentVehicleID;
    private int currentVehicleChassis;
    /// <summary>
    /// Null until InitializeVehicle runs; currentVehicle turns that into an exception.
    /// </summary>
    private VehicleCustomizer? _vehicle;
    private PartTab? _openTab;

    /// <summary>In money, by <see cref="ShopPart.PriceEntry"/>.</summary>
    public required IReadOnlyList<int> partsPrices { get; init; }

    public required IReadOnlyDictionary<PartKind, PartPanel> Panels { get; init; }

    /// <summary>Shared by every kind but the engine.</summary>
    public required OfferButtons PartOffer { get; init; }

    public required Label VehicleName { get; init; }
    public required Label PriceText { get; init; }
    public required Slider TireGrip { get; init; }
    public required SceneObject notAvailableText { get; init; }
    public required SceneObject NoMoneyPanel { get; init; }
    public required InGameSoundManager sound { get; init; }
    public required AdvertController advertController { get; init; }

    private static PlayerEconomyManager Economy => PlayerEconomyManager.Instance!;
    private VehicleCustomizer currentVehicle => _vehicle ?? throw new InvalidOperationException("The shop has no vehicle yet.");

    /// <summary>
    /// The showroom calls this on creation and after each choice, but not while browsing, so the
    /// shop works on the driven vehicle.
    /// </summary>
    public void InitializeVehicle(int id, int chassis, VehicleCustomizer vehicle)
    {
        (currentVehicleID, currentVehicleChassis, _vehicle) = (id, chassis, vehicle);
        VehicleName.Text = vehicle.Owner.Name;
    }

    /// <summary>Takes off whatever was only being tried on.</summary>
    public void Reset()
    {
        currentVehicle.InitializeCustomizations();
        SelectedCustomization("Default");
    }

    /// <summary>Opens a kind's tab. Its buttons appear with the first variant that is shown.</summary>
    public void SelectedCustomization(string id)
    {
        _openTab = TabOf(id);
        var part = _openTab?.Part;
        foreach (var (kind, panel) in Panels)
            panel.Panel.SetActive(kind == part?.Kind);
        PartOffer.Hide();
        // With no open tab this compares null with false, which gives false, so the notice stays
        // hidden.
        notAvailableText.SetActive(part?.Fits(currentVehicleChassis) == false);
        if (part is not null)
            PriceText.Text = $"${partsPrices[part.PriceEntry]}";
    }

    protected override void OnCreate()
    {
        // The handlers read _openTab at the moment of the click, so wiring them once serves every
        // tab, and a click with none open does nothing.
        PartOffer.Buy.Clicked += () => _openTab?.Buy();
        PartOffer.Select.Clicked += () => _openTab?.Install();
        EngineOffer.Buy.Clicked += BuyEngine;
        EngineOffer.Select.Clicked += InstallEngine;
        TuningUpgradeButton.Clicked += () => _upgrade?.Invoke();
    }

    private OfferButtons OfferOf(ShopPart part) => part == ShopPart.Engine ? EngineOffer : PartOffer;

    private void Preview(ShopPart part, int index)
    {
        if (!part.Fits(currentVehicleChassis))
            return;

        if (part == ShopPart.Tires)
            currentVehicle.Drop(DropMetres);
        var name = part.TryOn(currentVehicle, index);
        Panels[part.Kind].Title.Text = name.ToUpperInvariant();
        if (name == Variants.NotAvailable)
            return;

        // Read after TryOn, which may have moved the vehicle to another variant; an earlier index
        // could test the wrong one for ownership and level.
        var variant = part.Shown(currentVehicle);
        if (part == ShopPart.Tires)
            TireGrip.Value = currentVehicle.TireGrip(variant);
        else if (part == ShopPart.Engine)
            ShowEngine(EngineFigures.Parse(name));

        // A kind without Levels asks for level 0, which any level from 0 up satisfies.
        if (Keys.PartOwned(currentVehicleID, part.Kind, variant).IsSet)
            OfferOf(part).ShowOwned(isChosen: Keys.InstalledPart(currentVehicleID, part.Kind).Value == variant);
        else
            OfferOf(part).ShowForSale(part.Levels?.Invoke(currentVehicle)[variant] ?? 0);
        sound.PlayCustomizeSfx();
    }

    private void Buy(ShopPart part)
    {
        var isEngine = part == ShopPart.Engine;
        var price = isEngine ? EnginePriceInBlueprints : partsPrices[part.PriceEntry];
        // Comes before any key is written, so a refusal leaves the save untouched. A balance equal
        // to the price is enough: 500 buys a part at 500.
        if (Refuses(price, isEngine ? Economy.playerCurrentBlueprints : Economy.playerCurrentMoney))
            return;

        // Paying writes the save, so the part and the new balance reach the disk together.
        Keys.PartOwned(currentVehicleID, part.Kind, part.Shown(currentVehicle)).Set();
        Fit(part);
        if (isEngine)
            Economy.spendBlueprint(price);
        else
            Economy.spendMoney(price);
        OnPurchaseSuccess();
    }

    private void Install(ShopPart part)
    {
        Fit(part);
        SaveStore.SaveToDisk();
    }

    /// <summary>
    /// Records the variant on show without writing the disk: Install saves afterwards, and Buy
    /// relies on the payment to do so.
    /// </summary>
    private void Fit(ShopPart part)
    {
        Keys.InstalledPart(currentVehicleID, part.Kind).Value = part.Shown(currentVehicle);
        OfferOf(part).ShowOwned(isChosen: true);
    }

    private bool Refuses(int price, int balance)
    {
        if (balance >= price)
            return false;

        Log.Info("No Money");
        NoMoneyPanel.SetActive(true);
        return true;
    }

    private void OnPurchaseSuccess()
    {
        // The counter passes 1 and 2 silently; the third purchase makes it 3, above the limit of
        // 2, which shows the advert and sets it back to 0.
        advertController.CountPurchase(Keys.VehicleCustomizationPurchaseAd, PurchasesBetweenAdverts);
        Log.Info("Purchase Success");
    }
}
