/*
 * Yields the fixtures of one crop patch: a square of fence with a gateway in the middle of each
 * side, and hay bales if the crop is wheat. Fence and Bales both sample the land at each candidate
 * spot and leave out those with too little clearance. Other patches yield nothing.
 */
namespace Ridgehaul.Content;

/// <summary>Fences the fields and leaves bales on the stubble.</summary>
internal static class Farmland
{
    private const float BaleSpacing = 17f;
    private const float GatewayMetres = 5f;
    private const float RoomMetres = 4f;

    public static IEnumerable<Fixture> Of(Land land, Patch field) =>
        field.IsCrop ? [.. Fence(land, field), .. field.Kind == PatchKind.Wheat ? Bales(land, field) : []] : [];

    private static IEnumerable<Fixture> Fence(Land land, Patch field)
    {
        var panels = (int)(field.Radius / Roadside.PanelLength);
        // The sides are one row turned about the centre by quarter turns. The half panel keeps the
        // row even about the gateway: with 3 panels, the centres run from -2.5 to 2.5 lengths.
        return from side in Enumerable.Range(0, 4)
               let facing = new Pose(field.Centre.AtHeight(0), field.Furrows.AtHeight(0).Heading + side * 90)
               from panel in Enumerable.Range(-panels, 2 * panels)
               let along = (panel + 0.5f) * Roadside.PanelLength
               let ground = land.Sample(facing.ToWorld(new Vector3(along, 0, panels * Roadside.PanelLength)).XZ)
               where MathF.Abs(along) > GatewayMetres && ground.Clearance > RoomMetres
               select new Fixture(Breakables.Fence, facing with { Position = ground.Position - Vector3.UnitY * 0.1f });
    }

    private static IEnumerable<Fixture> Bales(Land land, Patch field)
    {
        // A seed taken from the field's place gives the same bales on each build.
        var dice = new Dice((int)field.Centre.X);
        // A radius of 34 gives (68 / 17)² = 16 tries. A try that lands too close to something is
        // not repeated, so fewer bales may lie there.
        return from bale in Enumerable.Range(0, (int)MathF.Pow(2 * field.Radius / BaleSpacing, 2))
               let ground = land.Sample(field.Centre + dice.InsideCircle() * (field.Radius - RoomMetres))
               where ground.Clearance > RoomMetres
               select new Fixture(Breakables.HayBale, new Pose(ground.Position - Vector3.UnitY * 0.05f, dice.Range(0, 360)));
    }
}
