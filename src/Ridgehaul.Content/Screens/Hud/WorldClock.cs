/*
 * Assembles the clock object: a prompt layer, a sleep page and a manager that receives their
 * widgets along with the sky, the HUD's clock label, the lights and the ambience. The widgets come
 * first because the manager is filled with them in its initialiser.
 */
namespace Ridgehaul.Content;

/// <summary>The clock of the game scene, with its screens, the street lights' switch and the ambience.</summary>
public static class WorldClock
{
    public static GameManager AddClock(this SceneObject parent, DayNightCycle sky, Label hudClock)
    {
        var clock = parent.AddChild("Clock");
        // The manager is added to this object last, so the button looks it up when pressed.
        clock.AddChild(Layer("Clock prompts", SortOrders.Prompts,
            InteractionButton("Sleep for six hours", Icons.Sleep, () => clock.Require<GameManager>().GoToSleep())
                .InInteractionZone().As(out var sleepButton),
            Headline(size: 96).Shadowed().InNewsZone().Hidden().As(out var startingTime)));

        // The page's black tint starts at zero alpha and its time label starts hidden. The manager
        // receives both.
        clock.AddChild(Layer("Sleep", SortOrders.Pages,
            Modal(
                Headline(size: 132).Sized(900, 160).At(Anchor.Centre).Hidden().As(out var sleepTime).Holding(
                    Symbol(Icons.Sleep, 96, Theme.Amber).At(Anchor.Top, 0, 120),
                    Caption("Sleeping", 30).At(Anchor.Bottom, 0, -44)))
                .Tinted(Color.Black.WithAlpha(0)).As(out var sleepPanel)));

        return clock.Add(new GameManager
        {
            dayNightCycle = sky,
            currentTime = hudClock,
            startTimeText = startingTime,
            environmentLights = clock.Add(new EnvironmentLights()),
            ambienceSoundManager = clock.AddAmbience(),
            SleepPanel = sleepPanel,
            timeText = sleepTime,
            SleepInfoButton = sleepButton,
        });
    }
}
