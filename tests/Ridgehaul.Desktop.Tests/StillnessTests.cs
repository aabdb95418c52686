/*
 * Checks when Stillness lets a frame go undrawn, when it asks for the moved models alone and when
 * for everything. Answers plays frames and calls Compare after each, collecting one Redraw per
 * frame. The one Stillness of a test keeps what it noted between those calls, so a test first
 * plays frames until the answer is None, then makes a change and reads the next answer. Two
 * helpers and weak references also check that it does not keep destroyed models alive.
 */
using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop.Tests;

public sealed class StillnessTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case starts with what
    /// another one noted.
    /// </summary>
    private readonly Stillness _stillness = new();

    [Fact]
    public void A_drive_is_drawn_anew_in_every_frame_and_the_world_behind_the_pause_page_once()
    {
        using var game = TestGame.InWorld().StartEngine().KeyDown(Key.W);

        Assert.DoesNotContain(Redraw.None, Answers(game.Seconds(1), frames: 20));
        // Only the last of the five answers counts, so the frames before it may still be drawn.
        Assert.Equal(Redraw.None, Answers(game.KeyUp(Key.W).Press(Key.Escape).Seconds(1), frames: 5)[^1]);
    }

    [Fact]
    public void Behind_the_pause_page_any_change_to_what_is_shown_or_how_is_drawn()
    {
        using var game = TestGame.InWorld().StartEngine().Press(Key.Escape).Seconds(1);
        var models = game.Vehicle.Owner.GetAllInChildren<MeshRenderer>().ToList();
        var paint = models.First(model => model.IsBuilt).Materials[0];
        (Action Change, Redraw Answer)[] changes =
        [
            (() => paint.Color = new Color(0.9f, 0.1f, 0.1f), Redraw.All),
            (() => game.Vehicle.Transform.Position += Vector3.UnitY * 0.01f, Redraw.All),
            (() => models[0].Enabled = false, Redraw.All),
            (() => GraphicsSettings.Current.Bloom = !GraphicsSettings.Current.Bloom, Redraw.All),
            (() => Input.Feed.ResizeWindow(new Vector2(1024, 600)), Redraw.All),
        ];

        // The changes add up, as none is undone. Each starts from a view that has come to rest,
        // must be answered in the very next frame, and must be at rest again by the third;
        // otherwise the next change would prove nothing.
        foreach (var (change, answer) in changes)
        {
            Assert.Equal(Redraw.None, Answers(game, frames: 3)[^1]);
            change();
            var answers = Answers(game, frames: 3);
            Assert.Equal(answer, answers[0]);
            Assert.Equal(Redraw.None, answers[^1]);
        }
    }

    [Fact]
    public void Only_the_models_that_have_moved_are_named_each_with_where_it_was_drawn()
    {
        using var game = TestGame.InWorld().Press(Key.Escape).Seconds(1);
        // Keeps the models whose object has no components on objects below it, so that moving one
        // cannot carry another model along and add a second mover.
        var models = game.Vehicle.Owner.GetAllInChildren<MeshRenderer>()
            .Where(model => model.Owner.GetAllInChildren<Component>().All(part => part.Owner == model.Owner)).ToList();
        var (moved, trembling) = (models[0], models[^1]);
        var was = moved.Transform.Matrix;
        Assert.Equal(Redraw.None, Answers(game, frames: 3)[^1]);

        moved.Transform.LocalPosition += Vector3.UnitX * 0.05f;
        // A tenth of a millimetre is too little to name a mover, against the fifty millimetres of
        // the other model.
        trembling.Transform.LocalPosition += Vector3.UnitX * 0.0001f;

        Assert.Equal(Redraw.Movers, Answers(game, frames: 1)[0]);
        // The mover comes with the matrix from before the step, which is where the picture still
        // shows it.
        Assert.Equal((moved, was), Assert.Single(_stillness.Movers));
    }

    [Theory]
    [InlineData(0.0001f, true)]
    [InlineData(0.01f, false)]
    public void A_camera_that_eases_into_place_is_drawn_again_only_for_a_step_that_shows(float metres, bool isStill)
    {
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            root.AddChild("Box").At(new Vector3(0, 0, 5)).With(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One)
                .Build(), new Material()));
        });
        Assert.Equal(Redraw.None, Answers(game, frames: 3)[^1]);

        Camera.Main!.Transform.Position += new Vector3(metres, 0, 0);

        // A step of 0.1 mm leaves the picture as it is; one of 10 mm has all of it drawn, since a
        // moved camera shifts more than single models.
        Assert.Equal(isStill ? Redraw.None : Redraw.All, Answers(game, frames: 1)[0]);
    }

    // The newest mark of a track follows its tyre, which trembles on a vehicle at rest, as in the garage. It lies just short
    // of a round millimetre, where a tremble of a tenth of one crosses it.
    [Theory]
    [InlineData(0.0001f, true)]
    [InlineData(0.01f, false)]
    public void A_track_whose_newest_mark_trembles_is_drawn_again_only_for_a_step_that_shows(float metres, bool isStill)
    {
        TrackRibbon? track = null;
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Camera").With(new Camera());
            track = root.AddChild("Track").Add(new TrackRibbon());
        });
        var (contact, color) = (new Vector3(0.00045f, -1, 5), new Color(0.2f, 0.15f, 0.1f));
        track!.Extend(contact, Vector3.UnitY, color);
        track.Extend(contact + Vector3.UnitZ * 0.1f, Vector3.UnitY, color);
        Assert.Equal(Redraw.None, Answers(game, frames: 3)[^1]);

        // The small step takes x from 0.45 mm to 0.55 mm, which whole millimetres would round to 0
        // and then 1; the answer must be None all the same.
        track.Extend(contact + new Vector3(metres, 0, 0.1f), Vector3.UnitY, color);

        // Still two marks: the last call moved the newest one and added none, so the answer below
        // is about a moved mark.
        Assert.Equal(2, track.Count);
        Assert.Equal(isStill ? Redraw.None : Redraw.All, Answers(game, frames: 1)[0]);
    }

    // The view moves on, as the camera of a drive, or the renderer forgets it, as at the end of a scene.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_noted_of_a_still_view_is_let_go_once_the_view_moves_or_is_forgotten(bool isForgotten)
    {
        using var game = TestGame.InScene(root => root.AddChild("Camera").With(new Camera()));
        var gone = NotedAndGone(game);
        if (isForgotten)
        {
            _stillness.Forget();
        }
        else
        {
            Camera.Main!.Transform.Position += new Vector3(0.01f, 0, 0);
            // This comparison is itself the step that must let the old notes go; the other branch
            // asks nothing after Forget.
            Assert.Equal(Redraw.All, Answers(game, frames: 1)[0]);
        }

        // The second collection frees what the first found unreachable but had to keep until its
        // finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
    }

    // A box is noted where it stands in a still view, and then goes. Apart, so that nothing of it stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<MeshRenderer> NotedAndGone(TestGame game)
    {
        var box = Scenes.Spawn(new SceneObject("Box").At(new Vector3(0, 0, 5)));
        var model = box.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material()));
        Assert.Equal(Redraw.None, Answers(game, frames: 3)[^1]);
        box.Destroy();
        // Played without asking, so Stillness has not yet compared a view that lacks the box when
        // the caller goes on.
        game.Frames(1);
        return new WeakReference<MeshRenderer>(model);
    }

    // Asks after each frame, as the renderer does before it draws.
    private Redraw[] Answers(TestGame game, int frames)
    {
        var answers = new List<Redraw>();
        // Camera, lighting and window size are read anew at each call, so a change between frames
        // shows in the next answer. A scene without a LightingSource is compared under the studio
        // lighting.
        void Ask() => answers.Add(_stillness.Compare(
            Camera.Main!, Scenes.Find<LightingSource>()?.Lighting ?? Lighting.Studio, (int)Input.WindowSize.X,
            (int)Input.WindowSize.Y));
        game.FramePlayed += Ask;
        game.Frames(frames);
        // Left subscribed, it would compare twice in each frame of the next call, and the second
        // would find nothing changed.
        game.FramePlayed -= Ask;
        return [.. answers];
    }
}
