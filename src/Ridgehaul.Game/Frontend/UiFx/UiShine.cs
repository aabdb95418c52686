namespace Ridgehaul.Game;

/// <summary>A glint that crosses its parent once, a moment after it is shown.</summary>
public sealed class UiShine : UiEffect
{
    private const float SweepSeconds = 1;

    public bool shineSingle { get; init; } = true;
    public bool isSound { get; init; }
    public float delay { get; init; } = 1;

    /// <summary>Where the glint travels to.</summary>
    public float ShineStartPos { get; init; } = 300;

    /// <summary>Where it waits, out of sight.</summary>
    public float ShineEndPOs { get; init; } = -350;

    protected override void OnCreate() => Rewind();

    protected override void OnEnable()
    {
        if (shineSingle)
            StartRoutine(Sweep());
    }

    protected override void Rewind()
    {
        if (shineSingle)
            Widget.AnchoredX = ShineEndPOs;
    }

    private IEnumerator<Wait> Sweep()
    {
        yield return Wait.RealSeconds(delay);
        Widget.TweenAnchoredX(ShineStartPos, SweepSeconds, Ease.InCirc).InRealTime();
        yield return Wait.RealSeconds(SweepSeconds / 2);
        if (isSound)
            VehicleSoundEffects.Instance?.MedalShowSound();
    }
}
