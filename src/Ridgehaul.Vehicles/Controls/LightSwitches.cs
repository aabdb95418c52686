namespace Ridgehaul.Vehicles;

public enum Blinker
{
    Left = -1,
    Off = 0,
    Right = 1,
}

/// <summary>What a vehicle's lamps show, and its trailer's with them.</summary>
public readonly record struct LampState(bool IsLit, bool IsBraking, bool IsReversing, Blinker Blinker)
{
    private const double BlinkSeconds = 0.8;

    /// <summary>The side that shines at this instant, so that the lamps and the dashboard flash in step.</summary>
    public Blinker LitBlinker => Time.GameSeconds % BlinkSeconds < BlinkSeconds / 2 ? Blinker : Blinker.Off;
}

/// <summary>The driver's switches for the lamps.</summary>
public sealed class LightSwitches
{
    private const float TurningInput = 0.5f;
    private const float StraightInput = 0.05f;

    private bool _hasTurned;

    public bool AreHeadlightsOn { get; set; }
    public Blinker Blinker { get; private set; }

    public void ToggleHeadlights() => AreHeadlightsOn = !AreHeadlightsOn;

    public void ToggleBlinker(Blinker side) => (Blinker, _hasTurned) = (Blinker == side ? Blinker.Off : side, false);

    /// <summary>Cancels the blinker once its turn has been made.</summary>
    internal void Step(float steering)
    {
        var towards = steering * (int)Blinker;
        _hasTurned |= towards > TurningInput;
        if (_hasTurned && towards < StraightInput)
            ToggleBlinker(Blinker.Off);
    }
}
