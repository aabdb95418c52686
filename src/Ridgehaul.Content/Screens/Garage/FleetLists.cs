/*
 * Builds the garage's left-hand lists: one of categories, and one of vehicles for each category. A
 * click on a category goes to the scene's selector by number; a click on a vehicle selects it and
 * then has the showroom stand back. The vehicle lists start hidden, and each reports its vehicles
 * through the callback when it is shown. The pictures are static and shared, so a flagship's
 * portrait serves both its category card and its own card.
 */
namespace Ridgehaul.Content;

/// <summary>A card for each category, and behind each a card for each of its vehicles, cheapest first.</summary>
internal sealed class FleetLists
{
    /// <summary>
    /// Built in the order of Fleet.All but looked up by vehicle.Id, so a vehicle's Id must equal
    /// its position in Fleet.All. Otherwise a card shows another vehicle's picture.
    /// </summary>
    private static readonly Portrait[] Portraits =
        [.. Fleet.All.Select(vehicle => new Portrait(() => VehicleModel.Of(vehicle.Chassis[0]).Root) { YawDegrees = 52 })];

    private readonly GarageScene _scene;
    private readonly Action<IEnumerable<VehicleDefinition>> _listShown;

    /// <param name="listShown">Told which vehicles a list shows when it comes on show.</param>
    public FleetLists(GarageScene scene, Action<IEnumerable<VehicleDefinition>> listShown)
    {
        (_scene, _listShown) = (scene, listShown);
        Categories = Column(
            Category(0, "Scouts", Fleet.Foreman), Category(1, "Trucks", Fleet.Tusker),
            Category(2, "Performance", Fleet.DustDevil))
            .AsScrollingSideList();
        (Scouts, Trucks, Performance) =
            (List(VehicleCategory.Scout), List(VehicleCategory.Truck), List(VehicleCategory.Performance));
        Root = Group(Categories, Scouts, Trucks, Performance);
    }

    public Widget Root { get; }
    public Widget Categories { get; }
    public Widget Scouts { get; }
    public Widget Trucks { get; }
    public Widget Performance { get; }

    /// <summary>
    /// False sorts before true, so the tuple puts OldTimer last in its category whatever it costs,
    /// and the rest by rising price. The query is lazy and runs again on each enumeration.
    /// </summary>
    private static IEnumerable<VehicleDefinition> In(VehicleCategory category) =>
        Fleet.All.Where(vehicle => vehicle.Category == category).OrderBy(vehicle => (vehicle == Fleet.OldTimer, vehicle.Price));

    /// <summary>
    /// The height follows from the width at 0.625: a width of 280 gives 175, and 166 gives 103.75,
    /// which fits the 180 by 108 box on a vehicle card.
    /// </summary>
    private static Image Picture(VehicleDefinition vehicle, float width) =>
        Showcase(Box(Photo(Portraits[vehicle.Id]).Sized(width, width * 0.625f)));

    /// <summary>
    /// The id is what SelectCategory receives, while the count comes from the flagship's own
    /// category. The flagship must therefore belong to the category that the id and name stand for.
    /// </summary>
    private Button Category(int id, string name, VehicleDefinition flagship) => CardButton(
        name, () => _scene.Selector.SelectCategory(id),
        Picture(flagship, 280).Tall(184),
        Row(Headline(name, 38).Left().Growing(), Caption($"{In(flagship.Category).Count()} vehicles")))
        .Tinted(Theme.Panel).Padded(14, 12).Spaced(8);

    private Widget List(VehicleCategory category) => Column(In(category).Select(VehicleCard)).Spaced(12).AsScrollingSideList()
        .With(new WhenShown(() => _listShown(In(category)))).Hidden();

    private Widget VehicleCard(VehicleDefinition vehicle)
    {
        var words = Column(
            Headline(vehicle.Name, 34).Left(),
            Figure($"${vehicle.Price}", 30).Tinted(Theme.Money).Left().As(out var price),
            Caption("Owned", 26).Left().As(out var owned),
            Caption("Find it", 26).Tinted(Theme.Amber).Left().As(out var wrecked)).Spaced(2).Tall(80).Growing();
        var frame = Block(Theme.Amber).Rounded(Theme.ControlRadius).Set(it => it.Outline = 4).Filling();
        // The card builds the price and both captions, and ShowroomCard gets hold of them and of
        // the frame by vehicle id. It takes the selector in its late form, as the cards are built
        // in the constructor.
        var status = new ShowroomCard(vehicle.Id, _scene.LaterSelector)
        {
            Price = price,
            Owned = owned,
            Wrecked = wrecked,
            Frame = frame,
        };
        return CardButton(vehicle.Name, Show, Picture(vehicle, 166).Sized(180, 108), words, frame)
            .Tinted(Theme.Panel).AsRow().Padded(9).With(status);

        void Show()
        {
            _scene.Selector.SelectVehicle(vehicle.Id);
            ShowroomScreen.StandBack(_scene);
        }
    }
}
