/*
 * Checks that terrain patches of different sizes fit together where they touch. The patches
 * selected for a view are broken into the points on their rims, grouped by place, and the groups
 * where step sizes differ are compared. At such a point the finer side must have morphed fully and
 * the coarser not at all.
 */
namespace Ridgehaul.Desktop.Tests;

public sealed class TerrainPatchTests
{
    private const float CellMetres = 2;

    [Theory]
    [InlineData(QualityLevel.Low, 13, 21, 3)]
    [InlineData(QualityLevel.Medium, 303, 250, 40)]
    [InlineData(QualityLevel.High, -50, -80, 5)]
    public void Patches_of_different_sizes_meet_without_cracks(QualityLevel quality, float x, float z, float height)
    {
        var view = new View(new Pose(new Vector3(x, height, z), yaw: 40), fieldOfView: 60, aspect: 1.8f, near: 0.3f)
        {
            DrawDistance = 550,
            Quality = QualityProfile.Of(quality),
            Lighting = Lighting.Studio,
        };
        var selected = new List<MeshCopy>();
        new TerrainPatches(new HeightField(Vector2.Zero, CellMetres, 513, 513)).Select(view, selected, selected);

        var borders = (
            from patch in selected
            from point in Rim(patch)
            group (Step: patch.RowX.Z, Morph: MorphAt(patch, point, view.Eye)) by point into meeting
            where meeting.DistinctBy(side => side.Step).Count() > 1
            select meeting.OrderBy(side => side.Step).ToList()).ToList();

        Assert.NotEmpty(borders);
        Assert.All(borders, sides =>
        {
            var (fine, coarse) = (sides[0], sides[^1]);
            // Steps must differ by exactly two, as 1 and 2 do; 1 beside 4 would fail. A morph of 1
            // on the fine side and 0 on the coarse one is required exactly.
            Assert.Equal((Step: fine.Step * 2, 1f, 0f), (coarse.Step, fine.Morph, coarse.Morph));
        });
    }

    /// <summary>
    /// RowX holds the patch's corner in cells and, in Z, the cells per quad: from corner (8, 16)
    /// with step 2, column 3 of row 0 lies at (14, 16) cells, or (28, 32) metres.
    /// </summary>
    private static IEnumerable<Vector2> Rim(MeshCopy patch) =>
        from column in Enumerable.Range(0, TerrainPatches.QuadsAcross + 1)
        from row in Enumerable.Range(0, TerrainPatches.QuadsAcross + 1)
        where column % TerrainPatches.QuadsAcross == 0 || row % TerrainPatches.QuadsAcross == 0
        select (patch.RowX.AsVector2() + new Vector2(column, row) * patch.RowX.Z) * CellMetres;

    private static float MorphAt(MeshCopy patch, Vector2 point, Vector3 eye) =>
        Scalar.InverseLerp(patch.RowY.X, patch.RowY.Y, Vector3.Distance(point.AtHeight(0), eye));
}
