namespace Ridgehaul.Content;

/// <summary>A whole map as a table-top model: its chart laid over its hills, on a block of earth.</summary>
internal static class MapRelief
{
    private const float CellMetres = 8;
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
            var flat = place - chart.Area.Centre;
            var position = new Vector3(flat.X, Atlas.World.HeightAt(place) * Exaggeration, flat.Y) * Scale;

            // The chart has its hills shaded already.
            vertices[index] = new Vertex(position, Vector3.UnitY, chart.Picture[(int)pixel.X, (int)pixel.Y]);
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
}
