/*
 * Builds the parts shop and joins it to the tuning bench. There are two tab lists, one for trucks
 * and one for other vehicles, but they share one card with a page for each part and a single
 * offer. Opening a tab goes through the CustomizationManager, then moves the camera. Construct
 * this object first, then call Manage for a manager wired to its widgets; the tabs reach the
 * manager through the scene, so it must be there before one opens.
 */
using static Ridgehaul.Content.MenuLayout;

namespace Ridgehaul.Content;

/// <summary>The parts shop and the tuning bench: tabs on the left, and on the right the card of what is being tried.</summary>
internal sealed partial class ShopScreens
{
    private readonly GarageScene _scene;
    /// <summary>
    /// Filled while the pages are built, by PartPage and TuningBench. Open looks its page up here,
    /// so a tab without an entry would throw.
    /// </summary>
    private readonly Dictionary<PartKind, PartPanel> _panels = [];
    private readonly OfferButtons _partOffer;
    private readonly Label _vehicleName = Headline(size: 56);
    private readonly Label _price = Figure(size: 52).Tinted(Theme.Money);
    /// <summary>
    /// The bar is full at the last entry of TiresGrip, which works as a scale as long as that entry
    /// is the highest.
    /// </summary>
    private readonly Slider _grip = ProgressBar(Theme.Amber).Set(bar => (bar.Min, bar.Max) = (0.8f, ChassisTuning.TiresGrip[^1]));
    private readonly Label _notAvailable =
        Paragraph("Not available: this chassis has running gear of its own.").Tinted(Theme.Amber);

    public ShopScreens(GarageScene scene)
    {
        _scene = scene;
        Nameplate = Plate(Symbol(Icons.Of(IconKind.KeyVariant), 40, Theme.Amber), _vehicleName).Padded(26, 6).Spaced(18)
            .Tinted(Theme.Panel).At(Anchor.BottomRight, -Theme.Edge, Theme.Edge);
        (VehicleTabs, TruckTabs) = (Tabs(forTrucks: false), Tabs(forTrucks: true));
        // No buy or choose action is passed, so the buttons do nothing by themselves when clicked.
        // The manager gets them as PartOffer.
        var offer = Offer(out _partOffer, _price, ("Install", "Installed"));
        // The spread runs PartPage at once for each tab, and so also fills _panels.
        var card = Panel([.. ShopTab.All.Select(PartPage), _notAvailable, offer]).AsSideCard();
        Customization = Group(VehicleTabs, TruckTabs, card, CornerBack(() => Leave(scene.Menu.OpenCustomizationPanel)))
            .Named("Shop").Hidden().With(new WhenShown(() => scene.Selector.OpenCustomization()));
        Tuning = TuningBench(out _engineOffer);
    }

    public Widget Customization { get; }
    public Widget Tuning { get; }
    public Widget VehicleTabs { get; }
    public Widget TruckTabs { get; }
    public Widget Nameplate { get; }

    private CustomizationManager Shop => _scene.Shop;

    /// <summary>
    /// Makes a new manager on each call. It reads the sound, the adverts and the NoMoney dialog
    /// from the scene straight away, so the purchase dialogs must have been built before.
    /// </summary>
    public CustomizationManager Manage() => new()
    {
        partsPrices = [5000, 2500, 1500, 800, 1800, 1200, 600, 900, 3000],
        TuningPrices = [3, 3],
        sound = _scene.Sound,
        advertController = _scene.Adverts,
        NoMoneyPanel = _scene.Dialogs.NoMoney,
        Panels = _panels,
        PartOffer = _partOffer,
        VehicleName = _vehicleName,
        PriceText = _price,
        TireGrip = _grip,
        notAvailableText = _notAvailable,
        EngineOffer = _engineOffer,
        PriceTextEngine = _enginePrice,
        EngineHP = _power,
        EngineTorque = _torque,
        EngineHpSlider = _powerBar,
        EngineTorqueSlider = _torqueBar,
        ButtonTuning = _levelButtons,
        ButtonOtherTuning = _engineButtons,
        TuningUpgradeButton = _upgrade,
        MaxedButton = _maxed,
        TunningPriceText = _levelPrice,
        levelRequiredTuningText = _levelRequired,
        HandlingBtn = _handling.Page,
        HandlingTuneText = _handling.Counter,
        CurrentHandlingLevel = _handling.Bar,
        BrakingBtn = _braking.Page,
        BrakingTuneText = _braking.Counter,
        CurrentBrakingLevel = _braking.Bar,
    };

    /// <summary>
    /// A page starts hidden, and the extra items follow below its description.
    /// </summary>
    private static Widget Page(string name, Icon icon, string about, params IEnumerable<Widget> items) =>
        Column([Header(Headline(name, 46), icon), Paragraph(about, 26).Left(), .. items]).Hidden();

    /// <summary>Tabs of which the first opens whenever they are shown.</summary>
    private static Widget TabList(float tabHeight, params IEnumerable<(string Name, Icon Icon, Action Open)> entries)
    {
        List<Button> tabs = [];
        List<Action> openers = [];
        foreach (var (index, (name, icon, open)) in entries.Index())
        {
            // Runs the tab's own action first and then lights the tab. The button is not in the
            // list yet, so it is looked up on the click; each pass of the loop has its own index.
            openers.Add(open + (() => tabs.Mark(tabs[index])));
            tabs.Add(SideTab(name, icon, openers[index]).Tall(tabHeight));
        }

        // The padding of 10 above and below takes up the 20 that is subtracted, so the whole panel
        // keeps within ListRoom. At least one entry is required, since the first opener is taken
        // without a check.
        return Panel(Scrolling(Column(tabs).Spaced(6), longest: ListRoom - 20)).Padded(10).AsSideList(width: 336)
            .With(new WhenShown(openers[0]));
    }

    /// <summary>
    /// Trucks see TruckName where a tab has one, and the usual name otherwise: the last tab reads
    /// "Hitch" in one list and "Saddle" in the other.
    /// </summary>
    private Widget Tabs(bool forTrucks) => TabList(tabHeight: 66, ShopTab.All.Select(tab =>
        (forTrucks ? tab.TruckName ?? tab.Name : tab.Name, tab.Icon, (Action)(() => Open(tab))))).Hidden();

    /// <summary>
    /// The arrows look the manager up on the click, as it does not exist yet when the pages are
    /// built.
    /// </summary>
    private Widget PartPage(ShopTab tab)
    {
        var title = Heading(size: 34);
        var page = Page(tab.Name, tab.Icon, tab.About, Stepper(title, step => tab.Step(Shop, step)));
        if (tab.Kind == PartKind.Tire)
            page.Holding(StatBar("Grip", Figure(), _grip));
        _panels[tab.Kind] = new PartPanel(page, title);
        return page;
    }

    /// <summary>
    /// The title is set to "not available" first, so it keeps that text unless the calls below
    /// write another. The step of 0 selects without moving on. Looking the vehicle up by its id
    /// relies on Fleet.All being in id order.
    /// </summary>
    private void Open(ShopTab tab)
    {
        _panels[tab.Kind].Title.Text = Variants.NotAvailable;
        Shop.SelectedCustomization(tab.Id);
        tab.Step(Shop, 0);
        _scene.Camera.CameraCustomize(tab.PoseFor(Fleet.All[_scene.Selector.currentVehicleID]));
    }

    /// <summary>
    /// Drops what was being tried through Reset, returns the camera to its usual pose and closes
    /// the panel last. Both the shop and the tuning bench leave this way, each with its own panel
    /// method.
    /// </summary>
    private void Leave(Action<bool> openPanel)
    {
        Shop.Reset();
        _scene.Camera.CameraCustomize("Default");
        openPanel(false);
    }
}
