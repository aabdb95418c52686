namespace Ridgehaul.Desktop.Tests;

public sealed class LargeMeshTests
{
    private const int Width = 480, Height = 270;

    // A yard of crates merged into one mesh, as the scenery of a site is, is drawn only in the runs of it that the camera
    // sees, and shows just as the crates drawn one by one do.
    [Fact]
    public void A_merged_mesh_drawn_in_the_runs_in_sight_shows_as_its_pieces_do()
    {
        using var window = new TestWindow(Width, Height);
        var material = new Material();
        var crates = Enumerable.Range(0, 900)
            .Select(i => new Vector3(i % 30 * 1.5f, 0.5f, i / 30 * 1.5f))
            .Select(place => new MeshBuilder().Box(place, new Vector3(1, 1, 1)).Build())
            .ToList();
        var merged = new ModelBuilder();
        foreach (var crate in crates)
            merged.With(material).Append(crate);

        var camera = new Pose(new Vector3(20, 3, -3), Rotation.Euler(60, 10, 0));
        var runs = DrawnWhole(camera, root => root.AddChild("Yard").Add(new MeshRenderer(merged.Build())));
        var pieces = DrawnWhole(camera, root =>
        {
            foreach (var crate in crates)
                root.AddChild("Crate").Add(new MeshRenderer(new Model(crate, material)));
        });
        Assert.InRange(runs.Triangles, pieces.Triangles, crates.Count * 12 / 2);
        Assert.Equal(runs.Picture, pieces.Picture);
    }

    // As a portrait is drawn: the yard is some 40,000 triangles, handed to the driver a piece at a time.
    [Fact]
    public void A_merged_mesh_handed_over_sparingly_shows_as_it_does_at_once_and_leaves_one_piece_unfinished()
    {
        using var window = new TestWindow(Width, Height);
        var merged = new MeshBuilder();
        for (var i = 0; i < 3600; i++)
            merged.Box(new Vector3(i % 60 * 0.75f, 0.25f, i / 60 * 0.75f), new Vector3(0.5f, 0.5f, 0.5f));
        using var game = TestGame.InScene(root =>
        {
            root.AddChild("Yard").Add(new MeshRenderer(new Model(merged.Build(), new Material())));
            root.AddChild("Camera").At(new Pose(new Vector3(22, 30, -10), Rotation.Euler(55, 0, 0))).With(new Camera { Near = 0.2f });
        });
        Input.Feed.ResizeWindow(GameWindow.Size);
        var renderer = new WorldRenderer { KeepsWhatIsStill = false };
        renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
        game.Frames(1);

        var pictures = new List<byte[]>();
        foreach (var isSparing in new[] { false, true })
        {
            DriverQueue.IsSparing = isSparing;
            try
            {
                renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
                Assert.InRange(DriverQueue.Unfinished, 1, isSparing ? 1 : DriverQueue.MostUnfinished);
                Assert.InRange(DrawTally.Triangles, 2 * DriverQueue.SparingTriangles, int.MaxValue);
            }
            finally
            {
                DriverQueue.IsSparing = false;
            }

            pictures.Add(WindowPicture.Read());
        }

        Assert.Equal(pictures[0], pictures[1]);
    }

    // A mesh of more than 65,536 vertices keeps its indices in 32 bits, the smaller ones in 16: a rough field of 3,200
    // boxes, 76,800 vertices, drawn in its runs in sight, shows as its two halves do, each of which has short indices.
    [Fact]
    public void A_mesh_too_large_for_short_indices_shows_as_its_halves_do()
    {
        using var window = new TestWindow(Width, Height);
        var material = new Material();
        var halves = new[] { new MeshBuilder(), new MeshBuilder() };
        for (var i = 0; i < 3200; i++)
        {
            var (column, row) = (i % 80, i / 80);
            halves[row % 2].Box(new Vector3(column * 0.6f, 0.25f + (i * 7 % 5) * 0.1f, row * 0.6f), new Vector3(0.4f));
        }

        var whole = new ModelBuilder();
        foreach (var half in halves)
            whole.With(material).Append(half.Build());
        var wholeModel = whole.Build();
        Assert.False(wholeModel.Parts[0].Mesh.HasShortIndices);
        Assert.All(halves, half => Assert.True(half.Build().HasShortIndices));

        var camera = new Pose(new Vector3(24, 4, -4), Rotation.Euler(25, 10, 0));
        var wide = DrawnWhole(camera, root => root.AddChild("Field").Add(new MeshRenderer(wholeModel)));
        var halved = DrawnWhole(camera, root =>
        {
            foreach (var half in halves)
                root.AddChild("Half").Add(new MeshRenderer(new Model(half.Build(), material)));
        });
        Assert.InRange(wide.Triangles, 1, 3200 * 12 - 1);
        Assert.Equal(wide.Picture, halved.Picture);
    }

    // A scene seen from there, drawn whole twice, as a renderer new to it draws it: the window's picture and the triangles.
    private static (byte[] Picture, int Triangles) DrawnWhole(Pose camera, Action<SceneObject> build)
    {
        using var game = TestGame.InScene(root =>
        {
            build(root);
            root.AddChild("Camera").At(camera).With(new Camera { Near = 0.2f });
        });
        Input.Feed.ResizeWindow(GameWindow.Size);
        var renderer = new WorldRenderer { KeepsWhatIsStill = false };
        renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
        game.Frames(1);
        renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
        return (WindowPicture.Read(), DrawTally.Triangles);
    }
}
