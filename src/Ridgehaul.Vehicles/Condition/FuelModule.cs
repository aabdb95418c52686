namespace Ridgehaul.Vehicles;

/// <summary>The tank. Every vehicle's lasts about as long as any other's.</summary>
public sealed class FuelModule(float capacity)
{
    private const float IdlingSeconds = 75 * 60;
    private const float FlatOutSeconds = 13 * 60;

    /// <summary>The engine has just burnt the last of it.</summary>
    public event Action? RanOut;

    public float Capacity { get; } = capacity;
    public float Level { get; set => field = Math.Clamp(value, 0, Capacity); } = capacity;
    public bool IsEmpty => Level <= 0;

    /// <summary>Burns one step's worth, at a share of full power. Gentle driving saves, but not in proportion.</summary>
    internal void Burn(float effort)
    {
        Level -= Capacity * Scalar.Lerp(1 / IdlingSeconds, 1 / FlatOutSeconds, MathF.Sqrt(effort)) * Time.Step;
        if (IsEmpty)
            RanOut?.Invoke();
    }
}
