/*
 * Enters the world from prepared saves and checks what is loaded: the part of the valley, the
 * vegetation, the way out after a failed load and the spot where the player left. InWorld goes
 * straight in with the save its callback prepares, while WithSave stops before the world, so that
 * a test can name broken assets before loading begins.
 */
namespace Ridgehaul.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The border belongs to the south: x = -1540 loads South, and a tenth more loads North.
    /// </summary>
    [Theory]
    [InlineData(-1540f, "South")]
    [InlineData(-1539.9f, "North")]
    public void The_saved_place_chooses_the_part_of_the_valley(float x, string part)
    {
        // The road point found may lie slightly off the x asked for, and a tenth decides here, so
        // the exact x is put back.
        var place = Roads.GorgeRoad.Near(x, 0) with { X = x };

        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(place, 270)));

        Assert.Equal(part, game.Spawner.LoadedMap!.Name);
    }

    /// <summary>
    /// The sets add up: 2 loads the very high trees on top of the high ones.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    public void The_vegetation_setting_chooses_the_sets(int setting, int high, int veryHigh)
    {
        using var game = TestGame.InWorld(() => Keys.VegetationDetails.Value = setting);

        Assert.Equal(high, game.Spawner.HighTreesDetails.Children.Count);
        Assert.Equal(veryHigh, game.Spawner.VeryHighTreesDetails.Children.Count);
    }

    [Theory]
    [InlineData("Wildwood Valley north", "Error Loading Map")]
    [InlineData("Burro Stock", "Error Loading Vehicle")]
    public void A_failed_load_says_so_and_leads_back_to_the_garage(string asset, string error)
    {
        using var game = TestGame.WithSave().ExpectError(error);
        game.BrokenAssets.Add(asset);
        Scenes.Load(SceneNames.GameIndex);

        game.Until(() => game.CanClick("Back to the garage")).Seconds(0.5f).Click("Back to the garage");

        Assert.Contains(error, game.Logged);
        game.Until(() => Scenes.CurrentName == SceneNames.Garage, seconds: 1);
    }

    [Fact]
    public void The_game_goes_on_without_vegetation_that_fails_to_load()
    {
        using var game = TestGame.WithSave().ExpectError("Error Loading Vegetation High");
        game.BrokenAssets.Add(MapLabels.Vegetation[0].Name);

        Assert.True(game.EnterWorld().Vehicle.IsGrounded);
    }

    [Fact]
    public void Quitting_between_two_saves_brings_the_player_back_to_the_same_spot()
    {
        using var game = TestGame.InWorld().StartEngine().Hold(Key.W, 1.5f);
        // A vehicle still rolling would move on between this reading and the quit.
        new Autopilot(game).Stop();
        var left = game.Vehicle.Transform.Pose;

        var found = game.Restart().EnterWorld().Vehicle.Transform.Pose;

        // Shows that the drive left the spawn; otherwise a plain respawn there would pass as well.
        Assert.True(Vector3.Distance(left.Position, Sites.Spawns[0].Position) > 2);
        Assert.True(Vector3.Distance(left.Position, found.Position) < 0.1f, $"Left at {left}, found at {found}.");
        Assert.Equal(0, Scalar.DeltaAngle(left.Yaw, found.Yaw), tolerance: 1);
    }
}
