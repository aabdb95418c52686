/*
 * Props for the road's edge: fences, rails, poles, signs and loose goods. Fixed designs are built
 * on first use and kept, while NameSign, OilDrum and RailFence build for the arguments they get;
 * the two fences and Barrel keep one such result each. Fence and guard rail pieces are laid out
 * along X to PanelLength, so that they can be set end to end. Solids are often narrower or lower
 * than the prop, covering only the part that should stop something.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>What stands along the roads.</summary>
public static class Roadside
{
    /// <summary>The length along X of one piece of fence or guard rail.</summary>
    public const float PanelLength = 3;

    public static Prop Fence => field ??= RailFence(Timber);

    public static Prop WhiteFence => field ??= RailFence(White);

    public static Prop GuardRail => field ??= Prop.Make(b =>
    {
        b.Post(Iron, 0, 0.1f, 0.85f, 0.14f);
        Vector2[] wave = [new(0.03f, 0.45f), new(-0.07f, 0.53f), new(0, 0.63f), new(-0.07f, 0.73f), new(0.03f, 0.81f)];
        // The rail is 3.1 long against a PanelLength of 3, so neighbouring pieces overlap by 0.1
        // and hide the joint, even where a run bends slightly.
        b.Paint(Steel).Extrude(wave, Axis.X, -1.55f, 1.55f);
        b.Solid(0, 0.05f, PanelLength, 0.9f, 0.3f);
    });

    /// <summary>Its arm lies along X, for a line that runs along Z.</summary>
    public static Prop PowerPole => field ??= Prop.Make(b =>
    {
        b.Drum(DarkTimber, 0.18f, -1, 8.6f, 0.12f, 5);
        b.Block(DarkTimber, 0, 0, 2.3f, 0.14f, 0.14f, floor: 7.8f);
        b.Shapes.BothSides(() =>
        {
            b.Bar(Iron, new(0, 7, 0), new(0.75f, 7.8f, 0), 0.05f);
            // The cones start at 7.94, the top of the arm: 7.8 + 0.14.
            b.Paint(White).Cone(new(1, 7.94f, 0), new(1, 8.25f, 0), 0.1f, sides: 4);
        });
        b.Solid(0, 0, 0.35f, 8, 0.35f);
    });

    public static Prop MarkerPost => field ??= Prop.Make(b =>
    {
        b.Post(White, 0, 0, 1.05f, 0.13f);
        // Wider than the post by 0.03, or the band would be lost inside it.
        b.Block(Red, 0, 0, 0.16f, 0.2f, 0.16f, floor: 0.72f);
    });

    /// <summary>Its lamp reaches out towards -Z.</summary>
    public static Prop StreetLight => field ??= Prop.Make(b =>
    {
        b.Drum(Concrete, 0.26f, -0.6f, 0.5f, sides: 6);
        b.Paint(Slate).Tube([Vector3.Zero, new(0, 6, 0), new(0, 6.7f, -0.5f), new(0, 6.85f, -1.5f)], 0.09f, 5);
        b.Block(Slate, 0, -1.7f, 0.46f, 0.16f, 0.8f, floor: 6.78f);
        // Hangs just under the head, whose underside is at 6.78.
        b.Lamp(new Vector3(0, 6.74f, -1.75f));
        // Covers the upright only, as the arm begins above it.
        b.Solid(0, 0, 0.35f, 6, 0.35f);
    });

    public static Prop WarningSign => field ??= Prop.Make(b =>
    {
        b.Post(Iron, 0, 0.07f, 2.3f, 0.08f);
        using (b.At(0, 2.1f, 0))
            WarningPlate(b);
        b.Solid(0, 0, 0.3f, 2.5f, 0.3f);
    });

    public static Prop Crate => field ??= Prop.Make(b =>
    {
        b.SolidBlock(CutWood.Shaded(0.92f), 0, 0, 0.94f, 0.98f, 0.94f);
        b.OnSides(0.94f, 0.94f, (_, _) =>
        {
            // Each side brings the post for one of its corners, so going round the crate gives
            // every corner one post. The posts are 1 high, which is the height at which another
            // crate can be stacked.
            b.Block(Timber, 0.44f, 0.03f, 0.13f, 1, 0.13f);
            b.Patch(Timber, 0, 0, 0.9f, 0.12f, -0.02f);
            b.Patch(Timber, 0, 0.87f, 0.9f, 0.12f, -0.02f);
            b.Paint(Timber).Polygon(
                new(-0.45f, 0.05f, -0.015f), new(-0.45f, 0.2f, -0.015f), new(0.45f, 0.95f, -0.015f), new(0.45f, 0.8f, -0.015f));
        });
    });

    public static Prop Barrel => field ??= OilDrum(Red);

    /// <summary>A round bale that lies along X.</summary>
    public static Prop HayBale => field ??= Prop.Make(b =>
    {
        // The bale is turned on a lathe upright, then rolled to lie along X. Its axis is at 0.7
        // and its radius 0.75, so it presses slightly into the ground.
        using (b.At(0, 0.7f, 0, roll: 90))
        {
            b.Paint(Hay).Lathe([new(0.62f, -0.62f), new(0.75f, -0.5f), new(0.75f, 0.5f), new(0.62f, 0.62f)], 10);
            // This drum and the next each stick out a little further than the last, so they show
            // as rings on both ends.
            b.Drum(Hay.Shaded(0.82f), 0.42f, -0.635f, 0.635f, sides: 8);
            b.Drum(Hay.Shaded(1.05f), 0.22f, -0.65f, 0.65f, sides: 6);
        }

        b.Solid(0, 0, 1.2f, 1.4f, 1.3f);
    });

    /// <summary>A board on two posts, lettered on both faces.</summary>
    public static Prop NameSign(string text, Color color) => Prop.Make(b =>
    {
        b.Signboard(text, new Vector3(0, 2.7f, 0), 5, 1.1f, color);
        // The posts stand at 2.7 either side, clear of the board's edge at 2.5. Only their stone
        // feet are solid.
        foreach (var x in Ends(5.4f))
        {
            b.Post(DarkTimber, x, 0, 3.55f, 0.24f);
            b.SolidBlock(DarkStone, x, 0, 0.55f, 1.3f, 0.55f, floor: -0.6f);
        }

        b.Paint(DarkTimber).Extrude([new(-0.45f, 3.5f), new(0.45f, 3.5f), new(0, 3.8f)], Axis.X, -3.1f, 3.1f);
    });

    /// <summary>
    /// Drawn around the current origin, so the caller chooses the height. The roll applies to the
    /// square alone and makes it a diamond; the two patches after it stay upright and form an
    /// exclamation mark.
    /// </summary>
    internal static void WarningPlate(PropBuilder b)
    {
        using (b.At(0, 0, 0, roll: 45))
        {
            b.Block(Charcoal, 0, 0, 0.9f, 0.9f, 0.04f, floor: -0.45f);
            b.Patch(Amber, 0, -0.4f, 0.8f, 0.8f, -0.04f);
        }

        b.Patch(Charcoal, 0, -0.08f, 0.12f, 0.4f, -0.06f);
        b.Patch(Charcoal, 0, -0.3f, 0.12f, 0.12f, -0.06f);
    }

    internal static Prop OilDrum(Color color) => Prop.Make(b =>
    {
        b.Drum(color, 0.3f, 0, 0.9f, sides: 8);
        b.Drum(White, 0.315f, 0.33f, 0.57f, sides: 8);
        // A thin disc 0.015 above the drum's end, darker and narrower, so the rim stands out.
        b.Drum(color.Shaded(0.6f), 0.25f, 0.9f, 0.915f, sides: 8);
        b.Solid(0, 0, 0.6f, 0.9f, 0.6f);
    });

    private static Prop RailFence(Color color) => Prop.Make(b =>
    {
        // A piece has a post at its -X end only. In a run the next piece supplies the post at the
        // joint, so none is doubled.
        b.Post(color.Shaded(0.8f), -PanelLength / 2, 0, 1.3f);
        b.Block(color, 0, -0.08f, PanelLength, 0.15f, 0.05f, floor: 0.45f);
        b.Block(color.Shaded(1.06f), 0, -0.08f, PanelLength, 0.15f, 0.05f, floor: 0.95f);
        b.Solid(0, 0, PanelLength, 1.2f, 0.2f);
    });
}
