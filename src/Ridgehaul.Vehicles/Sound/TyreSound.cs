namespace Ridgehaul.Vehicles;

/// <summary>The sound of a vehicle's tyres rolling, sliding and wading. Each wheel adds its share, on its own ground.</summary>
public sealed class TyreSound : Component
{
    private const float RollVolume = 0.45f;
    private const float SlideVolume = 0.4f;
    private const float FadeRate = 7;

    // Metres per second.
    private const float LoudestRoll = 18;
    private const float FaintestScrub = 2;
    private const float LoudestScrub = 9;
    private const float FaintestSplash = 1.5f;
    private const float LoudestSplash = 9;

    // Bobbing in a ford is not a fresh plunge.
    private const float DrySecondsBeforeSplash = 1;

    private readonly Dictionary<AudioClip, Layer> _layers = [];
    private AudioSource _splashes = null!;
    private float _drySeconds;

    public required WheeledBody Vehicle { get; init; }
    public required Func<Surface, AudioClip> Rolling { get; init; }
    public required AudioClip Wading { get; init; }
    public required AudioClip Splash { get; init; }

    /// <summary>Sliding on rock and on decks.</summary>
    public required AudioClip Squeal { get; init; }

    /// <summary>Sliding on anything loose.</summary>
    public required AudioClip Skid { get; init; }

    protected override void OnCreate()
    {
        _splashes = Owner.AddSpeaker();
        Mixer.Current.Prepare(Splash);
        foreach (var clip in Enum.GetValues<Surface>().Select(Rolling).Concat([Wading, Squeal, Skid]).Distinct())
        {
            _layers[clip] = new Layer(Owner.AddSpeaker(clip));
            _layers[clip].Source.Volume = 0;
            Mixer.Current.Prepare(clip);
        }
    }

    protected override void OnUpdate()
    {
        var isWet = false;
        var pace = 0f;
        for (var i = 0; i < Vehicle.Wheels.Count; i++)
        {
            var wheel = Vehicle.Wheels[i];
            isWet |= IsWading(wheel);
            pace += Pace(wheel) / Vehicle.Wheels.Count;
            Listen(wheel, share: 1f / Vehicle.Wheels.Count);
        }

        foreach (var layer in _layers.Values)
            layer.Play(pitch: Scalar.Lerp(0.75f, 1.25f, pace));

        if (isWet && _drySeconds > DrySecondsBeforeSplash && Vehicle.Speed > FaintestSplash)
            _splashes.PlayOneShot(Splash, Scalar.Clamp01(Vehicle.Speed / LoudestSplash));
        _drySeconds = isWet ? 0 : _drySeconds + Time.Delta;
    }

    private static bool IsWading(Wheel wheel) => wheel.GroundTag == GroundTags.WaterGround;

    private static float Pace(Wheel wheel) => Scalar.Clamp01(MathF.Abs(wheel.TreadSpeed) / LoudestRoll);

    private void Listen(Wheel wheel, float share)
    {
        // With the world paused the wheels keep their speed, but nothing turns.
        if (!wheel.IsGrounded || Time.Scale == 0)
            return;

        var surface = wheel.Footing.Surface;
        var ground = _layers[IsWading(wheel) ? Wading : Rolling(surface)];
        ground.Wanted += share * RollVolume * MathF.Pow(Pace(wheel), 0.7f);

        // In mud and water a spinning tyre only churns the harder.
        var isChurning = IsWading(wheel) || surface is Surface.Mud or Surface.DeepMud;
        var sliding = isChurning ? ground : _layers[surface == Surface.Rock ? Squeal : Skid];
        sliding.Wanted += share * SlideVolume * Scalar.InverseLerp(FaintestScrub, LoudestScrub, wheel.Scrub);
    }

    private sealed class Layer(AudioSource source)
    {
        private const float Silence = 0.002f;

        public AudioSource Source => source;

        /// <summary>The volume that the wheels have asked for in this frame.</summary>
        public float Wanted { get; set; }

        public void Play(float pitch)
        {
            source.Volume = Scalar.Approach(source.Volume, Wanted, FadeRate, Time.RealDelta);
            source.Pitch = pitch;
            source.SetPlaying(source.Volume > Silence);
            Wanted = 0;
        }
    }
}
