namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    private const int MostRecoveriesPerDrive = 3;

    /// <summary>Asks for a tow from the pause page when a drive can't go on, and sets out again from where it lands.</summary>
    public bool RecoversWhenStuck { get; init; }

    public int Recoveries { get; private set; }

    /// <summary>What the last drives that needed a tow could not do, for a report.</summary>
    public List<string> Troubles { get; } = [];

    /// <summary>Opens the pause page and has the vehicle recovered to the nearest recovery point.</summary>
    public void Recover()
    {
        _limbs.LetGo();

        // The game may have offered a tow already, in deep water or far off the road.
        if (!game.CanClick("Recover"))
            game.Press(Key.Escape).Seconds(1).Click("Recover vehicle").Seconds(0.5f);
        game.Click("Recover").Seconds(2);
        Recoveries++;
    }

    private void Persevering(Action drive)
    {
        for (var recovery = 0; ; recovery++)
        {
            try
            {
                // An offer of a tow that comes before the driver has tried is turned down.
                if (RecoversWhenStuck && game.CanClick("Keep trying"))
                    game.Click("Keep trying").Seconds(1);
                drive();
                return;
            }
            catch (InvalidOperationException trouble) when (RecoversWhenStuck && recovery < MostRecoveriesPerDrive)
            {
                Troubles.Add(trouble.Message);
                Recover();
            }
        }
    }
}
