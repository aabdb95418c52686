/*
 * Lays out the tuning bench: tabs for the engine, handling and braking, with their pages and
 * buttons on one side card. A tab tells the CustomizationManager what was chosen and moves the
 * camera. The engine is stepped through and installed like a part, while the other two pages show
 * a level on a notched bar. The widgets are kept in fields because Manage hands them to the
 * manager, which has to fill them in.
 */
using static Ridgehaul.Content.MenuLayout;

namespace Ridgehaul.Content;

internal sealed partial class ShopScreens
{
    private readonly OfferButtons _engineOffer;
    private readonly Label _power = Figure(size: 30), _torque = Figure(size: 30);
    private readonly Label _enginePrice = Figure(size: 52), _levelPrice = Figure(size: 52), _levelRequired = LevelNotice();
    private readonly Slider _powerBar = ProgressBar(Theme.Amber).Set(bar => bar.Max = 0.9f);
    private readonly Slider _torqueBar = ProgressBar(Theme.Amber).Set(bar => bar.Max = 3);
    /// <summary>
    /// The two columns are created empty so that they exist as fields, and TuningBench fills them:
    /// one with the engine's offer, the other with what belongs to buying a level.
    /// </summary>
    private readonly Widget _engineButtons = Column(), _levelButtons = Column(), _maxed = Settled("Maxed");
    /// <summary>
    /// Its own action is empty. The button reaches the manager through Manage, as
    /// TuningUpgradeButton.
    /// </summary>
    private readonly Button _upgrade = PrimaryButton("Upgrade", Icons.Up, () => { });

    private readonly TunePage _handling = new("Handling", Icons.Steering, "More grip in the corners and across a slope.");
    private readonly TunePage _braking =
        new("Braking", Icons.Of(IconKind.CarBrakeAlert), "Shorter stops, above all with a load on.");

    /// <summary>
    /// The offer comes back as an out parameter because _engineOffer is readonly, and only the
    /// constructor can assign it.
    /// </summary>
    private Widget TuningBench(out OfferButtons engineOffer)
    {
        var title = Heading(size: 34);
        var engine = Page("Engine", Icons.Engine, "More pull on the climbs, and more speed on the flat.",
            Stepper(title, step => Shop.SelectEngine(step)), StatBar("Power", _power, _powerBar),
            StatBar("Torque", _torque, _torqueBar));
        // The engine has no entry in ShopTab.All, so its panel is registered here and not by
        // PartPage.
        _panels[PartKind.Engine] = new PartPanel(engine, title);
        _engineButtons.Holding(Offer(out engineOffer, BlueprintTag(_enginePrice), ("Install", "Installed")));
        _levelButtons.Holding(BlueprintTag(_levelPrice).With(new ShownWith { Other = _upgrade }), _levelRequired, _upgrade,
            _maxed);

        var tabs = TabList(
            tabHeight: 96,
            ("Engine", Icons.Engine, () => OpenTuning("Engine", pose: "Engine")),
            (_handling.Name, _handling.Icon, () => OpenTuning(_handling.Name, pose: "Suspension")),
            (_braking.Name, _braking.Icon, () => OpenTuning(_braking.Name, pose: "Tires")));
        var card = Panel(engine, _handling.Page, _braking.Page, _engineButtons, _levelButtons).AsSideCard();
        return Group(tabs, card, CornerBack(() => Leave(_scene.Menu.OpenTuningPanel))).Named("Tuning bench").Hidden();
    }

    /// <summary>
    /// A step of 0 asks for the engine without moving on to another, where the arrows pass -1 and
    /// 1. It follows SelectedTuning, so the tab is already chosen by then.
    /// </summary>
    private void OpenTuning(string tab, string pose)
    {
        Shop.SelectedTuning(tab);
        if (tab == "Engine")
            Shop.SelectEngine(0);
        _scene.Camera.CameraCustomize(pose);
    }

    private sealed class TunePage
    {
        private const int Levels = 5;

        public TunePage(string name, Icon icon, string about)
        {
            // Four notches divide the bar into five levels, at 0.2, 0.4, 0.6 and 0.8 of its width.
            // Without the cast to float, integer division would put them all at 0.
            var notches = Enumerable.Range(1, Levels - 1).Select(level =>
                Block(Theme.Ink).Sized(5, 28).At(new Vector2((float)level / Levels, 0.5f)));
            (Name, Icon) = (name, icon);
            // The class name is needed because Page alone means this class's property.
            Page = ShopScreens.Page(name, icon, about, StatBar("Level", Counter, Bar.Holding(notches)));
        }

        public string Name { get; }
        public Icon Icon { get; }
        public Widget Page { get; }
        public Slider Bar { get; } = ProgressBar(Theme.Blueprint, height: 28);
        public Label Counter { get; } = Figure(size: 24).Tinted(Theme.Blueprint).Hidden();
    }
}
