namespace Ridgehaul.Game;

/// <summary>
/// Applies the player's music and effects volumes to the mixer's groups. Set on a source, the music's would last only
/// until the next fade, and a player who had turned the music off would hear it at every cut-scene.
/// </summary>
public sealed class SoundLevels : Component
{
    /// <summary>The setting that a new player has. The game is mixed for it, so it leaves the music as it is.</summary>
    public const float UsualMusic = 0.2f;

    public const float UsualEffects = 0.35f;

    public static void Apply()
    {
        Mixer.Current[MixerGroup.Music] = Keys.MusicVolume.Value / UsualMusic;
        Mixer.Current[MixerGroup.Effects] = Keys.SfxVolume.Value / UsualEffects;
    }

    protected override void OnCreate() => Apply();
}
