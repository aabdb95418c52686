namespace Ridgehaul.Game;

/// <summary>
/// The settings panel of the garage, the tutorial and the game. A button stores its choice and refreshes; a slider only
/// stores. The button at index n of a group stands for the stored value n.
/// </summary>
public sealed partial class SettingsManager : Component
{
    public bool isTutorial { get; init; }

    /// <summary>Absent in the garage.</summary>
    public PlayerSpawner? playerSpawner { get; init; }

    /// <summary>Present only in the garage.</summary>
    public MenuManager? menuManager { get; set; }

    public required Color activeButton { get; init; }
    public required Color inactiveButton { get; init; }

    /// <summary>The refresh: shows every setting, applies it and writes the save.</summary>
    public void setSelectedSettingsButton()
    {
        RefreshControls();
        RefreshGraphics();
        RefreshSound();
        Save();
    }

    /// <summary>Only stores; the next refresh shows and applies the defaults.</summary>
    public void SetDefaultSettings()
    {
        Keys.PlayerControl.Value = 0;
        Preferences.SetFloat(PreferenceKeys.PlayerControlSensitivity, 1);
        Keys.PlayerGearType.Value = 0;
        Keys.GraphicQuality.Value = 1;
        isVegetationDetails |= Keys.VegetationDetails.Value != 1;
        Keys.VegetationDetails.Value = 1;
        Keys.Bloom.Set();
        Keys.AmbientOcclusion.Clear();
        Keys.CameraDrawDistance.Value = 800;
        Keys.RenderScale.Value = 0.7f;
        Preferences.SetInt(PreferenceKeys.ShowDriverHands, 1);
        Keys.MusicVolume.Value = 0.5f;
        Keys.SfxVolume.Value = 0.8f;
        Keys.VehicleVolume.Value = 0.75f;
        Keys.IsSettingsSaved.Set();
        Save();
    }

    protected override void OnStart()
    {
        OpenSelectedSettings(0);
        setSelectedSettingsButton();
    }

    private static void Save()
    {
        SaveStore.SaveToDisk();
        Preferences.Flush();
    }

    /// <summary>Returns what the slider shows, which lies within its range whatever was stored.</summary>
    private static float Show(Slider slider, float stored)
    {
        slider.Value = stored;
        return slider.Value;
    }

    private void Choose(IntKey setting, int id)
    {
        setting.Value = id;
        setSelectedSettingsButton();
    }

    private void Choose(FlagKey setting, int id)
    {
        setting.IsSet = id != 0;
        setSelectedSettingsButton();
    }

    private int Paint(IReadOnlyList<Image> group, FlagKey setting) => Paint(group, setting.IsSet ? 1 : 0);

    private int Paint(IReadOnlyList<Image> group, int choice)
    {
        foreach (var (index, button) in group.Index())
            button.Color = index == choice ? activeButton : inactiveButton;
        return choice;
    }
}
