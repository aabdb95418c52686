/*
 * Builds tweens that read and write one property of a widget through a pair of lambdas, each put
 * on a channel named after that property. Float properties go through TweenNumber, while vectors
 * and the punch and shake call Tween directly. The values written take effect when Widget.Place
 * next reads them, and StopTweens ends whatever is running on a widget.
 */
namespace Ridgehaul.Engine;

/// <summary>Motions of widgets. A newer tween of a property takes over from an older one.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenAnchoredPosition(Vector2 target, float seconds, Ease ease = Ease.OutQuad) => Tween.To(
            widget, () => widget.AnchoredPosition, to => widget.AnchoredPosition = to,
            target, seconds, Vector2.Lerp, ease).On(nameof(Widget.AnchoredPosition));

        // The setter replaces X alone and keeps the current Y, so this can run beside
        // TweenAnchoredY, which has a channel of its own.
        public Tween TweenAnchoredX(float target, float seconds, Ease ease = Ease.OutQuad) => widget.TweenNumber(
            nameof(Widget.AnchoredX), () => widget.AnchoredX, to => widget.AnchoredX = to, target, seconds, ease);

        public Tween TweenAnchoredY(float target, float seconds, Ease ease = Ease.OutQuad) => widget.TweenNumber(
            nameof(Widget.AnchoredY), () => widget.AnchoredY, to => widget.AnchoredY = to, target, seconds, ease);

        // Goes straight from number to number, not by the shorter way round: from 350 to 10 it
        // turns back through 340 degrees.
        public Tween TweenRotation(float degrees, float seconds, Ease ease = Ease.OutQuad) => widget.TweenNumber(
            nameof(Widget.Rotation), () => widget.Rotation, to => widget.Rotation = to, degrees, seconds, ease);

        // Place multiplies opacities down the tree, so a child at 0.5 in a parent at 0.5 shows at
        // 0.25.
        public Tween TweenOpacity(float target, float seconds, Ease ease = Ease.OutQuad) => widget.TweenNumber(
            nameof(Widget.Opacity), () => widget.Opacity, to => widget.Opacity = to, target, seconds, ease);

        // Sets both axes to the same target, so a widget of uneven scale ends up even. It shares
        // its channel with PunchScale, as both write Scale.
        public Tween TweenScale(float target, float seconds, Ease ease = Ease.OutQuad) => Tween.To(
            widget, () => widget.Scale, to => widget.Scale = to,
            new Vector2(target), seconds, Vector2.Lerp, ease).On(nameof(Widget.Scale));

        /// <summary>Swells from full size and settles back to it.</summary>
        public Tween PunchScale(float punch, float seconds, int vibrato, float elasticity) => Tween.Punch(
            widget, offset => widget.Scale = Vector2.One + offset.AsVector2(),
            new Vector3(punch), seconds, vibrato, elasticity).On(nameof(Widget.Scale));

        /// <summary>Rattles the widget about its place, leaving its anchored position alone.</summary>
        public Tween ShakePosition(float strength, float seconds, int vibrato, float randomness) => Tween.Shake(
            widget, offset => widget.Jolt = offset.AsVector2(), strength, seconds, vibrato, randomness).On(nameof(Widget.Jolt));

        /// <summary>Stops every tween of the widget where it is, and ends any shake.</summary>
        public void StopTweens()
        {
            Tween.StopAll(widget);
            // Place adds Jolt to the anchored position, so a leftover offset would keep the widget
            // out of place. It is cleared after the stop, when no shake is left to write it again.
            // Other properties keep the values they had reached, even a scale in mid-punch.
            widget.Jolt = Vector2.Zero;
        }

        private Tween TweenNumber(string channel, Func<float> get, Action<float> set, float target, float seconds, Ease ease) =>
            Tween.To(widget, get, set, target, seconds, float.Lerp, ease).On(channel);
    }

    /// <summary>
    /// Alpha is the graphic's own: unlike Opacity, Place does not multiply it into the children.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float target, float seconds, Ease ease = Ease.OutQuad) =>
        graphic.TweenNumber(nameof(Graphic.Alpha), () => graphic.Alpha, to => graphic.Alpha = to, target, seconds, ease);

    public static Tween TweenValue(this Slider slider, float target, float seconds, Ease ease = Ease.OutQuad) =>
        slider.TweenNumber(nameof(Slider.Value), () => slider.Value, to => slider.Value = to, target, seconds, ease);
}
