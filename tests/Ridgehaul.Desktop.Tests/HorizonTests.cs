namespace Ridgehaul.Desktop.Tests;

public sealed class HorizonTests
{
    private const float CellMetres = 2;
    private const int Samples = 513;

    // Rolling hills some 40 metres high, with no two alike.
    private static readonly HeightField Hills = Field((x, z) =>
        20 + 12 * MathF.Sin(x / 37) * MathF.Cos(z / 53) + 9 * MathF.Sin((x + 2 * z) / 71) + 4 * MathF.Cos((3 * x - z) / 29));

    // Flat ground, and a ridge 30 metres high and 20 wide across it, 100 metres east of the middle.
    private static readonly HeightField Ridge = Field((x, _) => x is >= 612 and <= 632 ? 30 : 0);

    public static TheoryData<QualityLevel, float, float, float, float> Eyes => new()
    {
        { QualityLevel.Low, 300, 310, 3, 20 },
        { QualityLevel.Medium, 512, 512, 2, 75 },
        { QualityLevel.Medium, 700, 400, 8, 200 },
        { QualityLevel.High, 250, 700, 1.5f, 310 },
    };

    [Theory]
    [MemberData(nameof(Eyes))]
    public async Task What_it_hides_is_hidden_on_every_line_from_the_eye_and_it_hides_much(
        QualityLevel quality, float x, float z, float above, float yaw)
    {
        var eye = new Vector2(x, z);
        var view = Looking(Hills, eye.AtHeight(Hills.HeightAt(eye) + above), yaw, quality);
        var horizon = await Surveyed(Hills, view);
        var chance = new Random(7);
        var (hidden, seen) = (0, 0);
        for (var i = 0; i < 3000; i++)
        {
            var place = eye + new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * 900;
            var size = new Vector3(1 + chance.NextSingle() * 30, 1 + chance.NextSingle() * 25, 1 + chance.NextSingle() * 30);
            var box = Bounds.Around(place.AtHeight(Hills.HeightAt(place) + size.Y / 3), size);
            var ball = (box.Center, Radius: size.Y / 2);
            if (horizon.Hides(ball.Center, ball.Radius))
                box = Bounds.Around(ball.Center, new Vector3(size.Y * 0.57f));
            else if (!horizon.Hides(box))
                box = default;

            if (box == default || !view.Frustum.Touches(box))
            {
                seen++;
                continue;
            }

            hidden++;
            foreach (var corner in box.Corners.Append(box.Center).Append(new Vector3(box.Center.X, box.Max.Y, box.Center.Z)))
                Assert.True(DivesBefore(Hills, view.Eye, corner), $"{corner} of {box} is seen from {view.Eye}");
        }

        // Hills hide a good share of what lies around, or the test would prove nothing.
        Assert.InRange(hidden, 200, 3000);
        Assert.InRange(seen, 200, 3000);
    }

    [Theory]
    [InlineData(700, 0, 10, true)] // behind the ridge, below the line over its crest
    [InlineData(700, 0, 60, false)] // rises above that line
    [InlineData(560, 0, 10, false)] // before the ridge
    [InlineData(525, 5, 10, false)] // as near as anything is looked at, from straight ahead to one side
    [InlineData(700, 170, 10, false)] // beside the ridge's end, where the ground is flat
    [InlineData(1000, 0, 60, true)] // far behind, where the line has risen higher
    public async Task A_ridge_hides_what_stands_behind_it_and_below_the_line_over_its_crest(
        float x, float side, float top, bool isHidden)
    {
        var ridge = Field((x, z) => x is >= 612 and <= 632 && Math.Abs(z - 512) < 80 ? 30 : 0);
        var view = Looking(ridge, new Vector3(512, 2, 512), yaw: 90, QualityLevel.Medium);
        var horizon = await Surveyed(ridge, view);

        var box = new Bounds(new Vector3(x - 5, 0, 512 + side - 5), new Vector3(x + 5, top, 512 + side + 5));
        Assert.Equal(isHidden, horizon.Hides(box));
    }

    [Fact]
    public async Task Patches_of_ground_behind_a_ridge_are_left_out_and_the_ridge_is_kept()
    {
        var view = Looking(Ridge, new Vector3(512, 2, 512), yaw: 90, QualityLevel.Medium);
        var horizon = await Surveyed(Ridge, view);
        var (all, kept) = (new List<MeshCopy>(), new List<MeshCopy>());
        var patches = new TerrainPatches(Ridge);
        patches.Select(view, all, all);
        patches.Select(view, kept, kept, horizon);

        // Flat ground straight ahead past the ridge is below the line over its crest; the nearest of it, as near as the
        // ridge's far side give or take a ring of distances, may be kept.
        static bool IsPast(MeshCopy patch) => patch.RowX.X * CellMetres >= 660 && patch.RowX.Y * CellMetres is > 400 and < 600;
        Assert.Contains(all, IsPast);
        Assert.DoesNotContain(kept, IsPast);
        Assert.Contains(kept, patch => Covers(patch, new Vector2(622, 512) / CellMetres));
    }

    [Fact]
    public async Task An_eye_inside_a_hill_sees_through_the_ground_and_so_nothing_is_hidden()
    {
        var view = Looking(Ridge, new Vector3(622, 20, 512), yaw: 90, QualityLevel.Medium);
        var horizon = await Surveyed(Ridge, view);

        Assert.False(horizon.IsSurveyed);
        Assert.False(horizon.Hides(new Bounds(new Vector3(700, -10, 500), new Vector3(710, -5, 510))));
    }

    // A yard behind a ridge, merged into one mesh with a mast that rises over the crest, and crates one by one, the
    // taller of them seen over it: the picture is the same, of fewer triangles.
    [Fact]
    public void What_the_ridge_leaves_out_does_not_change_the_picture()
    {
        using var window = new TestWindow(480, 270);
        var material = new Material { Color = Color.Hex(0xB04030u) };
        var merged = new MeshBuilder();
        for (var i = 0; i < 400; i++)
            merged.Box(new Vector3(60 + i % 20 * 2, 1, i / 20 * 2 - 20), new Vector3(1.5f, 2, 1.5f));
        merged.Box(new Vector3(80, 15, 0), new Vector3(2, 30, 2));

        var pictures = new List<(byte[] Picture, int Triangles)>();
        foreach (var hides in new[] { false, true })
        {
            using var game = TestGame.InScene(root =>
            {
                root.AddChild(new TestGround(300, 300) { Height = place => place.X is > 30 and < 40 ? 6 : 0 }.Build());
                root.Add(new FixedLighting(Daylight.At(11)));
                root.AddChild("Yard").Add(new MeshRenderer(new Model(merged.Build(), material)));
                for (var i = 0; i < 12; i++)
                {
                    var size = new Vector3(3, 4 + i * 2, 3);
                    root.AddChild("Crate")
                        .At(new Vector3(50 + i % 4 * 12, 0, i / 4 * 12 - 12))
                        .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.UnitY * size.Y / 2, size).Build(), material));
                }

                root.AddChild("Camera")
                    .At(new Pose(new Vector3(0, 3, 0), Rotation.Euler(2, 90, 0)))
                    .With(new Camera { Near = 0.2f });
            });
            Input.Feed.ResizeWindow(GameWindow.Size);
            var renderer = new WorldRenderer { KeepsWhatIsStill = false, HidesBehindHills = hides };
            // The same frames for both, so that the clouds stand where they did; by then every program is ready.
            for (var frame = 0; frame < 30; frame++)
            {
                renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
                game.Frames(1);
            }

            renderer.Draw((int)GameWindow.Size.X, (int)GameWindow.Size.Y);
            Assert.False(GraphicsSettings.Current.IsWarmingUp);
            pictures.Add((WindowPicture.Read(), DrawTally.Triangles));
        }

        var (all, kept) = (pictures[0], pictures[1]);
        Assert.InRange(kept.Triangles, 1, all.Triangles - 2000);
        Assert.Equal(all.Picture, kept.Picture);
    }

    private static async Task<Horizon> Surveyed(HeightField field, View view)
    {
        var (horizon, patches) = (new Horizon(), new TerrainPatches(field));
        horizon.Survey(field, patches, view, []);
        await horizon.LowestSamplesMade;
        horizon.Survey(field, patches, view, []);
        return horizon;
    }

    // Whether the line from the eye to the point goes under the ground somewhere before it.
    private static bool DivesBefore(HeightField field, Vector3 eye, Vector3 point)
    {
        var length = Vector3.Distance(eye, point);
        for (var along = 1f; along < length; along += 0.25f)
        {
            var place = Vector3.Lerp(eye, point, along / length);
            if (place.Y < field.HeightAt(place.XZ))
                return true;
        }

        return false;
    }

    private static bool Covers(MeshCopy patch, Vector2 cell) =>
        cell.X >= patch.RowX.X && cell.Y >= patch.RowX.Y
        && cell.X <= patch.RowX.X + TerrainPatches.QuadsAcross * patch.RowX.Z
        && cell.Y <= patch.RowX.Y + TerrainPatches.QuadsAcross * patch.RowX.Z;

    private static View Looking(HeightField field, Vector3 eye, float yaw, QualityLevel quality) =>
        new(new Pose(eye, yaw), fieldOfView: 60, aspect: 1.8f, near: 0.3f)
        {
            DrawDistance = 1500,
            Quality = QualityProfile.Of(quality),
            Lighting = Lighting.Studio,
        };

    private static HeightField Field(Func<float, float, float> height)
    {
        var field = new HeightField(Vector2.Zero, CellMetres, Samples, Samples);
        for (var row = 0; row < Samples; row++)
        {
            for (var column = 0; column < Samples; column++)
            {
                var place = field.PlaceOf(column, row);
                field.Heights[field.Index(column, row)] = height(place.X, place.Y);
            }
        }

        return field;
    }
}
