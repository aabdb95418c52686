namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    private const float StuckSeconds = 5;
    private const float StrayMetres = 9;
    private const float CrawlSpeed = 2.5f;

    /// <summary>Metres per second at most, and metres per second squared in bends and under braking.</summary>
    private (float Speed, float Grip, float Braking) Temper =>
        Vehicle.Trailer is not null ? (14, 1.7f, 1.4f)
        : IsRacing ? (26 * Daring, 3.8f * Daring, 3.5f * Daring)
        : (17, 2.4f, 2.2f);

    /// <summary>The speed for each point of a track, braking in time for its bends and its end.</summary>
    private Func<float, float> CruiseOn(Track track) => progress =>
    {
        var (speed, grip, braking) = Temper;
        var sight = speed * speed / (2 * braking);
        for (var ahead = -RigLength / 2; ahead < sight; ahead += 3)
        {
            var isPastEnd = progress + ahead > track.Length && !IsRacing;
            var there = isPastEnd ? 0 : track.SafeSpeedAt(progress + ahead, grip);
            speed = MathF.Min(speed, MathF.Sqrt(there * there + 2 * braking * MathF.Max(ahead - 4, 0)));
        }

        return MathF.Max(speed, CrawlSpeed);
    };

    private float RigLength => Vehicle.Steering.Wheelbase + (Vehicle.Trailer?.Coupling.Z * 2 ?? 0);

    /// <summary>Chases a point that runs ahead on the track. False if the vehicle sticks or strays first.</summary>
    private bool Pursue(Track track, ref float progress, Func<float, float> speedAt, Func<bool> until)
    {
        var (mark, markedAt) = (progress, Time.GameSeconds);
        while (!until() && (progress = track.Advance(progress, Pivot.XZ)) < track.Length)
        {
            if (progress > mark + 1)
                (mark, markedAt) = (progress, Time.GameSeconds);
            if (Time.GameSeconds - markedAt > StuckSeconds || !IsWithin(track.At(progress), StrayMetres))
                return false;

            var lead = 1.2f + 0.45f * Vehicle.Steering.Wheelbase + 0.55f * Vehicle.Speed;
            var aim = new Pose(Pivot, Vehicle.Transform.Forward.Heading).ToLocal(track.At(progress + lead)).XZ;
            _limbs.Steer(2 * aim.X / aim.LengthSquared());
            _limbs.Pace(speedAt(progress));
            PlayFrame();
        }

        return true;
    }

    // The world stands still while a map part loads, and behind the explanation that a first visit brings up.
    private void PlayFrame()
    {
        game.Frames(1);
        CloseExplanation();
        if (BuysFuel && Vehicle.Fuel.Level == 0)
            BuyFuel();

        // An explanation may come up only once an advert has gone.
        if (Time.Scale == 0 || Runtime.IsHeld)
        {
            game.Until(() => !CloseExplanation() && Time.Scale > 0 && !game.DismissAdvert().IsAdvertShown,
                seconds: 30, "the world moves again");
        }
    }

    private bool CloseExplanation()
    {
        if (Time.Scale != 0 || !game.CanClick("Got it"))
            return false;
        game.Click("Got it");
        return true;
    }

    private void BuyFuel()
    {
        _limbs.LetGo();
        game.Until(() => game.Sees("Fill up")).Click($"Fill up  ${FuelManager.EmergencyFillPrice}").StartEngine();
        TanksBought++;
    }
}
