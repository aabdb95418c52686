/*
 * Holds two matching sets of purchase widgets. GaragePurchaser bundles one set into a
 * GaragePurchasePanel, the first for GarageUnlockID 1 and the second for 2.
 */
namespace Ridgehaul.Game;

// The purchase panels of the two garages that are for sale.
public sealed partial class ManagersReferenceProvider
{
    public SceneObject GaragePurchaserPurchasePanel { get; set; } = null!;
    public Label GaragePurchaserPriceText { get; set; } = null!;
    public Label GaragePurchaserBlueprintText { get; set; } = null!;
    public SceneObject GaragePurchaserNoMoneyText { get; set; } = null!;
    public Button GaragePurchaserPurchaseButton { get; set; } = null!;

    /// <summary>
    /// Matches the first set widget for widget, since both fill the same record.
    /// </summary>
    public SceneObject GaragePurchaserPurchasePanel2 { get; set; } = null!;
    public Label GaragePurchaserPriceText2 { get; set; } = null!;
    public Label GaragePurchaserBlueprintText2 { get; set; } = null!;
    public SceneObject GaragePurchaserNoMoneyText2 { get; set; } = null!;
    public Button GaragePurchaserPurchaseButton2 { get; set; } = null!;
}
