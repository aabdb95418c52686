namespace Ridgehaul.Engine;

public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A rounded box, or in its place an icon or a picture; whole, or filled part of the way.</summary>
public class Image : Graphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = 10_000;

    /// <summary>Drawn as large as fits, keeping its proportions.</summary>
    public Icon? Icon { get; set; }

    /// <summary>Drawn as large as fits, keeping its proportions unless it stretches.</summary>
    public Texture? Texture { get; set; }

    public bool Stretches { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>Above zero the box is hollow, with an edge this thick.</summary>
    public float Outline { get; set; }

    /// <summary>How far the box's edge is blurred, for glows.</summary>
    public float Softness { get; set; }

    /// <summary>How far a shadow reaches out from under the box.</summary>
    public float Shadow { get; set; }

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>The colour at the bottom, or at the right if the gradient is horizontal.</summary>
    public Color? FadeTo { get; set; }

    public bool FadesHorizontally { get; set; }

    /// <summary>How much darker the bottom is than the top: a gradient that survives a change of colour.</summary>
    public float Shade { get; set; }

    /// <summary>The share that is drawn: from the left, from the bottom, or clockwise along the arc.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from straight up.</summary>
    public float ArcStart { get; set; }

    /// <summary>The degrees that a whole radial fill covers; negative runs anticlockwise.</summary>
    public float ArcSweep { get; set; } = 360;

    /// <summary>The colour with the image's present state worked in.</summary>
    public virtual Color ShownColor => Color;

    public virtual (Color Color, float Width) ShownBorder => (BorderColor, BorderWidth);
}
