/*
 * Tests how saved part ids become fitted parts and tuning values, and how parts are tried on
 * without being installed. Showroom writes the save first and then adds the vehicle, since the
 * parts are fitted from the save by the first frame. Shown and AssertWheels compare the ids with
 * the models that are really active.
 */
namespace Ridgehaul.Game.Tests;

public sealed class VehicleCustomizerTests
{
    private static readonly ChassisDefinition Drover = Fleet.Drover.Chassis[0];
    private static readonly int Id = Fleet.Drover.Id;

    [Fact]
    public void The_installed_parts_are_fitted_at_the_first_frame()
    {
        using var game = Showroom(out var parts, () =>
        {
            foreach (var kind in Enum.GetValues<PartKind>())
                Keys.InstalledPart(Id, kind).Value = 1;
            // Must follow the loop, which would set the tyre back to 1. Tyre, handling and braking
            // get different ids, so that a mixed-up index shows.
            Keys.InstalledPart(Id, PartKind.Tire).Value = 4;
            Keys.HandlingLevel(Id).Value = 2;
            Keys.BrakingLevel(Id).Value = 3;
        });

        var vehicle = parts.vc!;
        Assert.Equal(
            (parts.EnginePower[1], parts.EngineTopSpeed[1], parts.BrakingTune[3]),
            (vehicle.Engine.MaxPower, vehicle.SpeedLimiter.Limit, vehicle.Brakes.MaxTorque));
        Assert.All(vehicle.Wheels, wheel => Assert.Equal(
            (parts.SuspensionHeight[1], parts.TiresGrip[4], parts.HandlingTune[2]),
            (wheel.SpringLength, wheel.ForwardGrip, wheel.SidewaysGrip)));
        Assert.All(BoltOns(parts), variants => Assert.Equal(1, Shown(variants)));
        AssertWheels(parts, tire: 4, rim: 1);
    }

    /// <summary>
    /// Ids below zero and beyond the end both fall back to entry 0 of each list.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(99)]
    public void A_saved_id_outside_its_list_counts_as_stock(int saved)
    {
        using var game = Showroom(out var parts, () =>
        {
            foreach (var kind in Enum.GetValues<PartKind>())
                Keys.InstalledPart(Id, kind).Value = saved;
            Keys.HandlingLevel(Id).Value = Keys.BrakingLevel(Id).Value = saved;
        });

        Assert.Equal((parts.EnginePower[0], parts.BrakingTune[0]), (parts.vc!.Engine.MaxPower, parts.vc.Brakes.MaxTorque));
        Assert.Equal(parts.HandlingTune[0], parts.CurrentHandling());
        Assert.All(BoltOns(parts), variants => Assert.Equal(0, Shown(variants)));
        AssertWheels(parts, tire: 0, rim: 0);
    }

    [Fact]
    public void Trying_parts_on_wraps_both_ways_and_is_undone_by_fitting_the_installed_ones()
    {
        using var game = Showroom(out var parts);

        // Each call steps on from the last result: -5 from stock wraps to the last exhaust, 0
        // stays there, 1 wraps round to stock, and 9 ends on index 1.
        Assert.Equal(["Big Stacks", "Big Stacks", "Stock", "Twin Pipes"], new[] { -5, 0, 1, 9 }.Select(parts.CustomizeExhaust));
        Assert.Equal("Raised", parts.CustomizeSuspension(1));
        Assert.Equal(1, Shown(parts.Exhaust));

        // Fits what the save says, which is still stock because trying on saved nothing.
        parts.InitializeCustomizations();

        Assert.Equal((0, 0), (parts.currentExhaustID, Shown(parts.Exhaust)));
        Assert.Equal(parts.SuspensionHeight[0], parts.vc!.Wheels[0].SpringLength);
    }

    [Fact]
    public void Another_tire_is_tried_on_with_the_installed_rim()
    {
        using var game = Showroom(out var parts, () => Keys.InstalledPart(Id, PartKind.Rim).Value = 2);

        Assert.Equal("Beadlock", parts.CustomizeRims(1));
        AssertWheels(parts, tire: 0, rim: 3);

        // Stepping back from tyre 0 wraps to 6, and the rim returns to the installed 2 instead of
        // keeping the tried 3.
        Assert.Equal("Chained", parts.CustomizeTire(-1));
        AssertWheels(parts, tire: 6, rim: 2);
    }

    private static TestGame Showroom(out VehicleCustomizer parts, Action? prepareSave = null)
    {
        var vehicle = VehicleTemplate.ForShowroom(Drover);
        parts = vehicle.Require<VehicleCustomizer>();
        return TestGame.InScene(root =>
        {
            prepareSave?.Invoke();
            root.AddChild(vehicle);
        }).Frames(1);
    }

    private static IReadOnlyList<SceneObject>[] BoltOns(VehicleCustomizer parts) =>
        [parts.Cargos, parts.RoofLight, parts.Stepney, parts.Winch, parts.Bumper, parts.Snorkel, parts.Exhaust, parts.Saddle];

    /// <summary>
    /// Single also fails when no variant or more than one is active, so each use checks that
    /// exactly one is shown.
    /// </summary>
    private static int Shown(IEnumerable<SceneObject> variants) =>
        variants.Index().Single(variant => variant.Item.IsActive).Index;

    private static void AssertWheels(VehicleCustomizer parts, int tire, int rim)
    {
        Assert.Equal((tire, rim), (parts.currentTireID, parts.currentRimID));
        // Each tyre model has its own rims, so the rim is looked up under the tyre that is
        // expected to show.
        Assert.All(parts.Tires, wheel =>
            Assert.Equal((tire, rim), (Shown(wheel.Tires.Select(model => model.Owner)), Shown(wheel.Tires[tire].Rims))));
    }
}
