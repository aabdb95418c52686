namespace Ridgehaul.Content;

/// <summary>A vehicle's stock wheels and where they stand, in metres.</summary>
/// <param name="Axles">Each axle's place along Z, from front to rear. Those ahead of the origin steer.</param>
/// <param name="Track">The distance between the middles of an axle's wheels.</param>
/// <param name="Travel">How far a wheel moves from full droop to the bump stop.</param>
/// <param name="TwinRears">Whether the axles that do not steer carry two tyres a side.</param>
public sealed record RunningGear(
    IReadOnlyList<float> Axles, float Track, float WheelRadius, float WheelWidth, float Travel, bool TwinRears = false);

/// <summary>One axle of a chassis. A pair of twin tyres counts as one wide wheel.</summary>
public readonly record struct AxleDefinition(float Z, bool Steers, bool HasTwinTyres, float Track, float WheelWidth);
