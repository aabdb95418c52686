namespace Ridgehaul.Vehicles;

/// <summary>Splits a drive between two sets of wheels, and passes some of it from the faster set to the slower.</summary>
public sealed class Differential
{
    // The share of the difference in speed that the clutches take out in one step, when they are strong enough.
    private const float Bite = 0.4f;

    private readonly Wheel[] _first;
    private readonly Wheel[] _second;

    internal Differential(Wheel[] first, Wheel[] second) => (_first, _second) = (first, second);

    /// <summary>The second output's share of the drive: the rear's, or the right wheel's. At 0.5 both drive alike.</summary>
    public float Bias { get; set; } = 0.5f;

    /// <summary>The speed of its input, as metres per second of tread.</summary>
    internal float TreadSpeed => float.Lerp(MeanSpeed(_first), MeanSpeed(_second), Bias);

    /// <summary>1 when both outputs are driven alike, falling to 0 when one is not driven at all.</summary>
    internal float Evenness => 1 - MathF.Abs(2 * Bias - 1);

    /// <summary>Adds to its wheels' drive, and to the mass that they have to spin up.</summary>
    internal void Split(float newtons, float kilograms)
    {
        Share(_first, newtons * (1 - Bias), kilograms * (1 - Bias));
        Share(_second, newtons * Bias, kilograms * Bias);
    }

    /// <summary>Draws the outputs' speeds together with no more than the given force.</summary>
    internal void Limit(float mostNewtons)
    {
        var (first, second) = (_first[0].SpinningMass * _first.Length, _second[0].SpinningMass * _second.Length);
        var toEven = (MeanSpeed(_first) - MeanSpeed(_second)) * first * second / (first + second) / Time.Step;
        var passed = Math.Clamp(toEven * Bite, -mostNewtons, mostNewtons);
        Share(_first, -passed, 0);
        Share(_second, passed, 0);
    }

    private static void Share(Wheel[] wheels, float newtons, float kilograms)
    {
        foreach (var wheel in wheels)
        {
            wheel.Drive += newtons / wheels.Length;
            wheel.SpinningMass += kilograms / wheels.Length;
        }
    }

    private static float MeanSpeed(Wheel[] wheels)
    {
        var sum = 0f;
        foreach (var wheel in wheels)
            sum += wheel.TreadSpeed;
        return sum / wheels.Length;
    }
}
