namespace Ridgehaul.Game;

/// <summary>
/// Stays on the screen for as long as progress is not reaching the disk, saying why, and says so plainly for a while
/// after a purchase that could not be saved. It sits on a parent that is always active, and shows or hides its plate.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string PurchaseLost = "That purchase is not saved, and will be lost when you quit";

    private const float PurchaseSeconds = 6;

    private int _purchasesSeen;
    private double _purchaseShownUntil;

    public required SceneObject Plate { get; init; }
    public required Label Trouble { get; init; }
    public required Label Purchase { get; init; }

    protected override void OnStart()
    {
        _purchasesSeen = SaveStore.UnsavedPurchases;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (SaveStore.UnsavedPurchases != _purchasesSeen)
        {
            _purchasesSeen = SaveStore.UnsavedPurchases;
            _purchaseShownUntil = Time.RealSeconds + PurchaseSeconds;
        }

        var trouble = SaveStore.Trouble;
        Plate.SetActive(trouble is not null);
        if (trouble is null)
            return;

        Trouble.Text = trouble;
        Purchase.Text = PurchaseLost;
        Purchase.Owner.SetActive(Time.RealSeconds < _purchaseShownUntil);
    }
}
