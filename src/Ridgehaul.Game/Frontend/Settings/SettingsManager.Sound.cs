namespace Ridgehaul.Game;

public sealed partial class SettingsManager
{
    public required Slider musicVolume { get; init; }
    public required Slider sfxVolume { get; init; }
    public required Slider vehicleVolume { get; init; }

    public void SetMusicVolume() => Keys.MusicVolume.Value = musicVolume.Value;

    public void SetSfxVolume() => Keys.SfxVolume.Value = sfxVolume.Value;

    public void SetVehicleVolume() => Keys.VehicleVolume.Value = vehicleVolume.Value;

    public void InitializeVehicleVolume()
    {
        var volume = Show(vehicleVolume, Keys.VehicleVolume.Value);
        playerSpawner?.setVehicleVolume(volume);
    }

    // The defaults set the effects louder than their slider reaches, so the mixer goes by what is stored.
    private void RefreshSound()
    {
        Show(musicVolume, Keys.MusicVolume.Value);
        Show(sfxVolume, Keys.SfxVolume.Value);
        SoundLevels.Apply();
        InitializeVehicleVolume();
    }
}
