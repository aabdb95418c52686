namespace Ridgehaul.Vehicles;

public abstract partial class WheeledBody
{
    // However badly it is loaded, each wheel is sprung for this share of an even load.
    private const float LightestWheelShare = 0.35f;

    private (float Kilograms, float Z) _ratedFor;

    /// <summary>The mass that rests on the wheels, and where along the body it bears down.</summary>
    private protected abstract (float Kilograms, float Z) Burden { get; }

    /// <summary>Shares the burden among the axles as a stiff beam would, so that any number of them stand level.</summary>
    private protected void RateSprings()
    {
        var burden = Burden;
        if (burden == _ratedFor)
            return;

        _ratedFor = burden;
        var middle = Chassis.Axles.Average(axle => axle.Z);
        var spread = 0f;
        foreach (var wheel in WheelArray)
            spread += (wheel.Axle.Z - middle) * (wheel.Axle.Z - middle);

        var even = 1f / WheelArray.Length;
        foreach (var wheel in WheelArray)
        {
            var share = even + (spread > 0 ? (burden.Z - middle) * (wheel.Axle.Z - middle) / spread : 0);
            wheel.Carry(MathF.Max(share, even * LightestWheelShare) * burden.Kilograms * Physics.Gravity);
        }
    }

    private void Suspend()
    {
        var (left, right) = (0f, 0f);
        for (var i = 0; i < WheelArray.Length; i += 2)
        {
            left += WheelArray[i].Compression / Chassis.Axles.Count;
            right += WheelArray[i + 1].Compression / Chassis.Axles.Count;
        }

        for (var i = 0; i < WheelArray.Length; i += 2)
        {
            WheelArray[i].Spring(WheelArray[i + 1].Compression, left, Body);
            WheelArray[i + 1].Spring(WheelArray[i].Compression, right, Body);
        }
    }
}
