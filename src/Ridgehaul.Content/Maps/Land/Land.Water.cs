/*
 * Carves creeks, lakes and chasms into a sample's height and records water level and flow.
 * CutCreeks must run before FillLakes, which reads the creek's level to find inlets and slows its
 * current. Each method leaves the sample as it was where its water is out of reach.
 */
namespace Ridgehaul.Content;

public sealed partial class Land
{
    private const float CreekBankMetres = 22f;
    private const float CreekDepth = 0.6f;
    private const float LakeShoreMetres = 40f;
    private const float LakeDepth = 6f;
    private const float ChasmReachMetres = 50f;
    private const float ChasmDepth = 3f;

    // From the water's edge up to the rim; with the river's half width it stays inside half a bridge's span.
    private const float ChasmWallMetres = 15.5f;

    private void CutCreeks(ref GroundSample ground)
    {
        if (_creeks.Find(ground.Place) is not { } creek)
            return;

        var edge = creek.Edge + ground.Place.Wobble(11, seed: 5) * 1.3f;
        // Falls from the waterline to the bed and flattens out on the bank: 2 m inside the edge it
        // is 1.3 * -2 / 6 = -0.43 m, and from about 3.4 m inside it stays at -0.6.
        var bed = MathF.Max(-CreekDepth, 1.3f * edge / (MathF.Abs(edge) + 4));
        ground.Height = float.Lerp(creek.Height + bed, ground.Height, Scalar.SmoothStep(3, CreekBankMetres, creek.Edge));
        ground.Flow = creek.Direction * 1.1f;

        // The level reaches well under the banks, since a road that dips to a ford floods beyond them.
        if (creek.Edge < CreekBankMetres * 0.7f && (creek.Edge < 4 || ground.Height > creek.Height))
            ground.WaterLevel = creek.Height;
    }

    private void FillLakes(ref GroundSample ground)
    {
        foreach (var lake in _lakes.At(ground.Place))
        {
            var shore = lake.ShoreDistance(ground.Place);
            if (shore >= LakeShoreMetres)
                continue;

            var inland = Scalar.SmoothStep(0, LakeShoreMetres, shore);
            var bed = lake.Level + (lake.IsMarsh ? MarshBed(ground.Place, shore) : MathF.Max(-LakeDepth, shore * 0.13f));
            var height = float.Lerp(bed, ground.Height, inland);
            // The place is already under a creek's water. Taking the lower of the two heights
            // there keeps the lake's shore from damming the creek's mouth.
            var isInlet = ground.AboveWater < 0;
            ground.Height = isInlet ? MathF.Min(ground.Height, height) : height;
            ground.Marsh = lake.IsMarsh ? 1 - inland : 0;
            // The current dies away over the lake's shore and is zero on the lake itself.
            ground.Flow *= inland;
            // On the lake its own level wins. Up to 28 m outside, it only replaces a lower one, so
            // a creek keeps its higher water until it reaches the shore.
            if (shore < LakeShoreMetres * 0.7f && (shore < 0 || ground.WaterLevel < lake.Level))
                ground.WaterLevel = lake.Level;
        }
    }

    /// <summary>
    /// Noise makes pools and mud banks, with the pools cut off at an even depth; the second term
    /// lifts the bed by up to a metre towards the shore.
    /// </summary>
    private static float MarshBed(Vector2 place, float shore) =>
        MathF.Max(-0.5f, 1.2f * place.Wobble(26, seed: 6, octaves: 2)) + Scalar.SmoothStep(-25, 5, shore);

    private void CutChasms(ref GroundSample ground)
    {
        if (_chasms.Find(ground.Place) is not { } chasm)
            return;

        var buttresses = ground.Place.Wobble(13, seed: 7, octaves: 2) * 2.6f;
        // Counts walls climbed: 0 at the water's edge and 1 at the rim, 15.5 m further out, with
        // noise pushing the face in and out.
        var up = (chasm.Edge + buttresses) / ChasmWallMetres;
        var ledges = MathF.Sin(up * 3 * MathF.Tau) * 0.04f;
        // Beyond 1.3 walls the face steepens with the square, so it soon rises above the land and
        // the minimum below leaves that land uncut.
        var overhead = MathF.Max(0, up - 1.3f);
        var wall = chasm.Height + MathF.Max(-ChasmDepth, (up + ledges + overhead * overhead * 2) * BridgeSite.Drop);
        // Must come before the cut, as it compares the uncut ground with the wall.
        ground.Quarried = Scalar.SmoothStep(-3, 0, ground.Height - wall);
        ground.Height = MathF.Min(ground.Height, wall);
        // The water level runs on about 9 m under the foot of the wall, replacing any creek's or
        // lake's there.
        if (up < 0.6f)
            (ground.WaterLevel, ground.Flow) = (chasm.Height, chasm.Direction * 2.2f);
    }
}
