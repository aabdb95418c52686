namespace Ridgehaul.Content;

/// <summary>
/// The mix. Every clip is made at its kind's loudness, and the sources that play it add the rest. With a new player's
/// volumes a full-throttle engine sits near -23 LUFS, the road music 3 to 5 LU under it, the interface softer still.
/// </summary>
public static class Levels
{
    // The peaks are held low enough that, with every slider at its top, the mix stays clear of the limiter: the effects
    // are then 7 dB up, the music 9.5 and the vehicle 2.
    public static readonly SoundKind Engine = new("engine", -16);
    public static readonly SoundKind Tyres = new("tyres", -17);

    /// <summary>The blows that a vehicle takes and its splashes, which its speed turns down.</summary>
    public static readonly SoundKind Knocks = new("knocks", -22, Peak: 0.35f);

    /// <summary>The small noises of a cab: gears, indicators, wipers, air.</summary>
    public static readonly SoundKind Cab = new("cab", -27, Peak: 0.5f);

    /// <summary>Under the engine at full throttle, over it coasting.</summary>
    public static readonly SoundKind JakeBrake = new("jake brake", -24);

    /// <summary>The winch and the fuel pump: a little over an idling engine.</summary>
    public static readonly SoundKind Motors = new("motors", -26);

    /// <summary>Cargo, props and tools that the player handles.</summary>
    public static readonly SoundKind Handling = new("handling", -22, Peak: 0.4f);

    /// <summary>Buttons and refusals: soft, and all alike.</summary>
    public static readonly SoundKind Interface = new("interface", -26, Peak: 0.3f);

    public static readonly SoundKind Rewards = new("rewards", -23, Peak: 0.33f);
    public static readonly SoundKind Animals = new("animals", -21, Peak: 0.45f);
    public static readonly SoundKind Ambience = new("ambience", -29);

    /// <summary>Played at a fifth of full volume on the road, where it should be heard under the engine.</summary>
    public static readonly SoundKind RoadMusic = new("road music", -13, Peak: 0.6f);

    /// <summary>Played up to two and a half times as loud as the road music, so it is made softer.</summary>
    public static readonly SoundKind CutsceneMusic = new("cut-scene music", -18, Peak: 0.28f);

    // The sources' own volumes.
    public const float Effects = 0.55f;
    public const float Ambient = 0.45f;

    /// <summary>An animal is at full voice only this close, and halves with each doubling of the distance beyond.</summary>
    public static readonly Earshot AnimalCall = new(Near: 4, Far: 90);

    /// <summary>The source that an animal calls through.</summary>
    public static AudioSource AnimalVoice() => new() { Group = MixerGroup.Effects, Earshot = AnimalCall };

    /// <summary>A flock takes off around the player, and is heard a good way off.</summary>
    public static readonly Earshot Flock = new(Near: 10, Far: 140);

    /// <summary>A pump is heard from beside the vehicle, and not from the road.</summary>
    public static readonly Earshot Pump = new(Near: 5, Far: 45);
}
