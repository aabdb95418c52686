namespace Ridgehaul.Content;

/// <summary>The running gear that several trailers share: deck, axles and drawbar, in metres.</summary>
/// <param name="Track">The distance between the middles of an axle's wheels.</param>
/// <param name="Drawbar">How far the coupling lies ahead of the deck: enough to turn tightly without touching.</param>
public sealed record TrailerChassis(
    float Length, float Width, float DeckHeight, int AxleCount, float Track, float WheelRadius, float WheelWidth, float Drawbar)
{
    public const float CouplingHeight = 0.55f;
    public const float FrameDepth = 0.2f;

    // The share of the trailer's weight that rests on the hitch.
    private const float NoseWeightShare = 0.07f;

    public static readonly TrailerChassis Small = new(2.9f, 1.5f, 0.68f, 1, 1.8f, 0.38f, 0.24f, 1.5f);
    public static readonly TrailerChassis Tandem = new(4.6f, 1.8f, 0.72f, 2, 2.1f, 0.38f, 0.26f, 1.6f);
    public static readonly TrailerChassis Medium = new(6.2f, 2.5f, 1.2f, 2, 2.1f, 0.48f, 0.36f, 2.1f);
    public static readonly TrailerChassis Heavy = new(7.8f, 2.5f, 1.25f, 3, 2.1f, 0.5f, 0.42f, 2.3f);
    public static readonly TrailerChassis Low = new(7.8f, 2.7f, 1.05f, 3, 2.3f, 0.42f, 0.42f, 2.3f);

    public float FrameFloor => DeckHeight - FrameDepth;

    public Vector3 Coupling => new(0, CouplingHeight, Length / 2 + Drawbar);

    /// <summary>The foot of the leg that holds the drawbar up while the trailer stands alone.</summary>
    public Vector3 ParkingLeg => new(0, 0, Length / 2 + Drawbar * 0.45f);

    /// <summary>The middle of the axles along Z.</summary>
    public float AxleCentre => -Length * 0.09f;

    /// <summary>How far ahead of the axles the weight must lie to load the hitch as it should.</summary>
    public float NoseLever => (Coupling.Z - AxleCentre) * NoseWeightShare;

    public float AxleSpacing => WheelRadius * 2.25f;

    /// <summary>Each axle's place along Z, from front to rear.</summary>
    public IReadOnlyList<float> Axles =>
        [.. Enumerable.Range(0, AxleCount).Select(axle => AxleCentre + ((AxleCount - 1) / 2f - axle) * AxleSpacing)];

    /// <summary>Whether the wheels run beside the deck under mudguards, rather than beneath it.</summary>
    public bool HasOutboardWheels => Track > Width;
}
