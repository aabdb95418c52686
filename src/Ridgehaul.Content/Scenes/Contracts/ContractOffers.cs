/*
 * Turns each contract into the gameDataCargo that the manager's lists use. Contracts that share a
 * trailer also share one portrait of it, so the number of pictures depends on the trailers and not
 * on the contracts.
 */
namespace Ridgehaul.Content;

/// <summary>The contracts as the boards show them, each with a picture of its trailer laden.</summary>
internal static class ContractOffers
{
    /// <summary>
    /// Made once, when the class is first used, and then shared. Grouping by trailer breaks up the
    /// order, so the offers are sorted by id again.
    /// </summary>
    public static IReadOnlyList<gameDataCargo> All { get; } =
    [
        .. Contracts.All.GroupBy(contract => contract.Trailer).SelectMany(alike =>
        {
            // The first contract of the group decides what lies on the deck.
            var picture = new Portrait(() => Laden(alike.First()));
            return alike.Select(contract => Offer(contract, picture));
        }).OrderBy(offer => offer.missionsID),
    ];

    /// <summary>
    /// A contract with a wreck carries the Recover marker as its description instead of the
    /// trailer's name. The distance is rounded to whole kilometres, so 12.6 becomes 13.
    /// </summary>
    private static gameDataCargo Offer(Contract contract, Texture picture) => new(
        contract.Id,
        areaID: Contracts.PlaceId(contract.Board),
        startPlaceID: Contracts.PlaceId(contract.From),
        destinationPlaceID: Contracts.PlaceId(contract.To),
        contract.Trailer.Id,
        contract.Title,
        description: contract.Wreck is null ? contract.Trailer.Name : gameDataCargo.Recover,
        contract.Tons,
        picture,
        contract.Pay,
        contract.Experience,
        missionLenghtInKM: (int)MathF.Round(contract.Kilometres),
        contract.Minutes);

    private static SceneObject Laden(Contract contract)
    {
        var model = new TrailerModel(contract.Trailer);
        if (contract.Wreck is { } wreck)
            model.Deck.Add(new MeshRenderer(wreck.Model));
        return model.Root;
    }
}
