/*
 * Builds the workshop's shell as two cached models, the floor with its painted bay and the four
 * walls, and holds the measurements that the furnishing and the view outside also use. Walls turns
 * the builder to each side in turn and has Wall draw it in the same local frame, with the doorway
 * cut only from the back one. Floor takes the bay's place from Workshop, so the paint stays under
 * the vehicle.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The floor and the four walls. There is no roof, for the camera can climb higher than one.</summary>
internal static class WorkshopHall
{
    public const float Left = -16;
    public const float Right = 14;
    public const float Front = -23;
    public const float Back = 7;

    // The open door, in the back wall.
    public const float DoorLeft = 6.5f;
    public const float DoorRight = 12.5f;
    public const float DoorHeight = 4.8f;

    /// <summary>
    /// Serves as both width and depth, so the hall must stay square: 14 + 16 and 7 + 23 are both
    /// 30.
    /// </summary>
    private const float Side = Right - Left;
    private const float Height = 12;
    private const float BrickHeight = 2.4f;
    private const int Bays = 5;

    private static readonly Color SheetColor = Color.Hex(0x35555E);
    /// <summary>
    /// Inside this class the name hides Palette's colour of the same name.
    /// </summary>
    private static readonly Color Concrete = Color.Hex(0x77777A);
    private static readonly Color SkylightColor = Color.Hex(0xCFE6F5);

    public static Model Floor => field ??= Prop.Make(b =>
    {
        const int Slabs = 15;
        foreach (var (x, z) in Spread(Side, Slabs).SelectMany(_ => Spread(Side, Slabs), (x, z) => (x + Middle.X, z + Middle.Z)))
        {
            var shade = Concrete.Shaded(b.Dice.Range(0.95f, 1.04f));
            Flat(b.Shapes.With(b.Surface).Paint(point => Dimmed(shade, point)), x, z, Side / Slabs - 0.03f,
                Side / Slabs - 0.03f, 0);
        }

        // Lies just under the slabs, and shows as dark joints through the 0.03 gaps between them.
        Flat(b.Paint(Concrete.Shaded(0.62f)), Middle.X, Middle.Z, Side, Side, y: -0.004f);
        using (b.At(Workshop.BayPose))
            PaintBay(b);
    }).Model;

    public static Model Walls => field ??= Prop.Make(b =>
    {
        for (var side = 0; side < 4; side++)
        {
            // The first scope turns about the hall's middle and the second steps out to the wall,
            // so the order matters. Side 0 is unturned and is the back wall.
            using (b.At(Middle.X, 0, Middle.Z, yaw: side * 90))
            using (b.At(0, 0, Side / 2))
                Wall(b, hasDoor: side == 0);
        }
    }).Model;

    private static Vector3 Middle => new((Left + Right) / 2, 0, (Front + Back) / 2);

    // The light pools on the bay and falls away towards the walls.
    private static Color Dimmed(Color color, Vector3 point) =>
        color.Shaded(float.Lerp(1, 0.62f, Scalar.SmoothStep(4, 14, Vector3.Distance(point, Workshop.Bay))));

    private static void Flat(MeshBuilder mesh, float x, float z, float width, float depth, float y) => mesh.Polygon(
        new(x - width / 2, y, z - depth / 2), new(x - width / 2, y, z + depth / 2),
        new(x + width / 2, y, z + depth / 2), new(x + width / 2, y, z - depth / 2));

    private static void PaintBay(PropBuilder b)
    {
        // This Middle is a local number, the bay's centre along its length, and hides the
        // property. Bay lies 3 behind the nose, so a front edge at -1.2 + 5.2 = 4 leaves 1 of
        // paint ahead of the vehicle.
        const float Width = 5, Length = 10.4f, Middle = -1.2f, Stripe = 0.26f;
        // The layers of paint rise by 0.004 each, from the slabs at 0 to the end lines at 0.012,
        // so that they do not flicker against one another.
        Flat(b.Paint(Color.Hex(0x4A4F57)), 0, Middle, Width, Length, y: 0.004f);
        foreach (var (index, z) in Spread(Length, 26).Index())
            b.Shapes.BothSides(() => Flat(b.Paint(index % 2 == 0 ? Amber : Charcoal), Width / 2, Middle + z, Stripe,
                Length / 26, 0.008f));
        foreach (var end in Ends(Length))
            Flat(b.Paint(Amber), 0, Middle + end, Width + Stripe, Stripe / 2, y: 0.012f);
    }

    /// <summary>Brick below and ribbed sheet above, between timber posts. It stands at z = 0 and faces -Z.</summary>
    private static void Wall(PropBuilder b, bool hasDoor)
    {
        // The wall's x is measured from the hall's middle at -1, so the door's 6.5 to 12.5 is 7.5
        // to 13.5 here. The sum holds only for an unturned wall, as the back one is.
        bool InDoor(float x, float y) => hasDoor && y < DoorHeight && x + Middle.X is > DoorLeft and < DoorRight;

        foreach (var (rib, x) in Spread(Side, 120).Index())
        {
            // Above the doorway the sheet starts at the lintel rather than the floor.
            var floor = InDoor(x, 0) ? DoorHeight : 0;
            var sheet = SheetColor.Shaded(rib % 2 == 0 ? 1 : 0.86f);
            b.Shapes.With(b.Surface).Paint(point => sheet.Shaded(float.Lerp(1.25f, 0.35f, point.Y / Height))).Polygon(
                new(x - 0.125f, floor, 0), new(x - 0.125f, Height, 0), new(x + 0.125f, Height, 0), new(x + 0.125f, floor, 0));
        }

        // 2.4 / 0.24 is 10 courses; taking off a half keeps rounding from adding an eleventh.
        for (var course = 0; course < BrickHeight / 0.24f - 0.5f; course++)
        {
            // Odd courses shift by half a brick. The shift comes before the door test, so bricks
            // are judged where they will lie.
            foreach (var x in Spread(Side, 60).Select(x => x + course % 2 * 0.25f).Where(x => !InDoor(x, 0)))
                b.Patch(b.Worn(Brick).Shaded(0.85f), x, course * 0.24f, 0.475f, 0.215f, z: -0.03f);
        }

        foreach (var x in Spread(Side, 60).Where(x => !InDoor(x, 0)))
            b.Block(DarkTimber, x, -0.08f, 0.5f, 0.16f, 0.16f, floor: BrickHeight);
        foreach (var x in Joints(Side, Bays).Where(x => !InDoor(x, 0)))
            Post(b, x);
        b.Block(DarkTimber, 0, -0.15f, Side, 0.35f, 0.3f, floor: 7.4f);
        // Bays are centred on -12, -6, 0, 6 and 12. The back wall keeps only the two below -3,
        // since the sign and the door take up the rest.
        foreach (var x in Spread(Side, Bays).Where(x => !hasDoor || x < -Side / Bays / 2))
            Window(b, x);
    }

    private static void Post(PropBuilder b, float x)
    {
        b.Block(DarkTimber, x, -0.2f, 0.4f, Height, 0.4f);
        // Braces spread 1.3 to either side and end inside the beam that starts at 7.4.
        foreach (var reach in Ends(2.6f))
            b.Bar(DarkTimber, new(x, 6.2f, -0.15f), new(x + reach, 7.5f, -0.15f), 0.2f);
    }

    private static void Window(PropBuilder b, float x)
    {
        b.Patch(Charcoal, x, 3.7f, 3.8f, 2.3f, z: -0.04f);
        // Five by three panes, smaller than their spacing of 0.72 by 0.7, so the dark patch behind
        // shows as glazing bars.
        foreach (var (across, up) in Spread(3.6f, 5).SelectMany(_ => Spread(2.1f, 3), (across, up) => (across, up)))
            b.GlowingPatch(b.Worn(SkylightColor).Shaded(0.8f), x + across, 4.53f + up, 0.64f, 0.63f, z: -0.06f);
    }
}
