namespace Ridgehaul.Game;

/// <summary>The garage's menu: its panels, its camera's quality, its adverts, and the way out onto the road.</summary>
public sealed partial class MenuManager : Component
{
    private const int StartsBetweenAdverts = 2;
    private const float OldLevelSeconds = 1.5f;
    private const float NewLevelSeconds = 3;

    private static readonly int[] AdvertDelaySeconds = [5, 6, 7];

    public required Camera camera { get; init; }
    public required AdvertController advertController { get; init; }
    public required SceneObject PlayerLevelUpPanel { get; init; }
    public required Label playerLevelText { get; init; }
    public required Label LevelText { get; init; }

    public static void QuitGame() => Runtime.RequestQuit();

    /// <summary>The scale of the interface that suits a screen of this many dots per inch.</summary>
    public static float GetRecommendedDPIFactor(float deviceDPI) => deviceDPI switch
    {
        <= 160 => 0.75f,
        <= 240 => 1,
        <= 320 => 1.3f,
        _ => 2,
    };

    public void setCameraPostProcessing(int id) => camera.PostProcessing = id != 0;

    public void setCameraAntiAliasing(int id) => camera.AntiAliasing = id != 0;

    public void UpgradeLevel() => StartRoutine(UpgradeLevelAnimation());

    protected override void OnStart()
    {
        if (Keys.PostProcessing.IsSet)
            setCameraPostProcessing(1);
        if (Keys.AntiAliasing.IsSet)
            setCameraAntiAliasing(1);
        ShowAdsOnInterval();
    }

    // Whoever leaves before the advert is due meets it at the next visit.
    private void ShowAdsOnInterval()
    {
        if (++Keys.ShowAdsOnInterval.Value > StartsBetweenAdverts)
            StartRoutine(showAds());
    }

    private IEnumerator<Wait> showAds()
    {
        yield return Wait.GameSeconds(Runtime.Dice.Pick(AdvertDelaySeconds));
        advertController.ShowInterstitialAd();
        Keys.ShowAdsOnInterval.Value = 0;
    }

    private IEnumerator<Wait> UpgradeLevelAnimation()
    {
        var level = PlayerXpAndLevel.Instance!.playerCurrentLevel;
        ShowLevelUp(true);
        playerLevelText.SetNumber(level - 1);
        playerLevelText.ShakePosition(strength: 5, OldLevelSeconds, vibrato: 20, randomness: 90);
        yield return Wait.RealSeconds(OldLevelSeconds);
        playerLevelText.SetNumber(level);
        playerLevelText.PunchScale(0.35f, seconds: 0.25f, vibrato: 1, elasticity: 2);
        yield return Wait.RealSeconds(NewLevelSeconds);

        // A level bought in the meantime has taken the panel over.
        if (level == PlayerXpAndLevel.Instance.playerCurrentLevel)
            ShowLevelUp(false);
    }

    private void ShowLevelUp(bool isShown)
    {
        PlayerLevelUpPanel.SetActive(isShown);
        playerLevelText.SetActive(isShown);
        LevelText.SetActive(isShown);
    }
}
