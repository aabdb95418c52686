/*
 * Measures how much memory is allocated when 400 hidden components are shown beside 1,000 running
 * ones. The same steps run with and without room made beforehand, and the bytes allocated on the
 * test's thread must fall within the limits of each case.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class RunningTests
{
    /// <summary>
    /// The case without room must allocate at least 20,000 bytes, which proves that the tables
    /// really do grow here and that the low limit of the other means something.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2_000)]
    [InlineData(false, 20_000, long.MaxValue)]
    public void Room_made_after_a_load_lets_a_page_of_components_start_without_growing_the_tables(
        bool makesRoom, long fewestBytes, long mostBytes)
    {
        // 1,000 running and 400 more to come cross the sizes that the tables had grown to.
        var late = Enumerable.Range(0, 400).Select(i => new SceneObject($"Late {i}").With(new Ticker()).Hidden()).ToList();
        using var game = TestGame.InScene(root =>
        {
            for (var i = 0; i < 1_000; i++)
                root.AddChild($"Early {i}").Add(new Ticker());
            foreach (var shown in late)
                root.AddChild(shown);
        });
        // Asked for once before measuring, so that the first request's own cost is not counted.
        _ = Runtime.Active<Ticker>();
        if (makesRoom)
            Runtime.MakeRoomAhead();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var shown in late)
            shown.SetActive(true);
        game.Frames(1);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, fewestBytes, mostBytes);
        Assert.Equal(1_400, Runtime.Active<Ticker>().Count);
    }

    /// <summary>
    /// The empty update allocates nothing, so it adds nothing to the measured bytes.
    /// </summary>
    private sealed class Ticker : Component
    {
        protected override void OnUpdate()
        {
        }
    }
}
