/*
 * Tests the hold that a vehicle bed and a trailer have in common: loading, delivery, restoring
 * from the save, and the effect of the load on the physics body. Most cases run on both carriers,
 * which Spawn builds on level ground. The last test uses the same scene to check the warning for a
 * trailer that does not suit the hitch.
 */
namespace Ridgehaul.Game.Tests;

public sealed class CargoHoldTests
{
    private const int Wood = 0;
    private const int Metal = 1;

    private static TrailerDefinition TwoPieceTrailer => Trailers.SmallMaterial;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_takes_pieces_until_it_is_full_and_tallies_each_by_its_type(bool isBed)
    {
        using var game = OnLevelGround();
        var hold = Spawn(game, isBed);
        var (empty, centre) = (hold.rb.Mass, hold.rb.CentreOfMass);

        // The pieces are loaded in this order, and the third finds both places taken.
        Assert.Equal([true, true, false], new[] { Wood, Metal, Wood }.Select(hold.LoadCargo));
        Assert.Equal(empty + Loads.Materials[Wood].Kilograms + Loads.Materials[Metal].Kilograms, hold.rb.Mass);
        // Cargo in the bed moves the centre of mass backwards; in the trailer it must not.
        Assert.Equal(isBed, hold.rb.CentreOfMass.Z < centre.Z);
        game.Seconds(3);
        Assert.InRange(hold.rb.Velocity.Length(), 0, 0.05f);

        // Delivers both pieces to bridge 1 in one call, so the second call finds nothing to
        // unload.
        Assert.True(hold.UnloadCargo(1));
        Assert.False(hold.UnloadCargo(1));
        Assert.Equal((1, 1, 0), (Keys.CollectedWood(1).Value, Keys.CollectedMetal(1).Value, Keys.CollectedRocks(1).Value));
        Assert.Equal(empty, hold.rb.Mass);
        Assert.InRange(Vector3.Distance(centre, hold.rb.CentreOfMass), 0, 0.001f);
    }

    /// <summary>
    /// A count of 99 is cut to the two places; a negative count or the unknown type 7 restores
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, Metal, 1)]
    [InlineData(99, Metal, 2)]
    [InlineData(-3, Wood, 0)]
    [InlineData(2, 7, 0)]
    public void A_saved_load_is_restored_as_far_as_it_fits(int count, int type, int restored)
    {
        using var game = OnLevelGround();
        // Bed and trailer save under separate keys, so both get the same values before either is
        // spawned.
        Keys.VehicleCargo(0).Value = Keys.TrailerCargo(TwoPieceTrailer.Id).Value = count;
        Keys.VehicleCargoType(0).Value = Keys.TrailerCargoType(TwoPieceTrailer.Id).Value = type;

        Assert.All([Spawn(game, isBed: true), Spawn(game, isBed: false)], hold =>
        {
            Assert.Equal(restored, hold.currentCargo);
            // Metal's weight serves each row, because the rows of another type restore zero
            // pieces.
            Assert.Equal(hold.baseMass + restored * Loads.Materials[Metal].Kilograms, hold.rb.Mass);
        });
    }

    [Fact]
    public void A_load_in_the_bed_lifts_the_nose()
    {
        using var game = OnLevelGround();
        var bed = Spawn(game, isBed: true);
        game.Seconds(3);
        var level = bed.Transform.Forward.Y;

        bed.LoadCargo(Metal);
        game.Seconds(3);

        Assert.True(bed.Transform.Forward.Y > level + 0.003f, $"From {level} to {bed.Transform.Forward.Y}");
    }

    /// <summary>
    /// Saddle 0 suits the camper and saddle 1 the logs; the crossed pairs bring a warning.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Anchor too high")]
    [InlineData(0, false, "")]
    [InlineData(1, true, "")]
    [InlineData(1, false, "Anchor too low")]
    public void A_trailer_that_does_not_suit_the_fitted_hitch_brings_a_warning(int saddle, bool isHeavy, string warning)
    {
        using var game = OnLevelGround();
        Keys.InstalledPart(0, PartKind.Saddle).Value = saddle;
        var hitch = Spawn(game, isBed: true).Owner.GetInChildren<TruckHitch>()!;

        Scenes.Spawn(TrailerTemplate.Of(isHeavy ? Trailers.Logs : Trailers.Camper).At(new Vector3(0, 0, -11)));
        game.Seconds(1);
        Assert.True(hitch.HitchParent.IsActive || hitch.HitchInRangeParent.IsActive);
        Assert.Equal((warning, warning != ""), (hitch.warningText.Text, hitch.warningText.IsRunning));

        // The warning is up after one second and must be gone by three and a half.
        game.Seconds(2.5f);
        Assert.False(hitch.warningText.IsRunning);
    }

    private static TestGame OnLevelGround() => TestGame.InScene(root => root.AddChild(new TestGround().Build()));

    private static CargoHold Spawn(TestGame game, bool isBed)
    {
        // The trailer stands 20 m aside, since one test spawns both carriers in the same scene.
        var carrier = Scenes.Spawn(isBed
            ? VehicleTemplate.ForDriving(Fleet.All[0].Chassis[0])
            : TrailerTemplate.Of(TwoPieceTrailer).At(new Vector3(20, 0, 0)));
        game.Frames(2);
        return carrier.Require<CargoHold>();
    }
}
