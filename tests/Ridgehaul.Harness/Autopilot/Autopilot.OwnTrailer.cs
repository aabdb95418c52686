namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    /// <summary>Drives to a garage's trailer place, takes a trailer out and hitches it.</summary>
    public void FetchOwnTrailer(Site garage, TrailerDefinition trailer)
    {
        DriveTo(garage.Spot(Spots.TrailerPlace).Position);
        game.Click("Choose a trailer").Seconds(0.3f).Click(trailer.Name, "Take out").Seconds(1);
        Hitch(game.OwnTrailer!);
    }
}
