namespace Ridgehaul.Game;

// Changes that each save goes through once, a new one included. Add to the end, under the next number.
public sealed partial class SplashManager
{
    private const int HighGraphicQuality = 2;

    private void Migrate()
    {
        Once(2, () =>
        {
            Keys.TextureQuality.Value = 1;
            Keys.AntiAliasing.Clear();
        });
        Once(3, () =>
        {
            Keys.PostProcessing.Set();
            Keys.ShowMinimap.Set();
            Keys.DynamicLights.IsSet = Keys.GraphicQuality.Value == HighGraphicQuality;
        });
        Once(4, () => FitStock(VehicleIds, PartKind.Snorkel, PartKind.Exhaust));
        Once(5, () =>
        {
            FitStock(VehicleIds, PartKind.Saddle);
            FitStock(vehicles: [11, 12], PartKind.Chassis);
        });
    }

    private static void Once(int migration, Action apply)
    {
        var mark = Keys.MigrationApplied(migration);
        if (mark.IsSet)
            return;

        apply();
        mark.Set();
    }
}
