/*
 * Sells one garage through a purchase panel that it shares with the purchase points of other maps.
 * OnStart picks the panel by GarageUnlockID and registers this point with the OwnedGarageManager.
 * Entering the zone fills and shows the panel; a click on it goes to that manager, which calls
 * BuyGarage on the registered point. The panel is hidden on leaving, on buying and on being
 * disabled.
 */
namespace Ridgehaul.Game;

/// <summary>Offers a garage for money and blueprints while the player stands at its purchase point.</summary>
public sealed class GaragePurchaser : PlayerZone
{
    /// <summary>
    /// Stays null without a hub or with an id other than 1 or 2, and then no price is shown.
    /// </summary>
    private GaragePurchasePanel? _panel;
    private OwnedGarageManager? _sales;

    /// <summary>Which of the two shared panels serves it: 1 or 2.</summary>
    public required int GarageUnlockID { get; init; }

    public required int GaragePrice { get; init; }
    public required int GarageBlueprint { get; init; }
    public required GarageManager garageManager { get; init; }

    private static PlayerEconomyManager Economy => PlayerEconomyManager.Instance!;

    /// <summary>
    /// Both balances must reach their price, and an exact match is enough: with a price of 500 and
    /// 3 blueprints, 500 and 3 will do, but 900 and 2 will not.
    /// </summary>
    private bool IsAffordable => Economy.PlayerMoney() >= GaragePrice && Economy.PlayerBlueprints() >= GarageBlueprint;

    public void ShowGaragePrice()
    {
        if (_panel is null || garageManager.isGarageUnlocked)
            return;

        _panel.PurchasePanel.SetActive(true);
        _panel.priceText.SetNumber(GaragePrice);
        _panel.blueprintText.SetNumber(GarageBlueprint);
        _panel.purchaseButton.Interactable = IsAffordable;
        _panel.noMoneyText.SetActive(!IsAffordable);
    }

    /// <summary>
    /// Checks the balances again, because the button's state dates from when the panel was shown
    /// and is not refreshed while it is open.
    /// </summary>
    public void BuyGarage()
    {
        if (!IsAffordable)
        {
            GarageManager.NoEnoughMoney();
            return;
        }

        HidePanel();
        garageManager.UnlockGarage();
        Economy.spendMoney(GaragePrice);
        Economy.spendBlueprint(GarageBlueprint);
    }

    protected override void OnStart()
    {
        if (ManagersReferenceProvider.Instance is not { } hub)
            return;

        _sales = hub.ownedGarageManager;
        // Each id has one slot in the manager, so a point that starts later with the same id takes
        // the place of the earlier one.
        if (GarageUnlockID == 1)
            (_panel, _sales.garagePurchaser1) = (FirstPanel(hub), this);
        else if (GarageUnlockID == 2)
            (_panel, _sales.garagePurchaser2) = (SecondPanel(hub), this);
    }

    // The manager outlives the map, and kept this, it held the whole of the map that went.
    protected override void OnDestroy()
    {
        // Only its own entry is removed. If the point of a new map has already registered, that
        // one must stay.
        if (_sales?.garagePurchaser1 == this)
            _sales.garagePurchaser1 = null;
        if (_sales?.garagePurchaser2 == this)
            _sales.garagePurchaser2 = null;
    }

    protected override void OnPlayerEnter() => ShowGaragePrice();

    protected override void OnPlayerExit() => HidePanel();

    /// <summary>
    /// Covers a point that is switched off while the player stands in it, which would otherwise
    /// leave the shared panel open.
    /// </summary>
    protected override void OnDisable() => HidePanel();

    private static GaragePurchasePanel FirstPanel(ManagersReferenceProvider hub) => new(
        hub.GaragePurchaserPurchasePanel, hub.GaragePurchaserPriceText, hub.GaragePurchaserBlueprintText,
        hub.GaragePurchaserNoMoneyText, hub.GaragePurchaserPurchaseButton);

    private static GaragePurchasePanel SecondPanel(ManagersReferenceProvider hub) => new(
        hub.GaragePurchaserPurchasePanel2, hub.GaragePurchaserPriceText2, hub.GaragePurchaserBlueprintText2,
        hub.GaragePurchaserNoMoneyText2, hub.GaragePurchaserPurchaseButton2);

    private void HidePanel() => _panel?.PurchasePanel.SetActive(false);
}

/// <summary>The parts of one shared purchase panel.</summary>
public sealed record GaragePurchasePanel(
    SceneObject PurchasePanel, Label priceText, Label blueprintText, SceneObject noMoneyText, Button purchaseButton);
