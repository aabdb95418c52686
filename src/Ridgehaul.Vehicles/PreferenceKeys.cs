namespace Ridgehaul.Vehicles;

/// <summary>
/// The few values kept in the engine's preferences, which the vehicle simulation can read, and not in the save.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>Float: how strongly tilt steers.</summary>
    public const string PlayerControlSensitivity = "playerControlSensitivity";

    /// <summary>Int: the cockpit view shows the driver's hands unless this is 0.</summary>
    public const string ShowDriverHands = "showDriverHands";

    /// <summary>Text: the tag of the ground under the vehicle.</summary>
    public const string CurGround = "CurGround";
}
