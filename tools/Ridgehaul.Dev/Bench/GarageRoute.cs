namespace Ridgehaul.Dev;

/// <summary>
/// A short drive, then back to the garage: each tab of the shop, a purchase and a tuning step, each looked at for a while as
/// a player would.
/// </summary>
internal sealed class GarageRoute() : BenchRoute("garage")
{
    private const float LookSeconds = 2;
    private const float DrivingSeconds = 15;

    private static readonly string[] Tabs =
        ["Suspension", "Tyres", "Rims", "Winch", "Bumper", "Roof lights", "Snorkel", "Add-ons", "Spare wheel", "Exhaust",
            "Hitch"];

    private static readonly RoadRoute Road = RoadRoute.All.Single(route => route.Name == "valley");

    public override void Prepare()
    {
        Road.Prepare();
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerLevel.Value) = (100_000, 100, 8);
    }

    public override void Play(TestGame game, BenchRecorder recorder, float seconds)
    {
        // The drive is the measure that the garage is held to, on the same machine in the same minute.
        var pilot = new Autopilot(game);
        Drive(game, pilot, Road.Line, RunUpSeconds);
        recorder.View = BenchTally.Driving;
        Drive(game, pilot, Road.Line, DrivingSeconds);

        recorder.View = null;
        pilot.Stop();
        game.Press(Key.Escape).Seconds(1).Click("Pause page/Garage").Until(() => Scenes.CurrentName == SceneNames.Garage)
            .Settle().DismissAdvert();
        Look(game, recorder, "menu", _ => { });
        Look(game, recorder, "garage", it => it.Click("Garage"));
        Look(game, recorder, "showroom", it => it.Click("Vehicles", "Scouts", "Drover"));
        Look(game, recorder, "purchase", it => it.Click("Buy"));
        recorder.View = null;
        game.Click("Confirm").Settle().DismissAdvert().Click("OK", "Back", "Back", "Customize");
        foreach (var tab in Tabs)
            Look(game, recorder, "shop", it => it.Click(tab));
        Look(game, recorder, "tuning", it => it.Click("Back", "Tuning"));
        Look(game, recorder, "tuning", it => it.Click("Handling", "Upgrade"));
        recorder.View = null;
    }

    public override IEnumerable<BenchFigure> Judge(BenchTally tally)
    {
        var drive = tally.Drive().ToList();
        var median = drive[0].Value;
        return
        [
            .. drive,
            .. new[] { "menu", "garage", "showroom", "purchase", "shop", "tuning" }
                .SelectMany(view => tally.Still(view, median, StillShare)),
            .. tally.Worst(),
        ];
    }

    /// <summary>Goes to a view, counting the way there, and looks at it for a while.</summary>
    private static void Look(TestGame game, BenchRecorder recorder, string view, Action<TestGame> way)
    {
        recorder.View = view;
        way(game);
        game.Seconds(LookSeconds);
        recorder.View = null;
    }
}
