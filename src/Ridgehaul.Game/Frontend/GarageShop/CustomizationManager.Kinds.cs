/*
 * Gives the shop's buttons methods without extra arguments by tying a ShopPart to the shared
 * Preview, Buy and Install. The kinds differ here only in the value they pass on. TabOf bundles a
 * kind's part with its buy and install actions, so that code opening a tab by its text id can
 * treat the kinds alike.
 */
namespace Ridgehaul.Game;

// What each kind's buttons call. An index of -1 shows the previous variant, +1 the next and 0 the same again.
public sealed partial class CustomizationManager
{
    /// <summary>
    /// The index is a step from the variant on show and not a variant's number, so SelectEngine(1)
    /// moves one further.
    /// </summary>
    public void SelectEngine(int index) => Preview(ShopPart.Engine, index);
    public void BuyEngine() => Buy(ShopPart.Engine);
    /// <summary>
    /// Installing is a separate call from buying, and names the same ShopPart so that both act on
    /// one kind.
    /// </summary>
    public void InstallEngine() => Install(ShopPart.Engine);

    public void SelectSuspension(int index) => Preview(ShopPart.Suspension, index);
    public void BuySuspension() => Buy(ShopPart.Suspension);
    public void InstallSuspension() => Install(ShopPart.Suspension);

    public void SelectTires(int index) => Preview(ShopPart.Tires, index);
    public void BuyTires() => Buy(ShopPart.Tires);
    public void InstallTire() => Install(ShopPart.Tires);

    public void SelectRims(int index) => Preview(ShopPart.Rims, index);
    public void BuyRims() => Buy(ShopPart.Rims);
    public void InstallRims() => Install(ShopPart.Rims);

    public void SelectAddons(int index) => Preview(ShopPart.Addons, index);
    public void BuyAddons() => Buy(ShopPart.Addons);
    public void InstallAddons() => Install(ShopPart.Addons);

    public void SelectBumper(int index) => Preview(ShopPart.Bumper, index);
    public void BuyBumper() => Buy(ShopPart.Bumper);
    public void InstallBumper() => Install(ShopPart.Bumper);

    public void SelectSnorkel(int index) => Preview(ShopPart.Snorkel, index);
    public void BuySnorkel() => Buy(ShopPart.Snorkel);
    public void InstallSnorkel() => Install(ShopPart.Snorkel);

    public void SelectExhaust(int index) => Preview(ShopPart.Exhaust, index);
    public void BuyExhaust() => Buy(ShopPart.Exhaust);
    public void InstallExhaust() => Install(ShopPart.Exhaust);

    public void SelectSaddle(int index) => Preview(ShopPart.Saddle, index);
    public void BuySaddle() => Buy(ShopPart.Saddle);
    public void InstallSaddle() => Install(ShopPart.Saddle);

    public void SelectStepney(int index) => Preview(ShopPart.Stepney, index);
    public void BuyStepney() => Buy(ShopPart.Stepney);
    public void InstallStepney() => Install(ShopPart.Stepney);

    public void SelectLight(int index) => Preview(ShopPart.Lights, index);
    public void BuyLights() => Buy(ShopPart.Lights);
    public void InstallLights() => Install(ShopPart.Lights);

    public void SelectWinch(int index) => Preview(ShopPart.Winch, index);
    public void BuyWinch() => Buy(ShopPart.Winch);
    public void InstallWinch() => Install(ShopPart.Winch);

    /// <summary>
    /// Looks up the tab for an id, matching it exactly, case included. "Tires" yields
    /// ShopPart.Tires with BuyTires and InstallTire, while "tires" yields null. "Engine" yields
    /// null as well, because SelectedTuning opens the engine's panel. A caller has to handle null,
    /// and a new kind needs an arm here besides its three methods.
    /// </summary>
    private PartTab? TabOf(string id) => id switch
    {
        "Suspension" => new(ShopPart.Suspension, BuySuspension, InstallSuspension),
        "Tires" => new(ShopPart.Tires, BuyTires, InstallTire),
        "Rims" => new(ShopPart.Rims, BuyRims, InstallRims),
        "Addons" => new(ShopPart.Addons, BuyAddons, InstallAddons),
        "Bumper" => new(ShopPart.Bumper, BuyBumper, InstallBumper),
        "Snorkel" => new(ShopPart.Snorkel, BuySnorkel, InstallSnorkel),
        "Exhaust" => new(ShopPart.Exhaust, BuyExhaust, InstallExhaust),
        "Saddle" => new(ShopPart.Saddle, BuySaddle, InstallSaddle),
        "Stepney" => new(ShopPart.Stepney, BuyStepney, InstallStepney),
        "Lights" => new(ShopPart.Lights, BuyLights, InstallLights),
        "Winch" => new(ShopPart.Winch, BuyWinch, InstallWinch),
        _ => null,
    };

    /// <summary>
    /// The two actions are bound to this manager, so whoever holds the tab can run them without
    /// knowing the kind.
    /// </summary>
    private sealed record PartTab(ShopPart Part, Action Buy, Action Install);
}
