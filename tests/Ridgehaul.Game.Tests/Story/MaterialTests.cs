/*
 * Plays the loading and dumping of bridge material at the sawmill and at a bridge, through the
 * same buttons and on-screen texts that a player uses. AtSawmill parks a vehicle in the cargo zone
 * after preparing the save, and Hitch adds a trailer behind it. The tests then compare the texts
 * with the holds that the loader manager currently sees, and with the saved tallies.
 */
namespace Ridgehaul.Game.Tests;

public sealed class MaterialTests
{
    private static CargoLoaderManager Loader => ManagersReferenceProvider.Instance!.cargoLoaderManager;

    [Fact]
    public void The_trailer_fills_before_the_bed_and_a_dump_counts_for_no_bridge()
    {
        using var game = AtSawmill();
        Hitch(game);

        // The trailer holds two pieces, so the third goes to the bed. The fourth makes 4 / 4, and
        // the fifth is refused.
        game.Click("Load", "Load", "Load");
        Assert.Equal((2, 1), (Loader.trailer!.currentCargo, Loader.vehicle!.currentCargo));
        Assert.False(game.CanClick("Dump"));
        Assert.True(game.Click("Load").Sees("Max Trailer Capacity 4 / 4"));
        Assert.True(game.Click("Load").Sees("Trailer Cargo Capacity Full"));

        Assert.True(game.Click("Dump").Sees("Max Trailer Capacity 0 / 4"));
        Assert.All(Sites.Bridges, bridge => Assert.Equal(0, Keys.CollectedWood(bridge.Id).Value));
    }

    [Fact]
    public void A_trailer_that_is_left_behind_is_neither_loaded_nor_unloaded()
    {
        using var game = AtSawmill(prepareSave: Keys.BridgeRepaired(1).Clear);
        var trailer = Hitch(game);
        // The first piece lands in the trailer; T then unhitches it, so the second goes to the
        // bed.
        game.Click("Load").Press(Key.T).Seconds(0.5f).Click("Load");

        game.Spawner.SpawnPlayerPos(Sites.Bridge1.Near.Spot(Spots.CargoZone));
        Assert.False(game.Seconds(1).CanClick("Load"));
        game.Click("Unload").Seconds(1.5f);

        Assert.True(game.Sees("1 / 4"));
        // Only the bed's piece was delivered, hence 1 / 4 at the bridge, and the trailer still
        // holds its own.
        Assert.Equal(1, trailer.currentCargo);
    }

    [Theory]
    [InlineData(0, false, false, "Max Trailer Capacity 0 / 2")]
    [InlineData(0, true, false, "Max Trailer Capacity 0 / 1")]
    [InlineData(9, true, false, "Max Trailer Capacity 0 / 4")]
    [InlineData(2, false, false, "Nowhere to put it")]
    [InlineData(0, false, true, "Not available")]
    public void A_loading_place_says_what_the_vehicle_may_take(int vehicle, bool hasAddon, bool isBusy, string text)
    {
        using var game = AtSawmill(vehicle, () => Keys.InstalledPart(vehicle, PartKind.Addon).Value = hasAddon ? 1 : 0);
        Keys.CurrentMissionActive.IsSet = isBusy;

        // The text must be absent outside the cargo zone first, or its later appearance would
        // prove nothing.
        game.Spawner.SpawnPlayerPos(Sites.Sawmill.Spot(Spots.RecoveryPoint));
        Assert.False(game.Seconds(0.5f).Sees(text));

        game.Spawner.SpawnPlayerPos(Sites.Sawmill.Spot(Spots.CargoZone));
        Assert.True(game.Seconds(0.5f).Sees(text));
    }

    private static TestGame AtSawmill(int vehicle = 0, Action? prepareSave = null) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(Sites.Sawmill.Spot(Spots.CargoZone), vehicle);
        prepareSave?.Invoke();
    });

    private static Trailer Hitch(TestGame game)
    {
        var trailer = TrailerTemplate.Of(Trailers.SmallMaterial);
        var hitch = game.Vehicle.Owner.Require<TrailerHitchModule>();
        // Leaves the coupling half a metre behind the hitch: with the hitch at -2 and the coupling
        // at 3, the trailer goes to -5.5 and its coupling to -2.5.
        var behind = hitch.Point.Z - trailer.Require<TrailerController>().Coupling.Z - 0.5f;
        Scenes.Spawn(trailer.At(game.Vehicle.Transform.Pose.ToWorld(new Pose(new Vector3(0, 0.1f, behind)))));
        game.Seconds(1).Press(Key.T).Seconds(1.5f);
        return trailer.Require<Trailer>();
    }
}
