namespace Ridgehaul.Services;

/// <summary>Ways to make the local services fail as remote ones do, to see how the game takes it.</summary>
[Flags]
public enum Outages
{
    None = 0,
    Offline = 1,
    AdvertsFailToStart = 2,
    NoAdvertAvailable = 4,
    AdvertsFailToShow = 8,
    SignedOut = 16,
}
