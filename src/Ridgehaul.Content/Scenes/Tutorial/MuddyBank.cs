/*
 * Sets up the winch lesson between the foot and the top of the climb. Distances along the loop are
 * turned into poses, and Beside shifts these sideways and puts them on the ground. The foot and
 * top distances also steer the tow points and the spacing of the gates, so moving the climb shifts
 * those as well.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The place of the winch lesson: a sign at its foot, and two plain anchors at its top.</summary>
public static class MuddyBank
{
    private const float PostHeight = 2.8f;
    private const float PostRadius = 0.26f;

    /// <summary>Along the loop.</summary>
    public static float FootMetres { get; } = Loop.MetresTo(TutorialPlan.ClimbFoot.XZ);

    public static float TopMetres { get; } = Loop.MetresTo(TutorialPlan.ClimbTop.XZ);

    private static Course Loop => TutorialPlan.Loop.Course;

    internal static void AddTo(SceneObject root, WinchTutorial zone)
    {
        // On a straight 50 metre bank the centre lies 20 metres up and the radius is 30, so the
        // trigger reaches from 10 metres before the foot to the top.
        root.AddChild("Muddy bank").At(Loop.PoseAt(float.Lerp(FootMetres, TopMetres, 0.4f)))
            .With(new SphereCollider { Radius = (TopMetres - FootMetres) * 0.6f, IsTrigger = true })
            .With(zone);
        root.AddChild(Roadside.NameSign("Winch Hill", DarkTimber).Spawn("Sign")).At(Beside(FootMetres - 14, aside: 9));

        var model = Post();
        foreach (var aside in (float[])[-4.6f, 4.6f])
        {
            root.AddChild(new SceneObject("Winch post") { Tag = Tags.Anchor, Layer = Layers.Growth }
                .At(Beside(TopMetres + 3, aside))
                .With(new CapsuleCollider { Radius = PostRadius, Height = PostHeight, Center = Vector3.UnitY * PostHeight / 2 })
                .With(new MeshRenderer(model)));
        }
    }

    private static Pose Beside(float metres, float aside)
    {
        var road = Loop.PoseAt(metres);
        // The height is read again after the sideways shift, since the ground there need not be
        // level with the road.
        return road with { Position = Atlas.Tutorial.OnGround(road.ToWorld(Vector3.UnitX * aside).XZ) };
    }

    private static Model Post() => Prop.Make(b =>
    {
        const int bands = 7;
        // The footing starts half a metre underground, so that sloping ground doesn't bare its
        // underside.
        b.Drum(Concrete, 2 * PostRadius, floor: -0.5f, top: 0.25f);
        // Seven bands of 0.4 metres fill the 2.8 metre post. The odd count makes both ends amber.
        for (var band = 0; band < bands; band++)
            b.Drum(band % 2 == 0 ? Amber : Charcoal, PostRadius, band * PostHeight / bands, (band + 1) * PostHeight / bands);
    }).Model;
}
