/*
 * Builds the stock model of each vehicle and the model of each trailer, adds a tail halo to its
 * root and checks where the lamps land.
 */
namespace Ridgehaul.Content.Tests;

public sealed class TailHaloTests
{
    [Fact]
    public void Everything_on_wheels_glows_on_both_sides_of_its_tail()
    {
        var vehicles = Fleet.All.Select(vehicle => VehicleModel.Of(new ChassisDefinition(vehicle, ChassisBuild.Stock)))
            .Select(model => (model.Root, model.Materials));
        var trailers = Trailers.All.Select(trailer => new TrailerModel(trailer)).Select(model => (model.Root, model.Materials));

        Assert.All(vehicles.Concat(trailers), model =>
        {
            var lamps = model.Root.AddTailHalo(model.Materials.BrakeLamps).Places;

            // One lamp on each side and no more; a lamp on the centre line would give 0 and fail.
            Assert.Equal([-1, 1], lamps.Select(lamp => Math.Sign(lamp.X)).Order());
            Assert.All(lamps, lamp => Assert.True(lamp.Z < -0.5f, $"{model.Root.Name} glows at {lamp}"));
        });
    }
}
