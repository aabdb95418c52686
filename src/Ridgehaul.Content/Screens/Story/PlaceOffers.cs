/*
 * Builds two prompts for places where the player stops: a garage's sale notice and the repair
 * notice of a tower. Each goes on its own layer at the prompts' order and sends its click to the
 * manager passed in. The sale's changing parts go back to the caller in a GaragePurchasePanel,
 * while the tower's price is written once, at build time.
 */
namespace Ridgehaul.Content;

/// <summary>What a garage that is for sale, or a dead tower, offers to the player who stops there.</summary>
internal static class PlaceOffers
{
    public static GaragePurchasePanel AddGarageSale(SceneObject root, Site garage, OwnedGarageManager sales)
    {
        // Both figures are created without text, so the holder of the returned panel must fill
        // them before it is shown.
        var panel = Notice(Icons.Garage, Theme.Money,
            Heading($"{garage.Name} is for sale").Left(),
            Paragraph("Repairs, trailers, a bunk and its own job board.", 26).Left(),
            Row(
                MoneyTag(Figure().As(out var price)),
                BlueprintTag(Figure().As(out var blueprints)),
                Spacer(),
                PrimaryButton("Buy", Icons.Cart, () => sales.BuyGarage(garage.Id)).As(out var buy)).Spaced(22),
            Caption("Not enough money or blueprints").Tinted(Theme.Danger).Left().As(out var shortOfFunds));
        root.AddChild(Layer($"{garage.Name} sale", SortOrders.Prompts, panel.InInteractionZone()));
        return new GaragePurchasePanel(panel, price, blueprints, shortOfFunds, buy);
    }

    public static SceneObject AddTowerRepair(SceneObject root, MainMissionManager story)
    {
        // The method group binds story while the panel is being built, so unlike a Later it must
        // already exist here.
        var panel = Notice(Icons.Tower, Theme.Blueprint,
            Heading("This tower is off the air").Left(),
            Paragraph("The crew can rewire it from your blueprints.", 26).Left(),
            Row(
                BlueprintTag(Figure($"{CellTowerRepair.BlueprintPrice}")),
                Spacer(),
                PrimaryButton("Repair tower", Icons.Repair, story.RepairCellTower)));
        root.AddChild(Layer("Tower repair", SortOrders.Prompts, panel.InInteractionZone()));
        return panel;
    }
}
