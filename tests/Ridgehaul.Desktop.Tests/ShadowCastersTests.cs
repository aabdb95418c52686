using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop.Tests;

public sealed class ShadowCastersTests
{
    // A map fifty metres each way from the middle of the scene, as the key light would see it from straight above.
    private static readonly Sight Map = new(
        Vector3.Zero, new Frustum(Matrix4x4.CreateScale(1 / 50f)), Reach: 200, DetailReach: 1, CloseMetres: 90, IsShadow: true);

    private readonly ShadowCasters _casters = new();

    [Fact]
    public void A_model_that_moves_is_drawn_with_the_movers_until_it_has_settled_and_only_its_changes_redraw_the_still_layer()
    {
        SceneObject? crate = null;
        using var game = TestGame.InScene(root =>
        {
            Box(root, "Shed", new Vector3(10, 0, 0));
            crate = Box(root, "Crate", new Vector3(-10, 0, 0));
        });
        var settled = Sort(game, frames: 3);
        Assert.Equal(["Crate", "Shed"], Names(_casters.Still));
        Assert.Equal(settled, Sort(game, frames: 3));

        crate!.Transform.Position += Vector3.UnitX;
        var moving = Sort(game, frames: 1);
        Assert.NotEqual(settled, moving);
        Assert.Equal(["Crate"], Names(_casters.Moving));

        // While it stays a mover, nothing in the still layer changes.
        Assert.Equal(moving, Sort(game, frames: 18));
        Assert.Equal(["Crate"], Names(_casters.Moving));

        var resting = Sort(game, frames: 2);
        Assert.Empty(_casters.Moving);
        Assert.NotEqual(moving, resting);
        Assert.NotEqual(settled, resting);
    }

    // A body at rest has its transform written at every step, a fraction of a millimetre either way: it stays in the still
    // layer, which is not drawn again. One that creeps as little a frame, but always the same way, is soon a mover.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_model_written_anew_where_it_stands_stays_still_and_one_that_creeps_away_moves(bool trembles)
    {
        SceneObject? truck = null;
        using var game = TestGame.InScene(root =>
        {
            Box(root, "Shed", new Vector3(10, 0, 0));
            truck = Box(root, "Truck", new Vector3(-10, 0, 0));
        });
        var settled = Sort(game, frames: 3);

        // A fifth of a millimetre, under the least that counts as moving.
        var (start, frame, step) = (truck!.Transform.Position, 0, 2e-4f);
        void Nudge() => truck.Transform.Position = start + Vector3.UnitX * (trembles ? (++frame % 2 == 0 ? step : -step) : ++frame * step);
        game.FramePlayed += Nudge;
        var nudged = Sort(game, frames: 10);
        game.FramePlayed -= Nudge;

        if (trembles)
        {
            Assert.Empty(_casters.Moving);
            Assert.Equal(settled, nudged);
        }
        else
        {
            Assert.Equal(["Truck"], Names(_casters.Moving));
            Assert.NotEqual(settled, nudged);
        }
    }

    [Fact]
    public void A_still_model_that_comes_or_goes_within_the_map_redraws_it_and_one_beyond_the_map_does_not()
    {
        using var game = TestGame.InScene(root => Box(root, "Shed", new Vector3(10, 0, 0)));
        var alone = Sort(game, frames: 2);

        var far = Box(Scenes.Root!, "Far barn", new Vector3(400, 0, 0));
        Assert.Equal(alone, Sort(game, frames: 1));
        Assert.Contains(far.Get<MeshRenderer>()!, _casters.Still);

        var near = Box(Scenes.Root!, "Near barn", new Vector3(-20, 0, 5));
        var withBarn = Sort(game, frames: 1);
        Assert.NotEqual(alone, withBarn);
        Assert.Empty(_casters.Moving);

        near.Get<MeshRenderer>()!.Materials[0] = new Material { Blend = Blend.Transparent };
        Assert.NotEqual(withBarn, Sort(game, frames: 1));

        near.Get<MeshRenderer>()!.Enabled = false;
        Assert.Equal(alone, Sort(game, frames: 1));
    }

    // A map that makes way for another takes most of the casters with it: they are let go in the next frame, not kept until
    // they have gone unseen for seconds, with all of the map that they belong to.
    [Fact]
    public void Casters_are_let_go_as_soon_as_most_of_them_have_gone()
    {
        using var game = TestGame.InScene(root => Box(root, "Shed", new Vector3(10, 0, 0)));
        var gone = SortedAndGone(game, count: 100);
        Sort(game, frames: 1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
        Assert.Equal(["Shed"], Names(_casters.Still));
    }

    // Apart, so that nothing of the yard stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> SortedAndGone(TestGame game, int count)
    {
        var yard = Scenes.Root!.AddChild("Yard");
        for (var i = 0; i < count; i++)
            Box(yard, "Crate", new Vector3(i % 10, 0, i / 10));
        Sort(game, frames: 2);
        yard.Destroy();
        game.Frames(1);
        return new WeakReference<SceneObject>(yard);
    }

    private static SceneObject Box(SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(name).At(position).With(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material()));

    private static string[] Names(IReadOnlyList<MeshRenderer> models) => [.. models.Select(model => model.Owner.Name).Order()];

    // Sorts after each frame, as the renderer does before it draws, and answers the last fingerprint.
    private int Sort(TestGame game, int frames)
    {
        void Sort() => _casters.Sort(Runtime.Active<MeshRenderer>(), Map);
        game.FramePlayed += Sort;
        game.Frames(frames);
        game.FramePlayed -= Sort;
        return _casters.Fingerprint;
    }
}
