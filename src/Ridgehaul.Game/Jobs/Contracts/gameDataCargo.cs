namespace Ridgehaul.Game;

/// <summary>A contract as a board offers it.</summary>
/// <param name="areaID">The board that offers it.</param>
/// <param name="weight">In tons.</param>
/// <param name="Minutes">Roughly how long the haul takes, which tells hauls apart better than whole kilometres do.</param>
public sealed record gameDataCargo(
    int missionsID,
    int areaID,
    int startPlaceID,
    int destinationPlaceID,
    int trailerID,
    string title,
    string description,
    int weight,
    Texture icon,
    int missionReward,
    int missionXP,
    int missionLenghtInKM,
    int Minutes)
{
    /// <summary>The description of a contract whose trailer sets out empty and fetches its load on the way.</summary>
    public const string Recover = "Recover";

    private const int TruckFromTons = 4;
    private const int LargeBayFromTons = 5;

    public bool IsRecovery => description == Recover;

    public bool NeedsTruck => weight >= TruckFromTons;

    /// <summary>It is parked in the small bay.</summary>
    public bool IsCarTrailer => weight < LargeBayFromTons;
}
