/*
 * Compares a mounted trailer's hubs with its wheels, and checks that two models of one definition
 * share no dirt.
 */
namespace Ridgehaul.Content.Tests;

public sealed class TrailerModelTests
{
    [Fact]
    public void Each_hub_follows_the_wheel_that_it_was_modelled_at() => Assert.All(Trailers.All, definition =>
    {
        var trailer = RollingBodies.Trailer(definition);

        new TrailerModel(definition).MountOn(trailer);

        // Height is dropped, since the hub's height follows the length of the spring; across and
        // along, 1 cm is allowed.
        Assert.All(trailer.Wheels, wheel =>
            Assert.True(((wheel.Visual!.LocalPosition - wheel.Hub) with { Y = 0 }).Length() < 0.01f));
    });

    [Fact]
    public void Dirtying_one_trailer_leaves_its_twin_clean()
    {
        var (first, second) = (new TrailerModel(Trailers.Logs), new TrailerModel(Trailers.Logs));

        first.Materials.Body.DirtLevel = 1;

        // Shows that the dirt reached a drawn material, without which the clean twin would prove
        // nothing.
        Assert.Contains(first.Root.Get<MeshRenderer>()!.Materials, material => material.DirtLevel == 1);
        Assert.All(second.Root.Get<MeshRenderer>()!.Materials, material => Assert.Equal(0, material.DirtLevel));
    }
}
