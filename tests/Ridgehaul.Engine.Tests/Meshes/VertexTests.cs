using System.Runtime.CompilerServices;

namespace Ridgehaul.Engine.Tests;

public sealed class VertexTests
{
    // Ten bits to an axis put a normal within a tenth of a degree of the one given.
    private const float MostDegreesOff = 0.12f;

    public static TheoryData<Vector3> Normals()
    {
        var data = new TheoryData<Vector3>
        {
            Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
            Vector3.Normalize(new Vector3(1, 1, 1)), Vector3.Normalize(new Vector3(-1, 1, -1)),
            Vector3.Normalize(new Vector3(0.001f, -1, 0.002f)),
        };
        var dice = new Random(7);
        for (var i = 0; i < 12; i++)
            data.Add(Vector3.Normalize(new Vector3(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f)));
        return data;
    }

    [Theory]
    [MemberData(nameof(Normals))]
    public void Keeps_its_normal_close_and_its_place_and_colour_exactly(Vector3 normal)
    {
        var position = new Vector3(-1234.5f, 67.25f, 0.125f);
        var (place, kept, color) = new Vertex(position, normal, 0x8040C0FFu);

        var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(kept), normal), -1, 1)) * 180 / MathF.PI;
        Assert.True(degrees < MostDegreesOff, $"{normal} came back as {kept}, {degrees} degrees off");
        Assert.InRange(kept.Length(), 0.995f, 1.005f);
        Assert.Equal(position, place);
        Assert.Equal(0x8040C0FFu, color);
    }

    [Fact]
    public void Is_laid_out_as_the_card_reads_it()
    {
        // A place in three floats, the normal in 32 bits and the colour in four bytes: the mesh's buffer has this stride.
        Assert.Equal(20, Unsafe.SizeOf<Vertex>());
        Assert.Equal(new Vertex(Vector3.One, Vector3.UnitY, 7u), new Vertex(Vector3.One, Vector3.UnitY, 7u));
        Assert.NotEqual(new Vertex(Vector3.One, Vector3.UnitY, 7u), new Vertex(Vector3.One, -Vector3.UnitY, 7u));
    }
}
