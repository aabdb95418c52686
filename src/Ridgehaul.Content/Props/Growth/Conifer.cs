/*
 * Models evergreen trees at three levels of detail from one set of proportions. Build lays a trunk
 * on the Y axis, then stacks tiers from the lowest boughs upwards, and AddTier turns each ring of
 * points from Rim into a cone of foliage. The same dice passes through every tier, so adding,
 * removing or reordering a draw reshapes all that is built after it.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>A tree of drooping, star-shaped tiers around a straight trunk.</summary>
/// <param name="CrownFrom">The height of the lowest boughs' tips.</param>
/// <param name="Spread">The radius of the lowest tier.</param>
internal sealed record Conifer(int Seed, float Height, float CrownFrom, float Spread, int Tiers, Leaves Needles, Color Bark)
{
    public static readonly Conifer Fir =
        new(11, Height: 13, CrownFrom: 1.7f, Spread: 3.3f, Tiers: 7, Leaves.Needles, Palette.Bark);
    /// <summary>
    /// Copies Fir's spread, crown, needles and bark. Static fields are set in the order they are
    /// written, so this must stay below Fir, which would otherwise still be null here.
    /// </summary>
    public static readonly Conifer SnowyFir = Fir with { Seed = 12, Height = 11.5f, Tiers = 6, IsSnowy = true };

    public static readonly Conifer Sapling =
        new(14, 2.6f, CrownFrom: 0.15f, Spread: 1.05f, Tiers: 3, Leaves.PineNeedles, Palette.Bark);

    public static readonly Conifer Pine =
        new(13, Height: 16, CrownFrom: 6.2f, Spread: 3.5f, Tiers: 5, Leaves.PineNeedles, Color.Hex(0x8A5635)) { Sway = 0.45f };

    public bool IsSnowy { get; init; }

    /// <summary>How far a tier may hang to one side.</summary>
    public float Sway { get; init; } = 0.12f;

    public Model Build(Closeness closeness)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Foliage, Bark);
        var dice = new Dice(Seed);
        var foot = new Vector3(0, -0.6f, 0);
        var girth = Spread * 0.15f;
        // From afar the trunk is drawn only where the crown starts above a quarter of the height:
        // Pine's 6.2 exceeds 4, while Fir's 1.7 is below 3.25 and its boughs cover the gap.
        if (closeness == Closeness.Near)
            mesh.Limb(6, girth, girth / 3, foot, new Vector3(0, 0.8f, 0), new Vector3(0, Height * 0.8f, 0));
        else if (closeness == Closeness.Middle || CrownFrom > Height / 4)
            mesh.Limb(3, girth, 0, foot, new Vector3(0, Height * 0.9f, 0));

        var tiers = closeness switch { Closeness.Near => Tiers, Closeness.Middle => 4, _ => 3 };
        for (var tier = 0; tier < tiers; tier++)
            AddTier(mesh, dice, closeness, (float)tier / tiers, 1f / tiers);

        return model.Build();
    }

    private void AddTier(MeshBuilder mesh, Dice dice, Closeness closeness, float share, float step)
    {
        var far = closeness == Closeness.Far;
        var shading = far ? Shading.Smooth : Shading.Flat;
        var crown = Height - CrownFrom;
        var floor = CrownFrom + crown * share * 0.94f;
        var radius = Spread * MathF.Pow(1 - share, 0.9f);
        // A peak rises 2.1 steps over its floor while the next floor is only 0.94 of a step up, so
        // tiers overlap. The cap keeps the top one within Height: Fir's seventh has its floor near
        // 10.8 and would peak near 14.2, but stops at 13.
        var peak = new Vector3(0, Math.Min(Height, floor + crown * step * 2.1f), 0);
        var rim = Rim(dice, closeness, radius, floor);

        // Dark where the tier above shades it and bright at the tips, so that the tiers stand apart in any light.
        var tips = Needles.At(IsSnowy ? 0.3f : 0.6f + share * 0.5f);
        var heart = IsSnowy && far ? Palette.Snow : Needles.At(share * share);
        mesh.Paint(point => Color.Lerp(heart, tips, Math.Min(1, new Vector2(point.X, point.Z).Length() / radius)));
        mesh.Fan(peak, rim, shading);
        if (!far)
            mesh.Paint(Needles.Shade).Fan(new Vector3(0, floor + radius * 0.2f, 0), rim, shading, underside: true);

        // The snow follows the same slopes but ends 84% of the way to the tips, leaving a fringe
        // of needles, and is lifted clear of the surface below. Far tiers have no such layer and
        // take snow as their heart colour instead.
        if (IsSnowy && !far)
        {
            var lift = Vector3.UnitY * 0.08f;
            mesh.Paint(Palette.Snow).Fan(peak + lift, [.. rim.Select(tip => Vector3.Lerp(peak, tip, 0.84f) + lift)], shading);
        }
    }

    private Vector3[] Rim(Dice dice, Closeness closeness, float radius, float floor)
    {
        var points = closeness switch { Closeness.Near => 14, Closeness.Middle => IsSnowy ? 5 : 7, _ => 4 };
        var twist = dice.Next();
        var lean = Radial(dice.Next(), Sway * radius / Spread, 0);
        // The points are stored at once because the rim is used for up to three fans; a lazy
        // sequence would roll new points for each.
        return [.. Enumerable.Range(0, points).Select(Point)];

        Vector3 Point(int index)
        {
            // Near rims alternate tips with notches, which are pulled in and raised, so the count
            // must be even to close the star: 14 points give 7 tips.
            var isNotch = closeness == Closeness.Near && index % 2 == 1;
            var reach = radius * (isNotch ? 0.68f : dice.Range(0.9f, 1.1f));
            var height = floor + radius * (isNotch ? 0.16f : dice.Range(-0.1f, 0.04f));
            return lean + Radial(twist + (float)index / points, reach, height);
        }
    }
}
