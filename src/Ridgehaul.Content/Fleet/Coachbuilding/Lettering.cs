namespace Ridgehaul.Content;

/// <summary>Block capitals for badges, plates and race numbers.</summary>
internal static class Lettering
{
    private const float Advance = 0.85f;
    private const float GlyphWidth = 0.55f;
    private const float Stroke = 0.17f;

    // Strokes between the keys of a number pad: 7 is top left and 3 is bottom right.
    private static readonly Dictionary<char, string> Glyphs =
        ("A1793 46,B178563 45 13,C9713,D178621,E9713 45,F971 45,G971365,H17 39 46,I79 13 28,J9314,K17 459 53,L713,"
            + "M17593,N1739,O17931,P17964,Q17931 53,R17964 53,S974631,T79 82,U7139,V729,W71539,X73 91,Y759 52,Z7913,"
            + "017931,1782 13,2796413,37931 56,4746 93,5974631,6971364,7792,817931 46,9139746, ")
        .Split(',').ToDictionary(glyph => glyph[0], glyph => glyph[1..]);

    /// <summary>Writes a centred line that faces +Z and runs along +X, or back along it where the face is mirrored.</summary>
    public static void Write(this MeshBuilder mesh, string text, Vector3 centre, float height, bool backwards = false)
    {
        using (mesh.At(centre))
        using (mesh.Scaled(backwards ? -height : height, height, 1))
        {
            foreach (var (index, letter) in text.ToUpperInvariant().Index())
            {
                var middle = new Vector2((index - (text.Length - 1) / 2f) * Advance, 0);
                foreach (var (from, to) in Glyphs[letter].Split(' ').SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
                    mesh.Line(middle + Key(from), middle + Key(to));
            }
        }
    }

    private static Vector2 Key(char key) => new(((key - '1') % 3 - 1) * GlyphWidth / 2, ((key - '1') / 3 - 1) / 2f);

    private static void Line(this MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from) * Stroke / 2;
        var across = new Vector2(-along.Y, along.X);
        mesh.Polygon(MeshBuilder.Section(
            [from - along - across, to + along - across, to + along + across, from - along + across], Axis.Z, 0));
    }
}
