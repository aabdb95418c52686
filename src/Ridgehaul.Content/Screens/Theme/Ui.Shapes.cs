namespace Ridgehaul.Content;

public static partial class Ui
{
    public static Image Block(Color color) => Make("Block", new Image { Color = color });

    /// <summary>From the top down, or from left to right.</summary>
    public static Image Gradient(Color from, Color to, bool sideways = false) =>
        Make("Gradient", new Image { Color = from, FadeTo = to, FadesHorizontally = sideways });

    public static Image Disc(float diameter, Color color) => Block(color).Rounded().Sized(diameter);

    public static Image Ring(float diameter, float thickness, Color color) =>
        Disc(diameter, color).Set(ring => ring.Outline = thickness);

    public static Image Symbol(Icon icon, float size = 40, Color? color = null) =>
        Make("Icon", new Image { Icon = icon, Color = color ?? Theme.White }).Sized(size * icon.Width / icon.Height, size);

    /// <summary>An icon on a disc of its own colour.</summary>
    public static Image Emblem(Icon icon, Color color, float size = 72) =>
        Disc(size, color.WithAlpha(0.16f)).Edged(color.WithAlpha(0.7f)).Holding(Symbol(icon, size * 0.58f, color));

    /// <summary>A picture, a portrait or a camera's view.</summary>
    public static Image Photo(Texture? texture) => Make("Photo", new Image { Texture = texture });

    /// <summary>A portrait on a lit backdrop, for the head of a card. Give it a height.</summary>
    public static Image Showcase(Widget photo) =>
        Gradient(Color.Hex(0x5B6B7E), Color.Hex(0x2B333D)).Rounded(Theme.ControlRadius).Holding(photo.Filling(6));

    /// <summary>An amber frame that pulses around its parent. It starts hidden.</summary>
    public static Image Highlight(float radius = Theme.ControlRadius) =>
        Block(Theme.Amber).Rounded(radius + 8).Set(frame => frame.Outline = 6).Filling(-8)
            .Named("Highlight").With(new UiHighlighter()).Hidden();

    /// <summary>A band of light to sweep across its parent with a <see cref="UiShine"/> or <see cref="UiAnimations"/>.</summary>
    public static Widget Glint(Component sweep)
    {
        var light = Color.White.WithAlpha(0.35f);
        var band = Row(
            Gradient(light.WithAlpha(0), light, sideways: true).Growing(),
            Gradient(light, light.WithAlpha(0), sideways: true).Growing());
        return Group(band.Spaced(0).Sized(90, 500).At(Anchor.Centre, -350).Set(it => it.Rotation = -20).With(sweep))
            .Set(window => window.ClipsChildren = ClipShape.Box);
    }

    /// <summary>Turns for as long as something loads.</summary>
    public static Widget Spinner(float size = 64) => Box(
        Ring(size, size / 9, Theme.Amber).Set(arc => (arc.FillMode, arc.Fill) = (FillMode.Radial, 0.72f))
            .With(new RotateBar { speed = -320 })).Sized(size);
}
