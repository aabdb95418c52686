namespace Ridgehaul.Content;

// The shapes of which nearly everything built is made, each given by where it stands.
internal sealed partial class PropBuilder
{
    /// <summary>The signs of the two sides, or ends, of something that is the same on both.</summary>
    public static IEnumerable<float> BothWays => [-1, 1];

    /// <summary>The middles of <paramref name="count"/> equal shares of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spread(float length, int count) =>
        Enumerable.Range(0, count).Select(index => ((index + 0.5f) / count - 0.5f) * length);

    /// <summary>The ends and joints of <paramref name="count"/> equal shares of a length that is centred on zero.</summary>
    public static IEnumerable<float> Joints(float length, int count) => Spread(length + length / count, count + 1);

    /// <summary>The two ends of a length that is centred on zero.</summary>
    public static IEnumerable<float> Ends(float length) => Joints(length, count: 1);

    public void Block(Color color, float x, float z, float width, float height, float depth, float floor = 0, float bevel = 0) =>
        Paint(color).Box(new Vector3(x, floor + height / 2, z), new Vector3(width, height, depth), bevel);

    public void SolidBlock(Color color, float x, float z, float width, float height, float depth, float floor = 0)
    {
        Block(color, x, z, width, height, depth, floor);
        Solid(x, z, width, height, depth, floor);
    }

    /// <summary>A post that reaches into the ground, so that it also stands on a slope.</summary>
    public void Post(Color color, float x, float z, float height, float thickness = 0.16f) =>
        Block(color, x, z, thickness, height + 0.6f, thickness, floor: -0.6f);

    public void Bar(Color color, Vector3 from, Vector3 to, float thickness) => Paint(color).Beam(from, to, thickness, thickness);

    /// <summary>An upright cylinder, or a cone where <paramref name="topRadius"/> says so.</summary>
    public void Drum(Color color, float radius, float floor, float top, float? topRadius = null, int sides = 12) =>
        Paint(color).Cone(new Vector3(0, floor, 0), new Vector3(0, top, 0), radius, topRadius ?? radius, sides);

    /// <summary>Concrete paving, just above the ground.</summary>
    public void Slabs(float width, float depth)
    {
        var (columns, rows) = ((int)(width / 3), (int)(depth / 3));
        foreach (var (x, z) in Spread(width, columns).SelectMany(_ => Spread(depth, rows), (x, z) => (x, z)))
            Block(Worn(Palette.Concrete), x, z, width / columns - 0.06f, 0.16f, depth / rows - 0.06f, floor: -0.1f);
    }

    /// <summary>A flat rectangle that faces -Z.</summary>
    public void Patch(Color color, float x, float floor, float width, float height, float z) =>
        Paint(color).Polygon(Upright(x, floor, width, height, z));

    public void GlowingPatch(Color color, float x, float floor, float width, float height, float z) =>
        Glow(color).Polygon(Upright(x, floor, width, height, z));

    /// <summary>Builds against each side of a box in turn, with that side at z = 0 and facing -Z, given its width.</summary>
    public void OnSides(float width, float depth, Action<float, bool> build)
    {
        for (var side = 0; side < 4; side++)
        {
            using (At(0, 0, 0, yaw: side * 90))
            using (At(0, 0, -(side % 2 == 0 ? depth : width) / 2))
                build(side % 2 == 0 ? width : depth, side == 0);
        }
    }

    /// <summary>A framed board with lettering on both faces.</summary>
    public void Signboard(string text, Vector3 centre, float width, float height, Color color)
    {
        Paint(Palette.Cream).Box(centre, new Vector3(width + 0.2f, height + 0.2f, 0.12f));
        Paint(color).Box(centre, new Vector3(width, height, 0.2f));
        for (var yaw = 0; yaw < 360; yaw += 180)
        {
            using (At(centre.X, centre.Y, centre.Z, yaw))
                Letter(text.ToUpperInvariant(), new Vector3(0, 0, -0.14f), height * 0.75f, width * 0.9f, Palette.White);
        }
    }

    /// <summary>A four-legged, cross-braced tower that tapers from one half-width to another.</summary>
    public void Lattice(Func<int, Color> bandColor, float footReach, float topReach, float height, int bands, float thickness)
    {
        Shapes.Around(4, () =>
        {
            for (var band = 0; band < bands; band++)
            {
                Bar(bandColor(band), Corner(band, 1), Corner(band + 1, 1), thickness);
                Bar(bandColor(band), Corner(band + 1, -1), Corner(band + 1, 1), thickness * 0.6f);
                Bar(bandColor(band), Corner(band, band % 2 * 2 - 1), Corner(band + 1, 1 - band % 2 * 2), thickness * 0.6f);
            }
        });
        Solid(0, 0, footReach * 2, height, footReach * 2);

        Vector3 Corner(int band, int side)
        {
            var reach = float.Lerp(footReach, topReach, (float)band / bands);
            return new Vector3(side * reach, height * band / bands, reach);
        }
    }

    private static Vector3[] Upright(float x, float floor, float width, float height, float z) =>
    [
        new(x - width / 2, floor, z),
        new(x - width / 2, floor + height, z),
        new(x + width / 2, floor + height, z),
        new(x + width / 2, floor, z),
    ];
}
