namespace Ridgehaul.Game;

/// <summary>Passes a click on a shared purchase panel to the purchase point of the loaded map.</summary>
public sealed class OwnedGarageManager : Component
{
    public GaragePurchaser? garagePurchaser1 { get; set; }
    public GaragePurchaser? garagePurchaser2 { get; set; }

    public void BuyGarage(int id)
    {
        if (id is not (1 or 2))
            return;

        var registered = id == 1 ? garagePurchaser1 : garagePurchaser2;
        (registered is { IsAlive: true } ? registered : Scenes.Find<GaragePurchaser>())?.BuyGarage();
    }
}
