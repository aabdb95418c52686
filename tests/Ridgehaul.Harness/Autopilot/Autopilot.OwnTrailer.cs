namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    /// <summary>Drives to a garage's trailer place, takes a trailer out and hitches it.</summary>
    public void FetchOwnTrailer(Site garage, TrailerDefinition trailer)
    {
        DriveThroughExplanation(garage.Spot(Spots.TrailerPlace).Position);
        game.Click("Choose a trailer").Seconds(0.3f).Click(trailer.Name, "Take out").Seconds(1);
        Hitch(game.OwnTrailer!);
    }

    // The first visit stops the world for an explanation, at whatever point of the drive it comes.
    private void DriveThroughExplanation(Vector3 place)
    {
        game.FramePlayed += Dismiss;
        DriveTo(place);
        game.FramePlayed -= Dismiss;

        void Dismiss()
        {
            if (Time.Scale != 0 || !game.CanClick("Got it"))
                return;

            game.FramePlayed -= Dismiss;
            game.Press(Key.Enter);
        }
    }
}
