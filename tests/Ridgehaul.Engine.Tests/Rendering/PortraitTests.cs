/*
 * Follows a portrait from Prepare to TryTakeSubject. Prepare starts the building, TryTakeSubject
 * gives the subject out only when its models are made too, and taking it empties the portrait. The
 * test holds back the game's loads with a task of its own, so that it can look at the unfinished
 * state.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class PortraitTests
{
    private static readonly Model Box = new(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material());

    [Fact]
    public void A_portrait_is_built_ahead_with_its_models_made_and_handed_over_once_when_it_is_whole()
    {
        var builds = 0;
        var portrait = new Portrait(() =>
        {
            builds++;
            return new SceneObject("Subject").With(new MeshRenderer(() => Box));
        });
        using var game = TestGame.InScene(_ => { });
        var gate = new TaskCompletionSource();
        game.LoadsWaitFor = gate.Task;

        Assert.False(portrait.TryTakeSubject(out _));
        portrait.Prepare();
        // The second call must not start a second build; the count of 1 below checks this.
        portrait.Prepare();
        Assert.False(portrait.TryTakeSubject(out _));

        gate.SetResult();
        SceneObject? subject = null;
        // The load may finish on another thread after the gate opens, so the test polls, for a
        // minute at most.
        Assert.True(SpinWait.SpinUntil(() => portrait.TryTakeSubject(out subject), TimeSpan.FromMinutes(1)));
        Assert.True(subject!.Get<MeshRenderer>()!.IsBuilt);
        Assert.False(portrait.TryTakeSubject(out _));
        Assert.Equal(1, builds);

        // Drawn again, as after its texture was let go, it is built again.
        game.LoadsWaitFor = null;
        portrait.Prepare();
        Assert.True(portrait.TryTakeSubject(out _));
        Assert.Equal(2, builds);
    }
}
