/*
 * Builds a cab's walls, glass and roof from the measures in Cabin. Greenhouse makes the whole
 * enclosure, while Windscreen and Roof can also be called alone. Each wall goes through Window,
 * which flattens four corners into a plane, cuts the opening there and lifts the outlines back
 * into space.
 */
namespace Ridgehaul.Content;

/// <summary>The walls, windows and roof of a cabin.</summary>
internal static class Glazing
{
    private const float WallDepth = 0.025f;
    private const float SealWidth = 0.016f;
    private const int CornerSteps = 2;

    /// <summary>A closed cab: windscreen, side and rear windows and a roof.</summary>
    public static void Greenhouse(this Coachwork work, Cabin cabin, Color pillars, Color roof)
    {
        var hull = cabin.Hull;
        // The end posts follow the rake of the screen and rear wall, while pillars keep one Z from
        // foot to top. Pillars must run from front to back, or a wall would face inwards.
        Vector3 backFoot = cabin.ScreenFoot with { Z = hull.CabBack }, backTop = cabin.ScreenTop with { Z = cabin.RoofBack };
        (Vector3 Foot, Vector3 Top)[] posts =
        [
            (cabin.ScreenFoot, cabin.ScreenTop),
            .. cabin.Pillars.Select(z => (backFoot with { Z = z }, backTop with { Z = z })),
            (backFoot, backTop),
        ];
        work.Windscreen(cabin, pillars);
        work.Window([backFoot, Across(backFoot), Across(backTop), backTop], cabin.Surround * 2.2f, pillars);
        work.Pair(() =>
        {
            // Neighbouring posts bound one window, so one pillar gives two windows a side and an
            // empty list gives one.
            foreach (var (front, back) in posts.Zip(posts.Skip(1)))
                work.Window([front.Foot, back.Foot, back.Top, front.Top], cabin.Surround, pillars);
        });
        work.Roof(cabin, roof);
    }

    public static void Windscreen(this Coachwork work, Cabin cabin, Color surround)
    {
        Vector3[] corners = [Across(cabin.ScreenFoot), cabin.ScreenFoot, cabin.ScreenTop, Across(cabin.ScreenTop)];
        // The ordinary dust film is left out because WindscreenDirt handles this pane.
        work.Window(corners, cabin.Surround, surround, getsDusty: false);
        work.WindscreenDirt(cabin);
    }

    public static void Roof(this Coachwork work, Cabin cabin, Color color)
    {
        const float Gutter = 0.018f;
        var plan = Outline.Rectangle(-cabin.RoofSide, cabin.RoofBack, cabin.RoofSide, cabin.RoofFront);
        var top = cabin.Hull.Roof;
        // A negative inset widens the outline, so the two lowest layers overhang the walls by
        // 0.018 before the roof draws in towards its top.
        work.Painted(color).Loft(
            [Layer(-Gutter, cabin.Eaves), Layer(-Gutter, cabin.Eaves + 0.022f), Layer(0.04f, top - 0.018f), Layer(0.18f, top)],
            Shading.Creased);
        work.Inside(Swatch.Lining).Extrude(Outline.Inset(plan, 0.012f), Axis.Y, cabin.Eaves - 0.025f, cabin.Eaves);

        Vector3[] Layer(float inset, float y) =>
            MeshBuilder.Section(Outline.Rounded(Outline.Inset(plan, inset), 0.06f + inset / 2), Axis.Y, y);
    }

    /// <summary>A wall with a pane in it. The corners run so that the wall faces out of the cab.</summary>
    private static void Window(this Coachwork work, Vector3[] corners, float surround, Color color, bool getsDusty = true)
    {
        var along = Vector3.Normalize(corners[1] - corners[0]);
        // The first edge and the edge from corner 0 to corner 3 fix the plane and its outer side;
        // reversing the corners would turn the wall inside out.
        var outwards = Vector3.Normalize(Vector3.Cross(along, corners[3] - corners[0]));
        var up = Vector3.Cross(outwards, along);
        Vector2[] wall =
            [.. corners.Select(at => new Vector2(Vector3.Dot(at - corners[0], along), Vector3.Dot(at - corners[0], up)))];
        // Each corner is repeated three times to match the points that rounding with two steps
        // gives the opening, so the rings pair up point for point.
        Vector2[] edge = [.. wall.SelectMany(point => Enumerable.Repeat(point, CornerSteps + 1))];
        var opening = Outline.Rounded(Outline.Inset(wall, surround), 0.06f, CornerSteps);
        var pane = Outline.Inset(opening, SealWidth);

        work.Painted(color).Sheet([Ring(edge, 0), Ring(opening, 0)]);
        work.Shadow.Sheet([Ring(opening, 0), Ring(pane, 0.01f)]);
        // The inner sheets list their rings in the opposite order to the outer ones, so that they
        // face into the cab.
        work.Inside(Swatch.Lining).Sheet([Ring(opening, WallDepth), Ring(edge, WallDepth)]);
        work.Inside(Swatch.Plastic).Sheet([Ring(pane, 0.01f), Ring(opening, WallDepth)]);
        work.Model.With(Coachwork.Pattern.Tint).Polygon(Ring(pane, 0.01f));
        // The film lies 0.004 outside the tinted pane, which keeps the two from coinciding.
        if (getsDusty)
            work.Model.With(Coachwork.Pattern.Glass, Color.White.WithAlpha(0.55f)).Polygon(Ring(pane, 0.006f));

        // The first point is repeated to close the ring, and positive depth goes into the cab.
        Vector3[] Ring(Vector2[] outline, float depth) =>
            [.. outline.Append(outline[0]).Select(point => corners[0] + along * point.X + up * point.Y - outwards * depth)];
    }

    private static Vector3 Across(Vector3 point) => point with { X = -point.X };
}
