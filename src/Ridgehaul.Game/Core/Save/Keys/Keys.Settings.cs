namespace Ridgehaul.Game;

// The player's settings. Two more are kept among the preferences: see PreferenceKeys.
public static partial class Keys
{
    public static readonly FlagKey IsSettingsSaved = new("isSettingsSaved");

    public static readonly IntKey GraphicQuality = new("graphicQuality");
    public static readonly FloatKey RenderScale = new("renderScale", Most: 2);
    public static readonly IntKey CameraDrawDistance = new("cameraDrawDistance");
    public static readonly FlagKey Bloom = new("bloom", Yes: 1);
    public static readonly FlagKey AmbientOcclusion = new("ambientOcclusion", Yes: 1);
    public static readonly FlagKey AntiAliasing = new("antiAliasing", Yes: 1);
    public static readonly FlagKey PostProcessing = new("postProcessing", Yes: 1);
    public static readonly FlagKey DynamicLights = new("DynamicLights", Yes: 1);
    public static readonly FlagKey ShowMinimap = new("ShowMinimap", Yes: 1);

    /// <summary>An index into the table of frame rates.</summary>
    public static readonly IntKey MaxFps = new("maxFps");

    /// <summary>0 none, 1 high, 2 very high.</summary>
    public static readonly IntKey VegetationDetails = new("vegetationDetails");

    /// <summary>2 is high; anything else is medium.</summary>
    public static readonly IntKey TextureQuality = new("textureQuality");

    /// <summary>Steering: 0 wheel, 1 buttons, 2 tilt.</summary>
    public static readonly IntKey PlayerControl = new("playerControl");

    /// <summary>0 automatic, 1 manual.</summary>
    public static readonly IntKey PlayerGearType = new("playerGearType");

    /// <summary>0 is pedal buttons; anything else is sliders.</summary>
    public static readonly IntKey PlayerThrottleType = new("playerThrottleType");

    public static readonly FloatKey PlayerControlOpacity = new("playerControlOpacity");
    public static readonly IntKey SteerRotation = new("steerRotation");
    public static readonly IntKey AutoAttachTrailer = new("autoAttachTrailer");
    public static readonly IntKey ShowHands = new("showHands");

    /// <summary>Only passes through the cloud copy: the sensitivity in use is the preference of the same name.</summary>
    public static readonly FloatKey CloudControlSensitivity = new("playerControlSensitivity", Most: float.MaxValue);

    public static readonly FloatKey MusicVolume = new("musicVolume");
    public static readonly FloatKey SfxVolume = new("sfxVolume");
    public static readonly FloatKey VehicleVolume = new("vehicleVolume");
}
