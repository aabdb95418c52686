/*
 * Raises and lowers the vehicle's dirt, wetness and paint smoothness by the ground under it, and
 * writes them to the materials. OnCreate starts from the saved levels, or clean for a borrowed
 * vehicle. Each frame OnUpdate picks at most one of mud, water and dust by ground tag and speed,
 * then shows the result on wheels, body and glass. VehicleTire chooses the wheel materials through
 * SetTireMaterial, and saving waits for a call to SaveDirt.
 */
namespace Ridgehaul.Game;

/// <summary>Muddies, dusts and washes the player's vehicle.</summary>
public sealed partial class GroundDetectionManager : GroundDirt
{
    // Levels per second.
    private const float dirtIncreaseRateMud = 0.1f;
    private const float wetnessIncreaseRateMud = 0.05f;

    // Metres per second from which ordinary ground raises dust, and how much of it stays.
    private const float minSpeed = 10;
    private const float DustOnWheels = 0.35f;
    private const float DustOnBody = 0.65f;

    /// <summary>
    /// These two cap only what the materials show; currentDirt itself still runs to 1 and is saved
    /// uncapped.
    /// </summary>
    private const float maxTireDirt = 0.9f;
    private const float maxRimDirt = 0.75f;
    private const float minPaintSmoothness = 0.25f;
    private const float maxPaintSmoothness = 0.7f;

    public required int VehicleID { get; init; }

    /// <summary>For a borrowed vehicle, which must not wear the dirt of the player's own.</summary>
    public bool StartsClean { get; init; }

    /// <summary>The paint, the bumpers and the frame.</summary>
    public required Material[] BodyMaterials { get; init; }

    /// <summary>By variant. Only those of the tyres and rims that are fitted get dirty.</summary>
    public required IReadOnlyList<Material> tireMaterials { get; init; }
    public required IReadOnlyList<Material> RimMaterials { get; init; }

    public Material? currentTireMaterial { get; private set; }
    public Material? currentRimMaterial { get; private set; }

    public float currentPaintSmoothness
    {
        get;
        private set => field = Math.Clamp(value, minPaintSmoothness, maxPaintSmoothness);
    }

    /// <summary>
    /// Changes both materials or neither: if either id is out of range, the former pair stays and
    /// goes on getting dirty.
    /// </summary>
    public void SetTireMaterial(int tireID, int rimID)
    {
        if (tireMaterials.ElementAtOrDefault(tireID) is { } tire && RimMaterials.ElementAtOrDefault(rimID) is { } rim)
            (currentTireMaterial, currentRimMaterial) = (tire, rim);
    }

    public void LoadDirt()
    {
        currentDirt = Keys.VehicleDirt(VehicleID).Value;
        currentBodyDirt = Keys.VehicleBodyDirt(VehicleID).Value;
        currentWetness = Keys.VehicleWetness(VehicleID).Value;
        currentWindshieldDirt = Keys.VehicleWindshieldDirt(VehicleID).Value;
        currentWindshieldWipedDirt = Keys.VehicleWindshieldWipedDirt(VehicleID).Value;
        currentPaintSmoothness =
            Keys.VehicleBodySmoothness(VehicleID) is { Exists: true } saved ? saved.Value : maxPaintSmoothness;
    }

    public void SaveDirt()
    {
        Keys.VehicleDirt(VehicleID).Value = currentDirt;
        Keys.VehicleBodyDirt(VehicleID).Value = currentBodyDirt;
        Keys.VehicleWetness(VehicleID).Value = currentWetness;
        Keys.VehicleWindshieldDirt(VehicleID).Value = currentWindshieldDirt;
        Keys.VehicleWindshieldWipedDirt(VehicleID).Value = currentWindshieldWipedDirt;
        Keys.VehicleBodySmoothness(VehicleID).Value = currentPaintSmoothness;
    }

    // At creation, so that a scene which ends at once does not save a clean vehicle over a dirty one.
    protected override void OnCreate()
    {
        Preferences.SetString(PreferenceKeys.CurGround, "");
        if (StartsClean)
            currentPaintSmoothness = maxPaintSmoothness;
        else
            LoadDirt();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        // At 2 metres per second or less no ground changes the levels; from there up to 10, only
        // mud and water do.
        if (IsSplashingThrough(GroundTags.MudGround))
            GatherMud(seconds);
        else if (IsSplashingThrough(GroundTags.WaterGround))
            WashAll(seconds);
        else if (vc.Speed > minSpeed)
            GatherDust(seconds);

        ShowOnWheels(currentTireMaterial, maxTireDirt);
        ShowOnWheels(currentRimMaterial, maxRimDirt);
        foreach (var material in BodyMaterials)
            (material.DirtLevel, material.Smoothness) = (currentBodyDirt, currentPaintSmoothness);
        WipeAndShowGlass(seconds);
    }

    private void GatherMud(float seconds)
    {
        currentDirt += dirtIncreaseRateMud * seconds;
        currentWetness += wetnessIncreaseRateMud * seconds;
        SoilBody(dirtIncreaseRateMud * seconds);
    }

    private void GatherDust(float seconds)
    {
        // Wheels caked to 0.9 by mud dry at 0.05 a second and settle near 0.55 after about 7
        // seconds.
        DryOff(seconds, DustOnWheels);
        // Dust stops just past 0.65, and its effect on paint and windscreen stops with it. Thicker
        // mud from before stays until water takes it off.
        if (currentBodyDirt <= DustOnBody)
            SoilBody(dirtIncreaseRate * seconds);
    }

    /// <summary>
    /// The paint loses smoothness as fast as the body gains dirt, but has only 0.45 to lose: in mud
    /// it is dullest after 4.5 seconds, while a clean body takes 10 to fill.
    /// </summary>
    private void SoilBody(float amount)
    {
        currentBodyDirt += amount;
        currentPaintSmoothness -= amount;
        if (!isWiperOn)
            currentWindshieldDirt += amount;
    }

    private void WashAll(float seconds)
    {
        Wash(seconds);
        currentPaintSmoothness += decreaseRate * seconds;
        // Running wipers already clear the windscreen at twice the washing rate, and
        // WiperComponent is setting the smear, so water leaves both alone.
        if (isWiperOn)
            return;

        currentWindshieldDirt -= decreaseRate * seconds;
        currentWindshieldWipedDirt -= decreaseRate * seconds;
    }
}
