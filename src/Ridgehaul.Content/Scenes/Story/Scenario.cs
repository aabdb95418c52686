/*
 * Describes a cut-scene as plain values, which `Stage` turns into scene objects and a `CutScene`
 * that drives them. The bars, titles, props and camera all hang from one hidden set, so showing or
 * hiding that set switches them together.
 */
namespace Ridgehaul.Content;

/// <summary>What a cut-scene shows, and from where.</summary>
/// <param name="SubjectMetres">How far ahead of the camera the thing lies that it keeps its eye on.</param>
internal sealed record Scenario(string Title, string Subtitle, Pose From, float SubjectMetres)
{
    private const float BarHeight = 132;

    public float RiseMetres { get; init; } = 10;
    public float EstablishingSeconds { get; init; }

    /// <summary>Stands in the world only while the camera rolls.</summary>
    public SceneObject? Props { get; init; }

    /// <summary>
    /// `Props` is added as it is, so a scenario that has props should be staged only once.
    /// </summary>
    public CutScene Stage(SceneObject parent)
    {
        // Starts fully clear. It hangs from the parent and not from the set, so it can still cover
        // the screen while the set is hidden. The cut-scene and the camera animation fade this
        // same image.
        var fade = Modal().Tinted(Color.Black.WithAlpha(0));
        parent.AddChild(Layer("Curtain", SortOrders.Pages, fade));

        var set = parent.AddChild("Cut-scene").Hidden();
        var titles = Column(Headline(Title, 54), Caption(Subtitle, 26).Tinted(Theme.Amber)).Spaced(0).At(Anchor.Centre);
        set.AddChild(Layer("Letterbox", SortOrders.Dialogs,
            Bar(Anchor.TopLeft, Anchor.TopRight),
            Bar(Anchor.BottomLeft, Anchor.BottomRight).Holding(titles)));
        if (Props is not null)
            set.AddChild(Props);

        var camera = set.AddChild("Camera").With(new Camera { Priority = 10 });
        // `Focus` is a fixed point in the world, worked out from the starting pose. With
        // `SubjectMetres` at 43 it lies 43 metres straight ahead of `From`, and it stays there as
        // the camera rises.
        return new CutScene
        {
            Curtain = fade,
            Set = set,
            cameraPos = From,
            EstablishingSeconds = EstablishingSeconds,
            cinematicCamera = camera.Add(new CinematicCameraAnimation
            {
                FadePanel = fade,
                cameraMaxAltitude = RiseMetres,
                Focus = From.ToWorld(Vector3.UnitZ * SubjectMetres),
            }),
        };
    }

    private static Image Bar(Vector2 from, Vector2 to) => Block(Color.Black).Tall(BarHeight).Between(from, to);
}
