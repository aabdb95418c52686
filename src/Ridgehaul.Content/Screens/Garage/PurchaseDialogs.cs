/*
 * Builds the three dialogs around a purchase: the question with its price, the good news and the
 * refusal. They share one layer and start no purchase until Confirm is clicked, which calls the
 * scene's selector. Other code fills in Price and decides which dialog to show.
 */
namespace Ridgehaul.Content;

/// <summary>Asking before a purchase, and telling how it went.</summary>
internal sealed class PurchaseDialogs
{
    private const float Width = 720;

    public PurchaseDialogs(GarageScene scene)
    {
        Confirm = Dialog(
            Header("Buy this vehicle?", Icons.Cart, () => Confirm!.SetActive(false)), Width,
            MoneyTag(Price),
            PrimaryButton("Confirm", Icons.Check, () => scene.Selector.PurchaseVehicle()));
        Success = Dialog(
            Header("It's yours", Icons.Sparkle, () => Success!.SetActive(false)), Width,
            Row(Emblem(Icons.Of(IconKind.KeyVariant), Theme.Money, 150)),
            Paragraph("The keys are in it, and it is ready when you are."),
            DismissButton("OK", Icons.Check, () => Success!.SetActive(false)));
        // The parts shop uses this dialog too, through NoMoneyPanel, so its words must suit both
        // money and blueprints and name no vehicle.
        NoMoney = Dialog(
            Header("You can't afford that yet", Icons.Warning, () => NoMoney!.SetActive(false)), Width + 100,
            Paragraph("Contracts and challenges pay money. Blueprints come with each level, and lie along the roads."),
            Grid(2, Button("Free rewards", Icons.Gift, ShowRewards),
                PrimaryButton("OK", Icons.Check, () => NoMoney!.SetActive(false))));
        scene.Root.AddChild(Layer("Purchases", SortOrders.Dialogs, Confirm, Success, NoMoney));

        // Hides this dialog before opening the rewards, so that the two do not lie on top of each
        // other.
        void ShowRewards()
        {
            NoMoney!.SetActive(false);
            scene.FreeRewards.SetActive(true);
        }
    }

    public Widget Confirm { get; }
    public Label Price { get; } = Figure(size: 84);
    public Widget Success { get; }
    public Widget NoMoney { get; }
}
