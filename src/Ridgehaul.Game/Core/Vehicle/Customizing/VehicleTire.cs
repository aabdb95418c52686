namespace Ridgehaul.Game;

/// <summary>Sits on one wheel and shows one of its tyre models with one rim.</summary>
public sealed class VehicleTire : Component
{
    public required IReadOnlyList<VehicleRims> Tires { get; init; }
    /// <summary>Absent on a vehicle that never gets dirty.</summary>
    public GroundDetectionManager? groundDetectionManager { get; set; }

    public int currentRimID { get; private set; }

    /// <summary>Puts a tyre on with the installed rim, whichever rim was being tried before.</summary>
    public void InitializeWheel(int vehicleID, int tireID)
    {
        var rimCount = Tires.ElementAtOrDefault(tireID)?.Rims.Count ?? 0;
        currentRimID = Keys.InstalledPart(vehicleID, PartKind.Rim).IndexInto(rimCount);
        groundDetectionManager?.SetTireMaterial(tireID, currentRimID);
        Tires.Select(tire => tire.Owner).ShowOnly(tireID);
        ApplyRims(tireID);
    }

    public void ApplyRims(int tireID) => Tires.ElementAtOrDefault(tireID)?.InitializeRim(currentRimID);

    public string CurrentSelectedTire(int tireID) => Tires.ElementAtOrDefault(tireID)?.Owner.Name ?? Variants.NotAvailable;

    /// <returns>The name of the rim now on show.</returns>
    public string CustomizeRims(int tireID, int step)
    {
        if (Tires.ElementAtOrDefault(tireID) is not { } tire)
            return Variants.NotAvailable;

        currentRimID = tire.CustomizeRim(currentRimID, step);
        return tire.CurrentRim(currentRimID);
    }
}
