namespace Ridgehaul.Harness;

/// <summary>
/// A short drive with everything that a player hears on one, played by the game's own sources through its mixer and
/// heard from a chase camera: the start, idling, pulling away, mud, a ford, a cow by the road, the jake brake, the
/// winch and the buttons, with the road music on; then a cut-scene with its own music.
/// </summary>
public sealed class DriveMix
{
    // Metres along the road.
    private const float MudFrom = 110;
    private const float MudTo = 150;
    private const float FordFrom = 190;
    private const float FordTo = 205;
    private const float CowAt = 250;
    private const float BrakeAt = 290;

    // The cow grazes this far off the road.
    private const float CowMetres = 7;

    // Where the road starts, on a ground centred on the origin.
    private const float StartZ = -300;

    private readonly List<(float Seconds, string What)> _events = [];
    private List<Vector2> _sound = null!;

    /// <summary>The player's three volumes.</summary>
    public (float Music, float Effects, float Vehicle) Volumes { get; init; } = (0.2f, 0.35f, 0.8f);

    /// <summary>Left in X, right in Y, at the mixer's rate.</summary>
    public IReadOnlyList<Vector2> Sound => _sound;

    public IReadOnlyList<(float Seconds, string What)> Events => _events;

    /// <summary>Frames that the mixer's limiter had to turn down.</summary>
    public long LimitedFrames { get; private set; }

    public DriveMix Play()
    {
        var truck = RollingBodies.Vehicle(Fleet.All[9].Chassis[0]);
        var ground = new TestGround(Width: 60, Length: 700)
        {
            Surface = place => place.Y - StartZ is >= MudFrom and < MudTo ? Surface.Mud : Surface.Gravel,
            Height = place => place.Y - StartZ is >= FordFrom and < FordTo ? -0.7f : 0,
            WaterLevel = -0.25f,
        };
        VehicleSoundEffects effects = null!;
        BackgroundMusic music = null!;
        AudioSource cow = null!, winch = null!, jake = null!;
        SceneObject ambience = null!;
        using var game = TestGame.InScene(root =>
        {
            Keys.MusicVolume.Value = Volumes.Music;
            Keys.SfxVolume.Value = Volumes.Effects;
            root.AddChild(ground.Build());
            root.AddChild(truck.Owner.At(new Vector3(0, 1, StartZ)));
            root.AddChild("Chase camera").Add(new ChaseEar { Vehicle = truck });
            cow = root.AddChild("Cow").At(new Vector3(CowMetres, 1, CowAt + StartZ)).Add(Levels.AnimalVoice());
            winch = truck.Owner.AddSpeaker(Sounds.WinchMotor);
            jake = truck.Owner.AddSpeaker(Sounds.JakeBrake);
            effects = root.AddSoundEffects();
            music = root.AddMusic();
            ambience = root.AddAmbience().Owner;
        });
        Mixer.Current[MixerGroup.Vehicle] = Volumes.Vehicle;
        _sound = game.RecordSound();
        var engine = EngineNotes.Voices[Fleet.All[9].Id].Clips.ToHashSet();
        Mixer.Current.Played += clip =>
        {
            if (!engine.Contains(clip))
                _events.Add((_sound.Count / (float)Mixer.SampleRate, clip.Name));
        };

        // The ambience started before anything was listening.
        ambience.SetActive(false);
        ambience.SetActive(true);
        var road = () => truck.Transform.Position.Z - StartZ;

        At("music zone", () => music.PlayBackgroundMusic(0.2f, 5));
        game.Seconds(1);
        At("ignition", truck.Engine.Start);
        game.Seconds(4);
        At("a button", effects.PlayButtonClick1);
        game.Seconds(1);

        At("pulling away", () => truck.Input.Throttle = 1);
        game.Until(() => road() > MudFrom);
        At("mud", () => { });
        game.Until(() => road() > FordFrom, seconds: 60);
        At("the ford", () => { });
        game.Until(() => road() > CowAt - 15);
        At("the cow", () => cow.PlayOneShot(Sounds.Cow));
        game.Until(() => road() > BrakeAt);

        At("the jake brake", () => (truck.Input.Throttle, truck.Brakes.OffThrottleIntensity) = (0, 0.25f));
        game.Until(() =>
        {
            // As the rig barks it: louder and higher with speed.
            var speed = truck.Speed;
            jake.Volume = Math.Clamp(speed / 13, 0, 1);
            jake.Pitch = 0.6f + 0.6f * Math.Clamp(speed / 50, 0, 1);
            jake.SetPlaying(speed > 1);
            return speed <= 1;
        }, seconds: 60);
        jake.Stop();
        game.Seconds(1);

        At("the winch", () => winch.Play());
        game.Seconds(4);
        At("winch off", winch.Stop);
        game.Seconds(1);
        At("a refusal", effects.PlayErrorSound);
        game.Seconds(1.5f);
        At("a reward", effects.PlayRewardPopupSound);
        game.Seconds(2.5f);
        At("engine off", truck.Engine.Stop);
        game.Seconds(3);

        // A garage unlocked: the vehicle turned down, the cut-scene music up, and a flourish.
        At("a cut-scene", () =>
        {
            Mixer.Current[MixerGroup.Vehicle] = 0.1f;
            truck.Engine.Start();
            music.PlayCutsceneMusic(0.5f, 4);
        });
        game.Seconds(6);
        At("its flourish", effects.PlayMagicWoosh);
        game.Seconds(6);

        LimitedFrames = Mixer.Current.LimitedFrames;
        return this;
    }

    private void At(string what, Action act)
    {
        _events.Add((_sound.Count / (float)Mixer.SampleRate, what));
        act();
    }

    /// <summary>Hears the drive from where the chase camera would: behind and above the vehicle.</summary>
    private sealed class ChaseEar : Component
    {
        public required VehicleController Vehicle { get; init; }

        protected override void OnCreate() => Owner.Add(new Camera());

        protected override void OnLateUpdate()
        {
            var body = Vehicle.Transform;
            Transform.Position = body.Position - body.Forward * 9 + Vector3.UnitY * 3.5f;
            Transform.LookAt(body.Position);
        }
    }
}
