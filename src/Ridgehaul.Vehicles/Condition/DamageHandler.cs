namespace Ridgehaul.Vehicles;

/// <summary>The wear of crashes. The engine shares it: it weakens as damage grows, and a wreck does not run.</summary>
public sealed class DamageHandler
{
    // Metres per second: what a bumper shrugs off, and how much more than that wrecks a vehicle in one blow.
    private const float HarmlessSpeed = 3;
    private const float WreckingSpeed = 30;

    // Earth gives; trunks and walls do not.
    private const float TerrainHarshness = 0.4f;

    /// <summary>Raised for every knock, harmless or not.</summary>
    public event Action<Collision>? Struck;

    public bool Enabled { get; set; } = true;

    /// <summary>From 0, as new, to 1, a wreck.</summary>
    public float Damage { get; set => field = Scalar.Clamp01(value); }

    public bool IsWrecked => Damage >= 1;

    public void Repair() => Damage = 0;

    internal void Suffer(in Collision collision)
    {
        var blow = MathF.Max(0, collision.Speed - HarmlessSpeed) / WreckingSpeed;
        if (Enabled)
            Damage += blow * MathF.Sqrt(blow) * (collision.Other is null ? TerrainHarshness : 1);
        Struck?.Invoke(collision);
    }
}
