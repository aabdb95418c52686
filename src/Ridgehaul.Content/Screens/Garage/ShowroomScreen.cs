/*
 * Builds the vehicle showroom's widgets once, in the constructor, and passes them through Manage
 * to a VehicleSelectorManager, which gets the labels, bars, buttons and lists as references.
 * Clicks go the other way: the callbacks here call that manager through the scene, then set the
 * camera distance where the view needs it. Open and Close are a pair that switch the garage panel
 * and the nameplate in opposite directions. The card holds two sets of buttons, one for the
 * vehicle and one for its chassis, and only the vehicle's is visible at first.
 */
using static Ridgehaul.Content.MenuLayout;

namespace Ridgehaul.Content;

/// <summary>The fleet by category on the left, and on the right the card of the vehicle or chassis on show.</summary>
internal sealed class ShowroomScreen
{
    private readonly GarageScene _scene;
    private readonly ShowroomVehicles _vehicles;
    private readonly FleetLists _lists;
    private readonly Widget _backToGarage, _backToCategories, _vehicleMode, _chassisMode, _chassisButton, _newBadge;
    private readonly OfferButtons _vehicleOffer, _chassisOffer;
    /// <summary>
    /// One block per vehicle, in the order of Fleet.All, and each starts hidden. Manage takes names
    /// and prices from the same sequence, so an index means the same vehicle in all three;
    /// filtering or sorting one of them alone would pair a vehicle with another's facts or price.
    /// </summary>
    private readonly Widget[] _facts = [.. Fleet.All.Select(Facts)];
    private readonly Label _name = Headline(size: 62).Left(), _chassisName = Heading(size: 36);
    private readonly Label _power = Figure(size: 30), _torque = Figure(size: 30);
    private readonly Label _price = Figure(size: 52).Tinted(Theme.Money), _chassisPrice = Figure(size: 52).Tinted(Theme.Money);
    private readonly Slider _powerBar = ProgressBar(Theme.Amber).Set(bar => bar.Max = 900);
    private readonly Slider _torqueBar = ProgressBar(Theme.Amber).Set(bar => bar.Max = 3000);

    public ShowroomScreen(GarageScene scene)
    {
        (_scene, _vehicles) = (scene, new ShowroomVehicles(scene.Root));
        // The method group reads _vehicles at this point, so the field has to be assigned before
        // this line.
        _lists = new FleetLists(scene, _vehicles.Prepare);
        _backToGarage = CornerBack(Close);
        // The lambda puts off reading Selector until the click. Manage is an instance method, so
        // the manager it makes can't exist while this constructor runs, and a plain method group
        // would read the property too early.
        _backToCategories = CornerBack(() => Selector.CloseCategory()).Hidden();
        _newBadge = Chip(Heading("New", Theme.SmallText), Theme.Amber);
        _chassisButton = Button("Chassis", Icons.FourWheelDrive, OpenChassis).Holding(_newBadge);
        // The price is null because the vehicle's price label sits in the card itself, outside
        // _vehicleMode. The chassis offer below takes its own label, which is therefore hidden
        // together with _chassisMode.
        _vehicleMode = Column(
            Offer(out _vehicleOffer, price: null, ("Select", "Selected"), () => Selector.ConfirmPurchase(),
                () => Selector.ChooseVehicle()),
            _chassisButton);
        _chassisMode = Column(
            Stepper(_chassisName, StepChassis),
            Offer(out _chassisOffer, _chassisPrice, ("Select", "Selected"), () => Selector.PurchaseChassis(),
                () => Selector.ChooseChassis()),
            Button("Done", Icons.Back, CloseChassis).OnKey(Key.Escape)).Hidden();

        var card = Panel(
            [_name, .. _facts, StatBar("Power", _power, _powerBar), StatBar("Torque", _torque, _torqueBar), _price,
                _vehicleMode, _chassisMode]);
        var zoom = Row(
            Plate(Symbol(Icons.Of(IconKind.Rotate360), 34), Heading("Drag to look round", 24)).Tall(60),
            IconButton("Zoom out", Icons.Of(IconKind.MagnifyMinus), scene.Camera.ZoomOut, size: 60),
            IconButton("Zoom in", Icons.Of(IconKind.MagnifyPlus), scene.Camera.ZoomIn, size: 60)).Spaced(10);
        Root = Group(_lists.Root, _backToGarage, _backToCategories, zoom.At(Anchor.Bottom, 0, Theme.Edge), card.AsSideCard())
            .Named("Showroom").Hidden();
    }

    public Widget Root { get; }

    /// <summary>
    /// Read from the scene at each use and not kept in a field, so the screen follows whichever
    /// manager the scene holds at that moment.
    /// </summary>
    private VehicleSelectorManager Selector => _scene.Selector;

    public static void Open(GarageScene scene)
    {
        scene.Menu.OpenGaragePanel(true);
        scene.Nameplate.SetActive(false);
        scene.Selector.OpenGarage();
        scene.Camera.CameraDrag(true);
        // The distance is worked out from isLargeVehicle at the moment of the call, 15 if it is
        // set and 11 if not, and does not follow later changes. That is why the callers here run
        // it after their call to the selector.
        StandBack(scene);
    }

    /// <summary>Far enough for the vehicle on show to fit between the list and the card.</summary>
    public static void StandBack(GarageScene scene) => scene.Camera.CameraDistance(scene.Camera.isLargeVehicle ? 15 : 11);

    /// <summary>
    /// Copies references to the finished widgets, so the manager and this screen work on the same
    /// objects. The arrays are new on each call, but the fact blocks in them are the ones already
    /// in the card.
    /// </summary>
    public VehicleSelectorManager Manage(ShopScreens shop) => new()
    {
        Vehicles = _vehicles.Vehicles,
        VehicleNames = [.. Fleet.All.Select(vehicle => vehicle.Name)],
        VehiclePrices = [.. Fleet.All.Select(vehicle => vehicle.Price)],
        VehicleFacts = [.. _facts],
        chassisPrice = [.. ChassisBuild.All.Select(build => build.Price)],
        cameraPos = _scene.Camera.target,
        cameraMove = _scene.Camera,
        customizationManager = _scene.Shop,
        sound = _scene.Sound,
        advertController = _scene.Adverts,
        PurchaseVehicleConfirmPanel = _scene.Dialogs.Confirm,
        confirmPanelPriceText = _scene.Dialogs.Price,
        PurchaseSuccessPanel = _scene.Dialogs.Success,
        NoMoneyPanel = _scene.Dialogs.NoMoney,
        VehicleCustomizationSelector = shop.VehicleTabs,
        TruckCustomizationSelector = shop.TruckTabs,
        CategorySelector = _lists.Categories,
        ScoutSelector = _lists.Scouts,
        TruckSelector = _lists.Trucks,
        PerformanceSelector = _lists.Performance,
        BackGarage = _backToGarage,
        BackCategory = _backToCategories,
        VehicleName = _name,
        VehiclePower = _power,
        VehicleTorque = _torque,
        VehiclePrice = _price,
        PowerSlider = _powerBar,
        TorqueSlider = _torqueBar,
        VehicleOffer = _vehicleOffer,
        VehicleSelectorButtons = _vehicleMode,
        ChassisSelectorButtons = _chassisMode,
        ChassisSelectorButton = _chassisButton,
        newChassisBtnIcon = _newBadge,
        ChassisOffer = _chassisOffer,
        chassisTitleText = _chassisName,
        chassisPriceText = _chassisPrice,
    };

    private static Widget Facts(VehicleDefinition vehicle) => Column(
        Paragraph(vehicle.Patter, 26).Left(),
        Row(
            Fact(Icons.Weight, $"{vehicle.Tons} t"),
            Fact(Icons.FourWheelDrive, DrivenWheels(vehicle)),
            Fact(Icons.Cargo, vehicle.HasBed ? $"{vehicle.BedPieces} loads" : "No bed")).Spaced(8)).Hidden();

    /// <summary>
    /// Gives the usual wheel formula, total by driven, counting two wheels to an axle. With two
    /// axles, four-wheel drive gives 4x4 and its absence 4x2; with three axles the results are 6x6
    /// and 6x2.
    /// </summary>
    private static string DrivenWheels(VehicleDefinition vehicle)
    {
        var wheels = vehicle.Gear.Axles.Count * 2;
        return $"{wheels}x{(vehicle.HasFourWheelDrive ? wheels : 2)}";
    }

    private static Widget Fact(Icon icon, string text) =>
        Card(Symbol(icon, 36, Theme.Muted), Figure(text, 26)).Padded(4, 10).Spaced(2).Aligned(Align.Centre).Growing();

    private void OpenChassis()
    {
        Selector.ToggleVehicleAndChassisButtons(isVehicleSelector: false);
        // A step of zero takes the same path as the stepper's buttons, so the selector is called
        // and the camera distance set as soon as the page opens, before the player has pressed
        // anything.
        StepChassis(0);
    }

    private void StepChassis(int step)
    {
        Selector.SelectChassis(step);
        StandBack(_scene);
    }

    private void CloseChassis()
    {
        Selector.ResetVehicle();
        StandBack(_scene);
    }

    /// <summary>
    /// Resets the selector as CloseChassis does, but then gives the camera its "Default" view in
    /// place of the showroom distance, and passes the nameplate and the garage panel the opposite
    /// values to those in Open.
    /// </summary>
    private void Close()
    {
        Selector.ResetVehicle();
        _scene.Camera.CameraCustomize("Default");
        _scene.Camera.ZoomOut();
        _scene.Nameplate.SetActive(true);
        _scene.Menu.OpenGaragePanel(false);
    }
}
