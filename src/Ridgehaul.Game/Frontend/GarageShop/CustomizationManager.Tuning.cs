/*
 * Runs the tuning panel. SelectedTuning opens a tab, remembers it and lets ShowNextLevel draw the
 * bar, the price and the level gate for handling or braking. Upgrade stores the new level, takes
 * the blueprints, refreshes the vehicle and starts an animation that ends by drawing the open tab
 * again. Handling and Braking describe the two tunes in one shape, so the same code serves both.
 */
namespace Ridgehaul.Game;

// What is paid for in blueprints: the engine, and levels of handling and braking.
public sealed partial class CustomizationManager
{
    private const int EnginePriceInBlueprints = 35;
    private const float DropMetres = 0.2f;
    private const float CountSeconds = 0.75f;

    /// <summary>
    /// The tab now open, read by ShowOpenTune so that a finished animation redraws this one and not
    /// the tab it began on.
    /// </summary>
    private string _tuningTab = "";
    /// <summary>
    /// Null on tabs without levels, which is also what hides ButtonTuning.
    /// </summary>
    private Action? _upgrade;

    /// <summary>Blueprints for the first level of handling and of braking; level n costs n times as much.</summary>
    public required IReadOnlyList<int> TuningPrices { get; init; }

    public required OfferButtons EngineOffer { get; init; }
    public required Label PriceTextEngine { get; init; }
    public required Label EngineHP { get; init; }
    public required Label EngineTorque { get; init; }

    // In thousands.
    public required Slider EngineHpSlider { get; init; }
    public required Slider EngineTorqueSlider { get; init; }

    public required SceneObject ButtonTuning { get; init; }
    public required SceneObject ButtonOtherTuning { get; init; }
    public required Button TuningUpgradeButton { get; init; }
    public required SceneObject MaxedButton { get; init; }
    public required Label TunningPriceText { get; init; }
    public required Label levelRequiredTuningText { get; init; }
    public required SceneObject HandlingBtn { get; init; }
    public required SceneObject BrakingBtn { get; init; }
    public required Label HandlingTuneText { get; init; }
    public required Label BrakingTuneText { get; init; }
    public required Slider CurrentHandlingLevel { get; init; }
    public required Slider CurrentBrakingLevel { get; init; }

    /// <summary>
    /// Built anew on each read from the current vehicle, so a Tune kept across an upgrade or a
    /// change of vehicle still shows the earlier state.
    /// </summary>
    private Tune Handling => new(
        Keys.HandlingLevel(currentVehicleID), currentVehicle.currentHandlingID, TuningPrices[0],
        currentVehicle.HandlingTune, currentVehicle.HandlingTuneLevelRequired, CurrentHandlingLevel, HandlingTuneText);

    private Tune Braking => new(
        Keys.BrakingLevel(currentVehicleID), currentVehicle.currentBrakingID, TuningPrices[1],
        currentVehicle.BrakingTune, currentVehicle.BrakingTuneLevelRequired, CurrentBrakingLevel, BrakingTuneText);

    public void SelectedTuning(string id)
    {
        _tuningTab = id;
        _upgrade = id switch { "Handling" => UpgradeHandling, "Braking" => UpgradeBraking, _ => null };
        Panels[PartKind.Engine].Panel.SetActive(id == "Engine");
        ButtonOtherTuning.SetActive(id == "Engine");
        HandlingBtn.SetActive(id == "Handling");
        BrakingBtn.SetActive(id == "Braking");
        ButtonTuning.SetActive(_upgrade is not null);
        PriceTextEngine.SetNumber(EnginePriceInBlueprints);
        // Runs last, as it relies on the tab chosen above.
        ShowOpenTune();
    }

    public void SelectHandling()
    {
        if (ShowNextLevel(Handling))
            Log.Info($"Tunning Handling {Handling.Price}");
    }

    public void SelectBraking() => ShowNextLevel(Braking);

    public void UpgradeHandling() => Upgrade(Handling);

    public void UpgradeBraking() => Upgrade(Braking);

    private void ShowEngine(EngineFigures engine)
    {
        // The sliders count in thousands, so 350 horsepower sets the slider to 0.35.
        Panels[PartKind.Engine].Title.Text = engine.Name;
        (EngineHP.Text, EngineTorque.Text) = ($"{engine.Horsepower}HP", $"{engine.NewtonMetres}NM");
        (EngineHpSlider.Value, EngineTorqueSlider.Value) = (engine.Horsepower / 1000f, engine.NewtonMetres / 1000f);
    }

    private void ShowOpenTune()
    {
        if (_tuningTab == "Handling")
            SelectHandling();
        else if (_tuningTab == "Braking")
            SelectBraking();
    }

    /// <returns>Whether there is a level left to buy.</returns>
    private bool ShowNextLevel(Tune tune)
    {
        // Needs at least two values, as the bar starts one step below the first. With values 10,
        // 12 and 15 it runs from 8 to 15, and the stock level at 10 already fills 2 of the 7.
        var (values, bar) = (tune.Values, tune.Bar);
        // Levels index the values from 0, so with three values level 2 is the last.
        var isMaxed = tune.Level >= values.Count - 1;

        // The stock level fills one step of the bar, so that it never looks broken.
        (bar.Min, bar.Max, bar.Value) = (2 * values[0] - values[1], values[^1], values[Math.Min(tune.Level, values.Count - 1)]);
        TuningUpgradeButton.SetActive(!isMaxed);
        MaxedButton.SetActive(isMaxed);
        // LevelsRequired is indexed by the level to be bought. At the last level there is no such
        // entry, so 0 is passed instead of reading past the end.
        OfferButtons.Gate(TuningUpgradeButton, levelRequiredTuningText, isMaxed ? 0 : tune.LevelsRequired[tune.Level + 1]);
        if (isMaxed)
            return false;

        TunningPriceText.SetNumber(tune.Price);
        sound.PlayCustomizeSfx();
        return true;
    }

    private void Upgrade(Tune tune)
    {
        // Comes before any change, so a refused purchase leaves level and balance alone. A level
        // must be left to buy, because Values[Level + 1] is read below; ShowNextLevel hides the
        // button at the last level.
        if (Refuses(tune.Price, Economy.playerCurrentBlueprints))
            return;

        // The tune is a snapshot, so its Level and Price keep their old values after this write.
        // At level 1 with a base price of 10, the key becomes 2, the price taken is still 20 and
        // the bar runs to Values[2].
        tune.Key.Value = tune.Level + 1;
        Economy.spendBlueprint(tune.Price);
        currentVehicle.InitializeCustomizations();
        sound.PlayCustomizeSfx();
        currentVehicle.Drop(DropMetres);
        StartRoutine(ShowTuningAnimation(tune.Counter, tune.Bar, tune.Values[tune.Level + 1], tune.Price));
        OnPurchaseSuccess();
    }

    private IEnumerator<Wait> ShowTuningAnimation(Label tuneText, Slider tuningSlider, float upgradeVal, int tuneVal)
    {
        // Hidden while the numbers run, so that the next level is not bought from a panel still
        // showing the old one; ShowNextLevel brings it back.
        TuningUpgradeButton.SetActive(false);
        tuningSlider.TweenValue(upgradeVal, CountSeconds);
        tuneText.Text = "0";
        tuneText.SetActive(true);
        // Counts up to the blueprints paid, while the slider moves to the new tuning value. Both
        // take as long as the wait that follows.
        tuneText.CountUp(0, tuneVal, CountSeconds, prefix: "+");
        yield return Wait.GameSeconds(CountSeconds);
        tuneText.SetActive(false);

        // The player may have moved to the other tab, which must not be given this one's price.
        ShowOpenTune();
    }

    /// <summary>Handling or braking as it stands on the vehicle, and where the tuning panel shows it.</summary>
    private sealed record Tune(
        IntKey Key, int Level, int BasePrice, IReadOnlyList<float> Values, IReadOnlyList<float> LevelsRequired,
        Slider Bar, Label Counter)
    {
        /// <summary>
        /// Level is the one already reached, hence the + 1: at a base price of 10, going from level
        /// 0 to 1 costs 10 and from 2 to 3 costs 30.
        /// </summary>
        public int Price => BasePrice * (Level + 1);
    }
}
