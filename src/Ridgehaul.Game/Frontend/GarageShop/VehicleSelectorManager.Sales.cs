/*
 * Sells the vehicle on show, and the chassis of the vehicle being driven. A vehicle goes through
 * ConfirmPurchase and then PurchaseVehicle, while a chassis is browsed with SelectChassis and
 * bought at once. Both purchases set the ownership and selection keys, pay, and then run the same
 * choosing step as an owned item, which saves and makes the one on show the driven one. They also
 * share the success panel and the advert counter.
 */
namespace Ridgehaul.Game;

// Buying a vehicle, and browsing and buying its chassis.
public sealed partial class VehicleSelectorManager
{
    private const int PurchasesBetweenAdverts = 1;
    private const int StockChassis = 0;

    /// <summary>By chassis, the same for every vehicle.</summary>
    public required IReadOnlyList<int> chassisPrice { get; init; }

    public required SceneObject PurchaseVehicleConfirmPanel { get; init; }
    public required SceneObject PurchaseSuccessPanel { get; init; }
    public required SceneObject NoMoneyPanel { get; init; }
    public required Label confirmPanelPriceText { get; init; }
    public required OfferButtons ChassisOffer { get; init; }
    public required Label chassisTitleText { get; init; }
    public required Label chassisPriceText { get; init; }
    public required SceneObject newChassisBtnIcon { get; init; }

    private static PlayerEconomyManager Economy => PlayerEconomyManager.Instance!;
    private int ShownPrice => VehiclePrices[currentSelectedVehicleID];

    public void ConfirmPurchase()
    {
        if (RefusesVehicle())
            return;

        confirmPanelPriceText.Text = $"${ShownPrice}";
        PurchaseVehicleConfirmPanel.SetActive(true);
    }

    public void PurchaseVehicle()
    {
        PurchaseVehicleConfirmPanel.SetActive(false);
        // Checked again at the moment of paying, as ConfirmPurchase only tested the balance when
        // the panel opened.
        if (RefusesVehicle())
            return;

        // The keys are set before the money is spent because spending writes the save; the other
        // way round, that write would hold the payment without the vehicle.
        Keys.VehicleOwned(currentSelectedVehicleID).Set();
        Keys.CurrentSelectedVehicleID.Value = currentSelectedVehicleID;
        Economy.spendMoney(ShownPrice);
        ChooseVehicle();
        OnPurchaseSuccess();
    }

    /// <summary>Shows the next chassis, the previous or the same again, by the sign of the index.</summary>
    public void SelectChassis(int index)
    {
        var chassis = Variants.Step(currentSelectedVehicleChassis, index, Vehicles[currentVehicleID].Count);
        Show(currentVehicleID, chassis, dropMetres: 0.2f);
        // Show has already switched currentSelectedVehicle, so the name here and the level below
        // belong to the new chassis.
        chassisTitleText.Text = currentSelectedVehicle.chassisName;
        chassisPriceText.Text = $"${chassisPrice[chassis]}";
        if (IsChassisOwned(chassis))
            ChassisOffer.ShowOwned(isChosen: chassis == currentVehicleChassis);
        else
            ChassisOffer.ShowForSale(currentSelectedVehicle.ChassisLevelRequired);

        // The first look at the chassis retires the icon, and OnStart reads this flag to keep it
        // hidden.
        newChassisBtnIcon.SetActive(false);
        Keys.NewChassisOptionsShown.Set();
    }

    /// <summary>
    /// Expects the chassis on show to belong to the driven vehicle, as SelectChassis ensures: the
    /// price goes by the shown chassis, the keys by currentVehicleID.
    /// </summary>
    public void PurchaseChassis()
    {
        var price = chassisPrice[currentSelectedVehicleChassis];
        if (Economy.playerCurrentMoney < price)
        {
            Log.Info("No Money");
            return;
        }

        Keys.ChassisOwned(currentVehicleID, currentSelectedVehicleChassis).Set();
        Keys.SelectedChassis(currentVehicleID).Value = currentSelectedVehicleChassis;
        Economy.spendMoney(price);
        ChooseChassis();
        OnPurchaseSuccess();
        Log.Info("Purchase Success");
    }

    public void ChooseChassis()
    {
        // Set before ChooseShown, which writes the save to disk and hands the chassis to the shop.
        Keys.SelectedChassis(currentVehicleID).Value = currentSelectedVehicleChassis;
        ChooseShown();
        ChassisOffer.ShowOwned(isChosen: true);
    }

    // Every vehicle comes on its stock chassis, which no save records as bought.
    private bool IsChassisOwned(int chassis) => chassis == StockChassis || Keys.ChassisOwned(currentVehicleID, chassis).IsSet;

    private bool RefusesVehicle()
    {
        if (Economy.playerCurrentMoney >= ShownPrice)
            return false;

        Log.Info("Not enough money");
        NoMoneyPanel.SetActive(true);
        return true;
    }

    private void OnPurchaseSuccess()
    {
        PurchaseSuccessPanel.SetActive(true);
        // With a limit of 1, the first purchase only counts; the second makes 2, shows the advert
        // and resets the counter.
        advertController.CountPurchase(Keys.VehiclePurchaseAd, PurchasesBetweenAdverts);
    }
}
