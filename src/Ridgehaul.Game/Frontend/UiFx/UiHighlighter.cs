/*
 * Fades the graphic's alpha to zero and back without end while the object is shown; hiding it
 * stops the tween and restores the alpha read at creation.
 */
namespace Ridgehaul.Game;

/// <summary>Pulses an image to draw the eye to it.</summary>
public sealed class UiHighlighter : UiEffect
{
    private const float FadeSeconds = 0.5f;

    private float _fullAlpha;

    private Graphic Graphic => (Graphic)Widget;

    public void ShowHighlight() => Graphic.TweenAlpha(0, FadeSeconds, Ease.InOutQuad).Looped(Loop.Yoyo);

    protected override void OnCreate() => _fullAlpha = Graphic.Alpha;

    protected override void OnEnable() => ShowHighlight();

    protected override void Rewind() => Graphic.Alpha = _fullAlpha;
}
