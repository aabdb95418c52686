/*
 * Shows the trailer place, the wreck and the stray cargo, mostly from a vehicle parked on the
 * spot. One helper for each place gives the view on arrival, and further shots click on from
 * there. The showroom's wreck is the exception and starts in the garage.
 */
namespace Ridgehaul.Dev;

/// <summary>The garages' trailers, the wreck and the loads by the road.</summary>
internal sealed class SideJobShots : IShotList
{
    private static CargoJob Hives => CargoJobs.All[4];
    private static CargoJob Bales => CargoJobs.All[5];

    public IEnumerable<Shot> Shots =>
    [
        new("trailer-place-tutorial", AtTrailerPlace),
        new("trailer-place", () => AtTrailerPlace().Click("Got it", "Choose a trailer").Seconds(0.5f)),
        new("wreck-found", AtWreck),
        new("wreck", () => AtWreck().Click("Got it").Seconds(0.5f)),
        new("wreck-showroom", () => TestGame.InGarage().Click("Garage", "Vehicles", "Scouts", "Old Timer").Seconds(3)),
        new("cargo-pickup", AtCargo),
        new("cargo-task", () => AtCargo().Click("Look at the cargo").Seconds(0.5f)),
        new("cargo-refused", () => Parked(() => TestGame.ParkAtCargo(Bales)).Click("Look at the cargo").Seconds(0.5f)),
        new("cargo-drop", AtDrop),
    ];

    private static TestGame AtTrailerPlace() => Parked(() => TestGame.ParkAt(Sites.Garage0.Spot(Spots.TrailerPlace)));

    private static TestGame AtWreck() =>
        Parked(() => TestGame.ParkAt(Sites.Wreck.Spot(new Pose(new Vector3(0.5f, 0, 1.5f)))));

    private static TestGame AtCargo() => Parked(() => TestGame.ParkAtCargo(Hives));

    private static TestGame AtDrop()
    {
        var game = AtCargo().LoadStrayCargo();
        // The loaded vehicle is put down near the destination without the drive: 21 units along
        // the place's negative Z and 0.2 up. Four seconds then pass before the picture.
        game.Vehicle.Body.Teleport(Hives.Destination.Spot(new Pose(new Vector3(0, 0.2f, -21))));
        return game.Seconds(4);
    }

    private static TestGame Parked(Action park) => TestGame.InWorld(() =>
    {
        park();
        // Written after the parking, so the hour is 11 whatever the parking sets, and the light
        // matches between shots.
        Keys.GameCurrentTime.Value = 11;
    }).Seconds(5);
}
