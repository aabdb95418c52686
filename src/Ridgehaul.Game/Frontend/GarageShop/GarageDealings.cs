namespace Ridgehaul.Game;

/// <summary>What the showroom and the shop do alike.</summary>
internal static class GarageDealings
{
    /// <summary>Lets the vehicle fall from this many metres, so that it is seen to settle on its springs.</summary>
    public static void Drop(this VehicleCustomizer vehicle, float metres) =>
        vehicle.vc?.Body.Teleport(vehicle.Transform.Pose.Raised(metres));

    /// <summary>Counts a purchase, and shows an interstitial once more than this many have gone without one.</summary>
    public static void CountPurchase(this AdvertController adverts, IntKey counter, int withoutAdvert)
    {
        if (++counter.Value <= withoutAdvert)
            return;

        adverts.ShowInterstitialAd();
        counter.Value = 0;
    }
}
