namespace Ridgehaul.Content;

/// <summary>A whole map as a table-top model: its chart laid over its hills, on a block of earth.</summary>
internal static class MapRelief
{
    // A card shows the whole map in a few hundred pixels, where a cell of 16 metres is a few of them: finer cells only made
    // the card's first drawing slower, by four times the triangles.
    private const float CellMetres = 16;
    private const float Scale = 0.004f;

    // Seen whole, true heights would look like a plain.
    private const float Exaggeration = 1.7f;
    private const float BaseDepth = -0.2f;

    private static readonly Lazy<Model>[] Models = [new(() => Build(mapId: 0)), new(() => Build(mapId: 1))];

    /// <summary>Loading this builds both models on a worker, so that whoever asks for one later need not wait.</summary>
    public static AssetLabel Both { get; } = new("Map reliefs", () =>
    {
        var both = new SceneObject("Map reliefs");
        foreach (var model in Models)
            both.Add(new MeshRenderer(model.Value));
        return both;
    });

    public static Model Of(int mapId) => Models[mapId].Value;

    private static Model Build(int mapId)
    {
        var chart = MapChart.Of(mapId);
        var (columns, rows) = ((int)(chart.Area.Size.X / CellMetres), (int)(chart.Area.Size.Y / CellMetres));
        var vertices = new Vertex[columns * rows];
        Parallel.For(0, vertices.Length, index =>
        {
            var place = chart.Area.Min + new Vector2(index % columns + 0.5f, index / columns + 0.5f) * CellMetres;
            var fromCorner = (chart.Area.Max - place) / chart.Area.Size;
            var pixel = new Vector2(fromCorner.Y * chart.Picture.Width, fromCorner.X * chart.Picture.Height);
            var cellPixels = CellMetres * chart.Picture.Width / chart.Area.Size.Y;
            var flat = place - chart.Area.Centre;
            var position = new Vector3(flat.X, Atlas.World.HeightAt(place) * Exaggeration, flat.Y) * Scale;

            // The chart has its hills shaded already.
            vertices[index] = new Vertex(position, Vector3.UnitY, Mean(chart.Picture, pixel, cellPixels));
        });

        int[] triangles =
        [
            .. from row in Enumerable.Range(0, rows - 1)
               from column in Enumerable.Range(0, columns - 1)
               from step in new[] { 0, columns, 1, 1, columns, columns + 1 }
               select row * columns + column + step,
        ];
        var earth = new MeshBuilder().Paint(Palette.DarkTimber);
        foreach (var (first, step, count) in new[]
            { (0, 1, columns), (0, columns, rows), (columns - 1, columns, rows), (vertices.Length - columns, 1, columns) })
        {
            var rim = Enumerable.Range(0, count).Select(along => vertices[first + along * step].Position).ToArray();
            foreach (var (near, far) in rim.Zip(rim.Skip(1)))
                earth.Panel(near, far, far with { Y = BaseDepth }, near with { Y = BaseDepth });
        }

        return new Model([new(new Mesh(vertices, triangles), PropMaterials.Matte), new(earth.Build(), PropMaterials.Matte)]);
    }

    // A cell shows the mean of the chart that it covers: a pixel picked from every few would break the roads into dashes.
    private static Color Mean(Picture picture, Vector2 centre, float across)
    {
        var (low, high) = (Vector2.Max(centre - new Vector2(across / 2), Vector2.Zero),
            Vector2.Min(centre + new Vector2(across / 2), new Vector2(picture.Width, picture.Height)));
        var (sum, count) = (Vector3.Zero, 0);
        for (var y = (int)low.Y; y < (int)MathF.Ceiling(high.Y); y++)
        {
            for (var x = (int)low.X; x < (int)MathF.Ceiling(high.X); x++)
            {
                var color = picture[x, y];
                (sum, count) = (sum + new Vector3(color.R, color.G, color.B), count + 1);
            }
        }

        var mean = sum / Math.Max(count, 1);
        return new Color(mean.X, mean.Y, mean.Z);
    }
}
