/*
 * Builds the audio players of a scene and wires the clips from Sounds into the components that
 * trigger them. Each public method makes a child object through AddSource, puts an AudioSource on
 * it and, except for the menu music, adds a manager that holds the clips. The private Music method
 * sets up the source for both kinds of music, so that they differ only in volume and repeating.
 */
namespace Ridgehaul.Content;

/// <summary>Gives a scene its sound. Each builder hangs a player under the parent and returns it.</summary>
public static class SceneSounds
{
    /// <summary>Every scene that can be heard has these, so they also bring in the player's volumes.</summary>
    public static VehicleSoundEffects AddSoundEffects(this SceneObject parent)
    {
        // The source, the volumes and the effects component share one child object, reached
        // through Owner, so the component's sfx is the player beside it.
        var source = parent.AddSource("Sound effects", new AudioSource { Volume = Levels.Effects });
        source.Owner.Add(new SoundLevels());
        return source.Owner.Add(new VehicleSoundEffects
        {
            sfx = source,
            ButtonClick1 = Sounds.Click,
            ButtonClick2 = Sounds.Toggle,
            PanelPopup = Sounds.PanelOpen,
            PointsSfx = Sounds.Points,
            ErrorSfx = Sounds.Error,
            woodBreak = Sounds.WoodBreaks,
            woodBreak2 = Sounds.CrateBreak,
            roadSignBreak = Sounds.SignBreak,
            WinchAttach = Sounds.Hook,
            TrailerAttach = Sounds.Hitch,
            TrailerDeattach = Sounds.Unhitch,
            TrailerDoor = Sounds.TrailerDoor,
            PlasticHit = Sounds.PlasticHit,
            TireHit = Sounds.TyreHit,
            MetalFenceHit = Sounds.FenceHit,
            ShortCircuitSFX = Sounds.ShortCircuit,
            pinataSFX = Sounds.Pinata,
            MedalsSFX = Sounds.Medal,
            vehicleRepair = Sounds.Repair,
            magicWoosh = Sounds.Whoosh,
            rewardPopup = Sounds.Reward,
            heavyMetal = Sounds.HeavyMetal,
            blueprintCollect = Sounds.Blueprint,
            discoverPoint = Sounds.Discovery,
            checkpointReached = Sounds.Checkpoint,
        });
    }

    public static InGameSoundManager AddInterfaceSounds(this SceneObject parent)
    {
        var source = parent.AddSource("Interface sounds", new AudioSource { Volume = Levels.Effects });
        return source.Owner.Add(new InGameSoundManager
        {
            sfx = source,
            CustomizeSfx = Sounds.AirWrench,
            CoinRegister = Sounds.CashRegister,
            ButtonClickSound = Sounds.Click,
        });
    }

    /// <summary>Silent until a music zone or a cut-scene asks, unless it is given a volume to start playing at.</summary>
    public static BackgroundMusic AddMusic(this SceneObject parent, float startVolume = 0)
    {
        // With the default volume of 0 the source does not play on enable, although it already
        // holds the OpenRoad clip. It does not repeat by itself either, unlike the menu music.
        var source = parent.AddSource("Music", Music(startVolume, repeats: false));
        return source.Owner.Add(new BackgroundMusic
        {
            audioSource = source,
            backgroundMusic = Sounds.OpenRoad,
            cutsceneMusic = Sounds.HighCountry,
        });
    }

    public static AudioSource AddMenuMusic(this SceneObject parent) =>
        parent.AddSource("Menu music", Music(SoundLevels.UsualMusic, repeats: true));

    public static AmbienceSoundManager AddAmbience(this SceneObject parent)
    {
        var ambience = parent.AddChild("Ambience");
        // Gives each clip a child of its own, named after the clip, and returns that object rather
        // than the source, so that a loop can be hidden or listed separately.
        SceneObject Loop(AudioClip clip) =>
            ambience.AddSource(clip.Name, new AudioSource { Clip = clip, Volume = Levels.Ambient, PlayOnEnable = true }).Owner;

        Loop(Sounds.Wind);
        var birds = Loop(Sounds.Birds);
        // Birds and crickets go to the manager as the day and night lists, and the crickets begin
        // hidden, so a scene opens with its daytime sound. The wind is in neither list and belongs
        // to both.
        var crickets = Loop(Sounds.Crickets).Hidden();
        return ambience.Add(new AmbienceSoundManager { DayAmbienceSound = [birds], NightAmbienceSound = [crickets] });
    }

    /// <summary>
    /// The volume also decides whether the music starts: anything above 0 plays on enable.
    /// </summary>
    private static AudioSource Music(float volume, bool repeats) =>
        new() { Group = MixerGroup.Music, Clip = Sounds.OpenRoad, Volume = volume, PlayOnEnable = volume > 0, Repeats = repeats };

    private static AudioSource AddSource(this SceneObject parent, string name, AudioSource source) =>
        parent.AddChild(name).Add(source);
}
