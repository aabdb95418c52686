namespace Ridgehaul.Engine;

/// <summary>Throws particles at a steady rate or in bursts. Once thrown they move through the world on their own.</summary>
public sealed class ParticleEmitter(ParticleStyle style, int capacity = 64) : Component
{
    private readonly Particle[] _particles = new Particle[capacity];

    // Its own dice, so that how much dust flies never changes the luck of the game.
    private Dice? _dice;
    private int _count;
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once each time the emitter is enabled.</summary>
    public int BurstOnEnable { get; init; }

    /// <summary>Destroys the object once its last particle is gone: for an effect that is placed and forgotten.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>The way particles are thrown, in the object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>A world velocity added to each new particle, such as that of the tyre that throws it.</summary>
    public Vector3 AddedVelocity { get; set; }

    /// <summary>Multiplies the colour of each new particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Throws that many particles now, or as many as there is room for.</summary>
    public void Burst(int amount)
    {
        _dice ??= new Dice((int)Vector3.Dot(Transform.Position, new Vector3(731f, 157f, 389f)));
        for (var i = 0; i < amount && _count < _particles.Length; i++)
            _particles[_count++] = NewParticle(_dice);
    }

    protected override void OnEnable() => Burst(BurstOnEnable);

    protected override void OnDisable() => _count = 0;

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        Advance(seconds);
        _owed += Rate * seconds;
        if (_owed >= 1f)
        {
            Burst((int)_owed);
            _owed %= 1f;
        }

        if (DestroyWhenDone && _count == 0 && Rate == 0f)
            Owner.Destroy();
    }

    private void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / particle.Seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * seconds)) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.AngleDegrees += particle.SpinDegreesPerSecond * seconds;
            if (particle.Age >= 1f)
                particle = _particles[--_count];
        }
    }

    private Particle NewParticle(Dice dice)
    {
        var heading = Transform.Rotation.Apply(Direction).Normalized;
        var strayAxis = Vector3.Cross(heading, dice.InsideSphere()).Normalized;
        heading = Rotation.About(strayAxis, Style.SpreadDegrees * MathF.Sqrt(dice.Next())).Apply(heading);
        var color = Style.Palette is { } palette ? dice.Pick(palette) : Style.Color;
        return new Particle
        {
            Position = Transform.Position + dice.InsideSphere() * Style.BirthRadius,
            Velocity = heading * Varied(Style.Speed, dice) + AddedVelocity,
            Color = color * Tint,
            Seconds = Varied(Style.Seconds, dice),
            Scale = Varied(1f, dice),
            AngleDegrees = dice.Range(0f, 360f),
            SpinDegreesPerSecond = dice.Range(-1f, 1f) * Style.SpinDegreesPerSecond,
        };
    }

    private float Varied(float value, Dice dice) => value * (1f + dice.Range(-Style.Variation, Style.Variation));
}
