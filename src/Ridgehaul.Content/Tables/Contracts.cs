/*
 * Lists the places that hauls use and the contracts that boards offer, both built once when the
 * class is first used. Places joins the site groups in a fixed order, and a site's position there
 * is its id. In All a row's position equals its written id, so contract 3 is All[3]; a row put in
 * between would break that. A row names the board, the yard where the trailer waits, the
 * destination and the trailer; only contract 3 starts from a yard other than its board's. Each row
 * measures its route on the world's road graph as it is constructed.
 */
using static Ridgehaul.Content.Sites;
using static Ridgehaul.Content.Trailers;

namespace Ridgehaul.Content;

/// <summary>Every contract in the game. Saves hold the ids of contracts and of places, so new ones go at the end.</summary>
public static class Contracts
{
    /// <summary>The yards where hauls begin and end, by place id. A board's area id is that of its yard.</summary>
    public static IReadOnlyList<Site> Places { get; } = [.. Garages, FirstContractBoard, .. LoadingPlaces, .. Deliveries];

    /// <summary>By id.</summary>
    public static IReadOnlyList<Contract> All { get; } =
    [
        new(0, "Lights for the Camp", Garage0, Garage0, LakesideCamp, Generator),
        new(1, "Hay for the Mill", Garage0, Garage0, MillFarm, HayWagon),
        new(2, "Ditched at Dawn", Garage0, Garage0, Garage3, LightRecover),
        new(3, "Timber for the Barn", Garage0, Sawmill, MillFarm, Logs),

        new(4, "The Rancher's Holiday", Garage3, Garage3, RidgeRanch, Camper),
        new(5, "A Boat for the Boss", Garage3, Garage3, Garage0, Boat),
        new(6, "New Flumes", Garage3, Garage3, Sawmill, Pipes),

        new(7, "Opening Day", FirstContractBoard, FirstContractBoard, LakesideCamp, Boat),
        new(8, "Sold at Auction", FirstContractBoard, FirstContractBoard, RidgeRanch, CarCarrier),
        new(9, "Sacks for the Peat", FirstContractBoard, FirstContractBoard, PeatWorks, Container),

        new(10, "The Eels Are Running", Garage1, Garage1, EelFishery, Boat),
        new(11, "Straw for the Kilns", Garage1, Garage1, Brickworks, HayWagon),
        new(12, "Last Ride", Garage1, Garage1, Scrapyard, LightRecover),
        new(13, "Drain the Fen", Garage1, Garage1, Garage4, Pipes),
        new(14, "Digger Wanted", Garage1, Garage1, Quarry, LowLoader),

        new(15, "Cider Press Power", Garage4, Garage4, AmberOrchard, Generator),
        new(16, "Out of the Mist", Garage4, Garage4, Garage1, Camper),
        new(17, "Bogged Down", Garage4, Garage4, AmberOrchard, HeavyRecover),
        new(18, "Thirsty Crushers", Garage4, Garage4, Quarry, Tanker),

        new(19, "A Home for the Crew", Garage2, Garage2, WindFarm, Camper),
        new(20, "Fodder for the Mules", Garage2, Garage2, SilverMine, HayWagon),
        new(21, "Boiled Over", Garage2, Garage2, Garage5, LightRecover),
        new(22, "Pit Props", Garage2, Garage2, SilverMine, Logs),

        new(23, "Keep the Dome Turning", Garage5, Garage5, Observatory, Generator),
        new(24, "The Guest's Car", Garage5, Garage5, SkiLodge, CarCarrier),
        new(25, "Down from the Tarn", Garage5, Garage5, Garage2, Boat),
        new(26, "Winter Stores", Garage5, Garage5, SkiLodge, Container),
        new(27, "Break New Ground", Garage5, Garage5, WindFarm, LowLoader),

        new(28, "Lake Patrol", Garage6, Garage6, RangerStation, Boat),
        new(29, "Stargazers", Garage6, Garage6, Observatory, Camper),
        new(30, "The Plough That Quit", Garage6, Garage6, RangerStation, HeavyRecover),
        new(31, "Diesel for the Deep", Garage6, Garage6, SilverMine, Tanker),
    ];

    /// <summary>
    /// Scans Places from the front and returns the position of the first equal site, so a site
    /// listed twice would answer with its earlier position. A site that is not listed makes First
    /// throw. Ids run on through the joined groups: the first garage is 0, and FirstContractBoard
    /// has the number of garages as its id. One more garage would therefore raise the id of each
    /// place behind it by one.
    /// </summary>
    public static int PlaceId(Site site) => Places.Index().First(place => place.Item == site).Index;
}
