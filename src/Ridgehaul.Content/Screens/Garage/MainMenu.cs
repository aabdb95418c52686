/*
 * Builds the garage's opening menu: a column of main doors, a second column for the garage's
 * departments, a row of utilities in the corner and a dialog that confirms quitting. The doors
 * mostly call the scene's menu manager, looked up on the click, and that manager is asked to
 * switch between the columns and to fold the utilities. Root holds the columns and the utilities,
 * while the quit dialog goes straight into a layer of its own on the scene's root.
 */
namespace Ridgehaul.Content;

/// <summary>The first screen: the way onto the road, the doors to the garage's departments, and the utilities.</summary>
internal sealed class MainMenu
{
    private const float Width = 470;
    /// <summary>
    /// Where the columns come to rest, how far the utilities stand from the edge, and how far the
    /// logo's shade reaches back to the left. Sharing it keeps the three in line.
    /// </summary>
    private const float Left = 64;

    public MainMenu(GarageScene scene)
    {
        // The dialog's close button has to refer to the dialog it is part of, which does not exist
        // yet. The holder is filled first and read on the click.
        var quit = new Later<Image>();
        quit.Set(Dialog(
            Header("Quit the game?", Icons.Exit, () => quit.Value.SetActive(false)), width: 720,
            Paragraph("Your progress is saved."),
            PrimaryButton("Quit game", Icons.Exit, MenuManager.QuitGame)));
        scene.Root.AddChild(Layer("Quit", SortOrders.Dialogs, quit.Value));

        MainButtons = Buttons(
            Box(LogoShade(), Poster.Logo(98).At(Anchor.Left)).Tall(118),
            Door("Play", "Back on the road", Icons.Play, () => scene.Menu.PlayGame(), isMain: true).OnKey(Key.Enter),
            Door("Garage", "Vehicles, parts and tuning", Icons.Garage, () => scene.Menu.OpenGarage(true)),
            Door("Settings", "Controls, graphics and sound", Icons.Settings, () => scene.Menu.OpenSetting(true)));
        GarageButtons = Buttons(
            Headline("Garage", 98).Left().Shadowed(),
            Door("Vehicles", "Find your next truck", Icons.Truck, () => ShowroomScreen.Open(scene)),
            Door("Customize", "Tyres, winch, lights and more", Icons.Repair, () => scene.Menu.OpenCustomizationPanel(true)),
            Door("Tuning", "Engine, handling and braking", Icons.Engine, () => scene.Menu.OpenTuningPanel(true)));
        // Wraps the column built just above together with its back button, so that hiding or
        // showing the property covers both. The argument is read before the property is assigned
        // again.
        GarageButtons = Group(GarageButtons, MenuLayout.CornerBack(() => scene.Menu.OpenGarage(false))).Hidden();

        FoldIcon = Symbol(Icons.Of(IconKind.PlusThick), 40);
        FoldOut = Row(
            Button("Cloud save", Icons.Cloud, () => scene.CloudSave.SetActive(true)),
            Button("Quit", Icons.Exit, () => quit.Value.SetActive(true))).Hidden();
        // The Escape hotkey stands beside FoldOut and not inside it, so it does not depend on the
        // fold being open. It only opens the dialog; pressing it again does not close it.
        Utilities = Row(
            Button("Free rewards", Icons.Gift, () => scene.FreeRewards.SetActive(true)),
            BareButton("More", Theme.Control, () => scene.Menu.OpenCloseOtherUtilsPanel()).Sized(Theme.ControlHeight)
                .Holding(FoldIcon),
            FoldOut,
            Hotkey(() => quit.Value.SetActive(true), Key.Escape)).At(Anchor.BottomLeft, Left, 48);
        Root = Group(MainButtons, GarageButtons, Utilities).Named("Main menu");
    }

    public Widget Root { get; }
    public Widget MainButtons { get; }
    public Widget GarageButtons { get; }
    public Widget Utilities { get; }
    public Widget FoldIcon { get; }
    public Widget FoldOut { get; }

    // Reaches out past the window's edge, and keeps the workshop's lamps and signs out of the lettering.
    private static Widget LogoShade() => Row(
        Block(Theme.Ink.WithAlpha(0.85f)).Growing(3),
        Gradient(Theme.Ink.WithAlpha(0.85f), Theme.Ink.WithAlpha(0), sideways: true).Growing())
        .Spaced(0).Filling(new Insets(-Left, 0, -170, 0));

    /// <summary>
    /// SlidingTo starts 90 units to the left of where it ends, so a column travels from x = -26 to
    /// x = 64 at a height of 30.
    /// </summary>
    private static Widget Buttons(params IEnumerable<Widget> items) =>
        Column(items).Wide(Width).At(Anchor.Left).SlidingTo(Left, 30);

    /// <summary>
    /// The main door is amber, so its words and symbol turn dark to stay readable. The others have
    /// light words and an amber symbol on the panel colour.
    /// </summary>
    private static Button Door(string name, string note, Icon icon, Action clicked, bool isMain = false)
    {
        var (ink, faint) = isMain ? (Theme.Ink, Theme.Ink.WithAlpha(0.75f)) : (Theme.White, Theme.Muted);
        var words = Column(Headline(name, 48).Tinted(ink).Left(), Figure(note, 24).Tinted(faint).Left()).Spaced(0).Tall(88);
        return BareButton(name, isMain ? Theme.Amber : Theme.Panel, clicked).AsRow().Padded(26, 0).Spaced(22).Tall(124)
            .Holding(Symbol(icon, 62, isMain ? ink : Theme.Amber), words.Growing());
    }
}
