/*
 * Pictures the interface with no drive behind it. The title is simply launched, the loading screen
 * is put into a small game of two scenes, and the sampler is built from three panels that Controls
 * sets side by side over the poster. Buttons, Inputs and Figures each build one panel and force
 * most states through properties; the script in Controls then adds what needs a real pointer and
 * keyboard.
 */
using static Ridgehaul.Content.Ui;

namespace Ridgehaul.Dev;

/// <summary>The title, the loading screen, and a sampler of the theme.</summary>
internal sealed class ScreenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("title", () => TestGame.Launch().Seconds(1)),
        new("loading", Loading),
        new("controls", Controls),
    ];

    private static TestGame Loading()
    {
        var screen = LoadingScreen.Build();
        // The loading screen lives in Menu, index 0. World, index 1, is empty and is there so that
        // loadingScreen(1) has a scene to name. One frame is run before the screen is told to
        // load.
        var game = new TestGame([new("Menu", root => root.AddChild(screen.Owner)), new("World", _ => { })]).Frames(1);
        screen.loadingScreen(1);
        screen.setLoadingText("Loading Environment");
        return game.Seconds(4);
    }

    /// <summary>
    /// The typed name mixes Latin, Cyrillic and Chinese characters, so a gap in the fonts would
    /// show. PointAt comes last because clicking the text box moves the pointer, which has to end
    /// on the button.
    /// </summary>
    private static TestGame Controls() => TestGame.InScene(root => root.AddChild(Layer("Controls", SortOrders.Hud,
            Poster.Build(),
            Row(Buttons().Growing(), Inputs().Growing(), Figures().Growing()).Spaced(28).Filling(40))))
        .Click("Your name").Type("Åsa Жук 山田").PointAt("Hovered").Seconds(1);

    /// <summary>
    /// Controls finds its button by the label Hovered, so the two texts must change together. The
    /// lit and disabled looks are set as properties, since one pointer can't produce them all at
    /// once.
    /// </summary>
    private static Image Buttons() => Panel(
        Header("Buttons", Icons.Settings, close: Nothing),
        PrimaryButton("Take contract", Icons.Contract, Nothing),
        Button("Watch an advert", Icons.Advert, Nothing),
        Button("Hovered", Icons.Garage, Nothing),
        Button("Pressed", Icons.Check, Nothing).Set(button => button.IsLit = true),
        Button("Disabled", Icons.Lock, Nothing).Set(button => button.Interactable = false),
        DangerButton("Abandon", Icons.Close, Nothing),
        Row(IconButton("Back", Icons.Previous, Nothing), IconButton("Next", Icons.Next, Nothing).OnKey(Key.E), Spinner(),
            IconButton("Winch", Icons.Winch, Nothing).Holding(Highlight().Set(frame => frame.SetActive(true)))),
        Notice(Icons.Warning, Theme.Danger, Heading("Too heavy").Left(), Paragraph("Only a truck can pull this load.").Left())
            .Set(notice => notice.Width = null).Set(notice => notice.SetActive(true)));

    /// <summary>
    /// Choices fills its out variable before Set runs, so the lambda can already color index 1, the
    /// option labelled Buttons.
    /// </summary>
    private static Image Inputs() => Panel(
        Header("Choices"),
        Row(Tab("Driving", Icons.Steering, Nothing, isSelected: true).Growing(), Tab("Graphics", Icons.Sun, Nothing).Growing()),
        Choices(out var choices, _ => { }, "Wheel", "Buttons", "Tilt").Set(_ => choices[1].Color = ChosenColor),
        RangeSlider("Engine", 0, 1).Set(slider => slider.Value = 0.6f),
        TextBox("Your name"),
        Scrolling(Column(Sites.Deliveries.Select(Destination)).Spaced(10)).Growing());

    private static Widget Destination(Site site) => CardButton(site.Name, Nothing,
        Symbol(Icons.Marker), Heading(site.Name, 30).Left().Growing(), MoneyTag(Figure("$4200", 30))).AsRow();

    /// <summary>
    /// Texts and bars are set apart from each other, with no game data behind them: 420 HP and a
    /// bar at 0.6 agree only because both are written here.
    /// </summary>
    private static Image Figures() => Panel(
        Header("Figures", Icons.Medal),
        Balances(out var money, out var blueprints).Set(_ => (money.Text, blueprints.Text) = ("20000", "10")),
        Card(
            Showcase(Photo(new Portrait(Growth.Oak.Levels[0].Model))).Tall(230),
            Row(Heading("Valley oak").Left().Growing(), Chip(Heading("Level 3", 22), Theme.Amber)),
            Paragraph("Sentences wrap inside their card, and shrink where the room runs out.", 27).Left(),
            StatBar("Power", Figure("420 HP", 28), ProgressBar(Theme.Amber).Set(bar => bar.Value = 0.6f))),
        Stat(Icons.Timer, "Time", Figure("02:41:250")),
        Stat(Icons.Gift, "Reward", BlueprintTag(Figure("+2"))),
        Divider(),
        LevelBar(out var level, out var experience, out var next)
            .Set(_ => (level.Text, experience.Value, next.Text) = ("Level 4", 0.35f, "Level 5")));

    /// <summary>
    /// An empty click handler, for controls that are only looked at.
    /// </summary>
    private static void Nothing()
    {
    }
}
