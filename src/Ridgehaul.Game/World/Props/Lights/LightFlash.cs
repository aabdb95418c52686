/*
 * Runs an endless routine while enabled, which tweens the material towards each of two colours in
 * turn.
 */
namespace Ridgehaul.Game;

/// <summary>Swings a material between two colours, as a warning lamp does.</summary>
public sealed class LightFlash : Component
{
    private const float FadeSeconds = 1;
    private const float BeatSeconds = 1.5f;

    private Routine? _flashing;

    public required Material lightMaterial { get; init; }
    public required IReadOnlyList<Color> colors { get; init; }
    public bool isOn { get; private set; }

    protected override void OnEnable() => _flashing = StartRoutine(Flash());

    protected override void OnDisable() => _flashing?.Stop();

    private IEnumerator<Wait> Flash()
    {
        var get = () => lightMaterial.Color;
        Action<Color> set = color => lightMaterial.Color = color;
        while (true)
        {
            // isOn picks the target and flips afterwards, so it is true on the way to colors[0]
            // and false on the way to colors[1]. It keeps its value while disabled, so flashing
            // resumes with the other colour.
            Tween.To(Owner, get, set, colors[isOn ? 1 : 0], FadeSeconds, Color.Lerp, Ease.OutQuad).On(nameof(LightFlash));
            isOn = !isOn;
            yield return Wait.RealSeconds(BeatSeconds);
        }
    }
}
