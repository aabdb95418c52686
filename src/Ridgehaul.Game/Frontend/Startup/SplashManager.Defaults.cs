/*
 * Fills a new save with its starting settings, money, level, fuel and stock parts. PrepareSave
 * calls InitializeData while the first-load mark is unset, writes any entries it had already read
 * back over the result, and then runs the migrations, which add further settings and reuse
 * FitStock.
 */
namespace Ridgehaul.Game;

// What a new player starts with.
public sealed partial class SplashManager
{
    private const int WreckedVehicle = 7;
    private const float StartingFuel = 50;

    private void InitializeData()
    {
        Keys.VehicleToBeRestore(WreckedVehicle).Set();
        WriteStartingSettings();

        Keys.PlayerMoney.Value = 20_000;
        Keys.PlayerCurrentBlueprints.Value = 10;
        Keys.PlayerLevel.Value = 1;
        Keys.PlayerCurrentXP.Value = 0;
        Keys.XpForNextLevel.Value = 1000;
        Keys.GameCurrentTime.Value = 10;

        foreach (var vehicle in VehicleIds)
        {
            Keys.VehicleFuel(vehicle).Value = StartingFuel;

            // Saddles come with a migration.
            FitStock([vehicle], [.. Enum.GetValues<PartKind>().Except([PartKind.Saddle])]);
        }

        // PrepareSave tests this mark, so once it is stored these defaults aren't written again.
        Keys.IsFirstGameLoad.Set();
        SaveStore.SaveToDisk();
        Preferences.Flush();
    }

    /// <summary>
    /// Separate from SettingsManager.SetDefaultSettings, whose values differ: draw distance is 550
    /// here and 800 there, so a change to one doesn't reach the other.
    /// </summary>
    private static void WriteStartingSettings()
    {
        Keys.PlayerControl.Value = 1;
        Preferences.SetFloat(PreferenceKeys.PlayerControlSensitivity, 0.65f);
        Keys.PlayerGearType.Value = 0;
        Keys.PlayerControlOpacity.Value = 0.5f;
        Keys.GraphicQuality.Value = 1;
        Keys.MaxFps.Value = 1;
        Keys.VegetationDetails.Value = 1;
        Keys.Bloom.Set();
        Keys.CameraDrawDistance.Value = 550;
        Keys.RenderScale.Value = 0.6f;
        Keys.AmbientOcclusion.Clear();
        Preferences.SetInt(PreferenceKeys.ShowDriverHands, 1);
        Keys.SteerRotation.Value = 0;
        Keys.AutoAttachTrailer.Value = 0;
        Keys.MusicVolume.Value = 0.2f;
        Keys.SfxVolume.Value = 0.35f;
        Keys.VehicleVolume.Value = 0.8f;
    }

    /// <summary>
    /// Fits variant 0 of each kind and marks it owned. On an existing save this replaces the fitted
    /// variant of those kinds but takes no ownership away.
    /// </summary>
    private static void FitStock(IEnumerable<int> vehicles, params PartKind[] kinds)
    {
        foreach (var vehicle in vehicles)
        {
            foreach (var kind in kinds)
            {
                Keys.InstalledPart(vehicle, kind).Value = 0;
                Keys.PartOwned(vehicle, kind, variant: 0).Set();
            }
        }
    }
}
