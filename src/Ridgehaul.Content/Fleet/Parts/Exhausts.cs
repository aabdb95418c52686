/*
 * Builds the exhaust variants and tells where their smoke leaves. Trucks get stacks in every
 * variant, while other vehicles get tailpipes unless Big Stacks are fitted. Tip repeats that
 * choice on its own, so a change to which variant builds what must be made in both places.
 * Tailpipe and StackTop supply the positions for the models as well as for Tip.
 */
namespace Ridgehaul.Content;

/// <summary>Tailpipes and stacks. Trucks have a stack from the start.</summary>
internal static class Exhausts
{
    /// <summary>
    /// Must equal the place of Big Stacks in the catalogue's Exhaust row: Stock 0, Twin Pipes 1,
    /// Big Stacks 2.
    /// </summary>
    private const int BigStacksId = 2;

    /// <summary>The mouth of a variant's right-hand pipe, with Z along the smoke.</summary>
    public static Pose Tip(Bodywork body, int variant) => body.Vehicle.IsTruck || variant == BigStacksId
        ? new Pose(StackTop(body), Rotation.Euler(-90, 0, 0))
        : new Pose(Tailpipe(body.Hull), yaw: 180);

    public static void Stock(Coachwork work, Bodywork body)
    {
        if (body.Vehicle.IsTruck)
            Stack(work, body, 0.055f, Swatch.Alloy);
        else
            Pipe(work, Tailpipe(work.Hull), 0.036f, Swatch.Alloy);
    }

    public static void Twin(Coachwork work, Bodywork body) => work.Pair(() =>
    {
        if (body.Vehicle.IsTruck)
        {
            Stack(work, body, 0.065f, Swatch.Chrome);
            return;
        }

        Pipe(work, Tailpipe(work.Hull), 0.05f, Swatch.Chrome);
        // The second pipe lies 0.11 further in, which leaves 1 cm between two pipes 0.1 across.
        // Tip reports the outer one.
        Pipe(work, Tailpipe(work.Hull) - Vector3.UnitX * 0.11f, 0.05f, Swatch.Chrome);
    });

    public static void BigStacks(Coachwork work, Bodywork body) =>
        work.Pair(() => Stack(work, body, body.Vehicle.IsTruck ? 0.1f : 0.06f, Swatch.Chrome));

    private static Vector3 Tailpipe(Hull hull) => new(Undercarriage.RailX + 0.18f, hull.Sill - 0.03f, hull.Tail - 0.14f);

    /// <summary>
    /// The 0.3 is added to the roof's height alone. A StackTop given by the mounts is taken as it
    /// stands.
    /// </summary>
    private static Vector3 StackTop(Bodywork body) =>
        body.Mounts.Stack with { Y = body.Mounts.StackTop ?? body.Hull.Roof + 0.3f };

    private static void Pipe(Coachwork work, Vector3 mouth, float radius, Color color)
    {
        work.Metal(color).Cylinder(mouth + new Vector3(-0.06f, 0.04f, 0.6f), mouth, radius);
        // A dark disc, 3 mm proud of the mouth and narrower than the pipe, makes the solid
        // cylinder look hollow.
        work.Shadow.Cylinder(mouth, mouth - Vector3.UnitZ * 0.003f, radius * 0.78f);
    }

    private static void Stack(Coachwork work, Bodywork body, float radius, Color color)
    {
        var (foot, top) = (body.Mounts.Stack, StackTop(body));
        // The direction of the last bend, up and back. The tube turns 0.1 below the top and ends
        // 0.12 behind it, so that leg runs along kick and the dark disc can follow it.
        var kick = new Vector3(0, 0.1f, -0.12f);
        work.Metal(color)
            .Tube([foot + new Vector3(-0.3f, -0.1f, 0), foot, top - kick with { Z = 0 }, top + kick with { Y = 0 }], radius,
                sides: 10)
            .Cylinder(Vector3.Lerp(foot, top, 0.15f), Vector3.Lerp(foot, top, 0.58f), radius * 1.5f, sides: 10);
        work.Shadow.Cylinder(top + kick with { Y = 0 }, top + kick with { Y = 0 } + kick * 0.03f, radius * 0.8f);
        // The bands lie within the sleeve, which spans 0.15 to 0.58 of the height, and are a
        // little wider (1.58 against 1.5 radii) so that they stay visible.
        foreach (var share in new[] { 0.2f, 0.5f })
            work.Trim.Cylinder(Vector3.Lerp(foot, top, share), Vector3.Lerp(foot, top, share + 0.02f), radius * 1.58f,
                sides: 10);
    }
}
