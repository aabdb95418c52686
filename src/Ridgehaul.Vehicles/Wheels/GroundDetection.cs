namespace Ridgehaul.Vehicles;

/// <summary>What dirt and spray tell grounds apart by.</summary>
public static class GroundTags
{
    public const string MudGround = "Mud";
    public const string DirtGround = "MudRoad";
    public const string WaterGround = "Water";
    public const string Ordinary = "Ground";
}

/// <summary>Publishes the ground that a vehicle stands on.</summary>
public sealed class GroundDetection
{
    /// <summary>Unset until a wheel has touched down; in the air it stays as it was.</summary>
    public string? CurGroundTag { get; private set; }

    // One wheel in water or mud is enough, so that the tag does not flicker along an edge.
    internal void Step(Wheel[] wheels)
    {
        string? tag = null;
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded && Wetness(wheel.GroundTag) > Wetness(tag))
                tag = wheel.GroundTag;
        }

        if (tag is null || tag == CurGroundTag)
            return;

        CurGroundTag = tag;
        Preferences.SetString(PreferenceKeys.CurGround, tag);
    }

    private static int Wetness(string? tag) => tag switch
    {
        GroundTags.WaterGround => 3,
        GroundTags.MudGround => 2,
        null => 0,
        _ => 1,
    };
}
