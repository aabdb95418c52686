/*
 * Dresses one wall of a building at a time with cladding, windows, a door or gates. AddWall
 * decides what the wall gets and hands each opening to its own method. All of them work in the
 * wall's own space: x runs along it from the middle, y goes up, and negative z points outwards.
 * Layers are set apart by small steps in z, so the order of those offsets decides what is seen in
 * front.
 */
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

internal sealed partial record Building
{
    private const float StoreyHeight = 2.7f;
    private const float WindowSpacing = 2.6f;

    // Openings stand this far out, clear of round logs.
    private const float Proud = 0.16f;

    private void AddWall(PropBuilder b, float length, bool isFront)
    {
        // The length is compared exactly, so callers must pass Span or Ridge itself. On a square
        // plan both are equal, and the wall is a gable only if isFront agrees with GableFront.
        var isGable = length == Span && (length != Ridge || isFront == GableFront);
        AddCladding(b, length, isGable);
        if (isGable && Rise >= 2)
            AddWindow(b, 0, Eaves + Rise * 0.15f);

        if (isFront && Gates > 0)
        {
            // Gates take at most 0.7 of the length between them but are spread over 0.92, which
            // leaves room for frames. A front 12 long with two gates gets them 4.2 wide and 5.52
            // apart.
            foreach (var x in Spread(length * 0.92f, Gates))
                AddGate(b, x, Math.Min(4.8f, length * 0.7f / Gates), Math.Min(4.4f, Eaves - 0.4f));

            return;
        }

        // An odd count leaves the middle of the front for the door.
        var columns = Math.Max(1, (int)(length / WindowSpacing) - (Gates > 0 ? 1 : 0)) | (isFront ? 1 : 0);
        // Eaves of 6 give two storeys, with sills at 1.15 and 3.85. A building with gates has a
        // single, higher row instead.
        var storeys = Gates > 0 ? 1 : Math.Max(1, (int)(Eaves / StoreyHeight));
        for (var storey = 0; storey < storeys; storey++)
        {
            foreach (var x in Spread(length * 0.92f, columns))
            {
                // The middle column of an odd count lies at 0; the tolerance allows for rounding.
                if (isFront && storey == 0 && MathF.Abs(x) < 0.1f)
                    AddDoor(b);
                else
                    AddWindow(b, x, (Gates > 0 ? Eaves * 0.42f : 1.15f) + storey * StoreyHeight);
            }
        }
    }

    private void AddCladding(PropBuilder b, float length, bool isGable)
    {
        // Spread is centred on zero, so the courses are lifted to lie between plinth and eaves.
        var courses = Spread(Eaves - PlinthHeight, (int)(Eaves / 0.42f)).Select(y => y + (Eaves + PlinthHeight) / 2);
        switch (Cladding)
        {
            case Cladding.Logs:
                // Logs run 0.35 past both corners to cross those of the next wall, which is why
                // this case returns before the corner post. Their faces reach 0.14 out, just short
                // of Proud.
                foreach (var y in courses)
                    b.Paint(b.Worn(Wall))
                        .Cylinder(new(-length / 2 - 0.35f, y, 0.08f), new(length / 2 + 0.35f, y, 0.08f), 0.22f, 6);

                return;
            case Cladding.Boards:
                foreach (var y in courses)
                    b.Patch(b.Worn(Wall).Shaded(0.9f), 0, y - 0.1f, length, 0.16f, -0.03f);

                break;
            case Cladding.Battens:
                // On a gable the batten is cut to the roof's height at its outer, lower edge, so
                // that its corner does not poke through the roof.
                foreach (var x in Spread(length, (int)(length / 0.7f)))
                    b.Patch(b.Worn(Wall).Shaded(0.86f), x, 0, 0.2f, isGable ? HeightAt(MathF.Abs(x) + 0.1f) : Eaves, -0.03f);

                break;
        }

        b.Block(Trim, length / 2, 0, 0.28f, Eaves, 0.28f);
    }

    /// <summary>
    /// Slope has to run from the eaves to the ridge with X falling, so the first pitch whose upper
    /// end is no further out than the point is the right one. Between (4, 3) and (0, 6), a point 1
    /// from the ridge gives 5.25. A point nearer than the last X would find no pitch and throw.
    /// </summary>
    private float HeightAt(float fromRidge)
    {
        var (low, high) = Slope.Zip(Slope.Skip(1)).First(pitch => fromRidge >= pitch.Second.X);
        return float.Lerp(high.Y, low.Y, (fromRidge - high.X) / (low.X - high.X));
    }

    private void AddWindow(PropBuilder b, float x, float sill)
    {
        b.Block(Trim, x, 0, 1.2f, 1.25f, Proud * 2, sill - 0.1f);
        // Rolled once for the window, so both panes are lit or dark together.
        var isLit = b.Dice.Chance(0.35f);
        foreach (var pane in Spread(1.06f, 2))
        {
            if (isLit)
                b.GlowingPatch(Palette.Lamplight.Shaded(0.62f), x + pane, sill, 0.46f, 1.04f, -Proud - 0.03f);
            else
                b.Patch(Palette.Pane, x + pane, sill, 0.46f, 1.04f, -Proud - 0.03f);
        }

        // One patch serves as both shutters: it lies behind the frame, which hides all but 0.4 on
        // either side.
        if (Cladding == Cladding.Plaster && Gates == 0)
            b.Patch(Door, x, sill - 0.05f, 2, 1.15f, -0.05f);
    }

    private void AddDoor(PropBuilder b)
    {
        b.Block(Trim, 0, 0, 1.35f, 2.4f, Proud * 2);
        b.Patch(Door, 0, 0.2f, 1.05f, 2.05f, -Proud - 0.03f);
        b.Patch(Palette.Pane, 0, 1.45f, 0.55f, 0.5f, -Proud - 0.06f);
        // The step's top is at 0.2, level with the foot of the door.
        b.Block(Palette.Stone, 0, -0.45f, 1.7f, 0.7f, 0.9f, floor: -0.5f);
    }

    /// <summary>Braced leaves on a barn, a slatted shutter on anything else.</summary>
    private void AddGate(PropBuilder b, float x, float width, float height)
    {
        const float Face = -Proud - 0.03f;
        b.Block(Trim, x, 0, width + 0.5f, height + 0.25f, Proud * 2);
        if (GableFront)
        {
            b.Patch(Door, x, 0, width, height, Face);
            foreach (var side in Joints(width, 2))
                b.Bar(Trim, new(x + side, 0.1f, Face), new(x - side, height - 0.1f, Face), 0.16f);

            return;
        }

        const int Slats = 7;
        for (var slat = 0; slat < Slats; slat++)
            b.Patch(Door.Shaded(slat % 2 == 0 ? 1 : 0.88f), x, height * slat / Slats, width, height / Slats, Face);

        // The glowing panes stand 0.03 in front of the slats, or they would flicker against them.
        foreach (var pane in Spread(width * 0.9f, 4))
            b.GlowingPatch(
                Palette.Lamplight.Shaded(0.62f), x + pane, height * 0.6f, width * 0.16f, height * 0.09f, Face - 0.03f);
    }
}
