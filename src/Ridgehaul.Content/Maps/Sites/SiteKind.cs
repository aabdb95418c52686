namespace Ridgehaul.Content;

public enum SiteKind
{
    Garage,
    Tower,
    FuelStation,
    LoadingPlace,
    Delivery,
    FirstContractBoard,
    Wreck,

    /// <summary>The road runs right through this pad, along its Z axis.</summary>
    Pass,

    /// <summary>The road runs right through this pad; the bridge begins at its +Z rim.</summary>
    BridgeEnd,
    Summit,

    /// <summary>A viewpoint on the shore; the water lies beyond its +Z rim.</summary>
    Lake,
    PinataCourse,

    /// <summary>A lay-by where a challenge begins; its trail leaves by the +Z rim.</summary>
    ChallengeStart,

    /// <summary>A lay-by where a stray load waits or is dropped.</summary>
    LayBy,

    /// <summary>A house or camp beside the road that plays no part in any job.</summary>
    Homestead,

    /// <summary>No pad: a circle around a stretch of road.</summary>
    MusicZone,

    /// <summary>No pad: a pose on a road.</summary>
    Spawn,
}
