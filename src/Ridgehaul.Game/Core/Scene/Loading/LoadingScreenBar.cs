namespace Ridgehaul.Game;

/// <summary>The screen that carries the player from the garage into the world. The world hides it when it is ready.</summary>
public sealed class LoadingScreenBar : Component
{
    private const float BannerBrightness = 0.85f;
    private const float FadeSeconds = 3;
    private const float DriftScale = 1.1f;
    private const float DriftSeconds = 40;
    private const float BarThickness = 0.9f;

    /// <summary>Stretched from its left end as the load goes on.</summary>
    public required Widget bar { get; init; }

    public required Label loadingText { get; init; }
    public required Widget Banner { get; init; }

    /// <summary>Black over the banner, so that its layers fade in as one picture.</summary>
    public required Image Curtain { get; init; }

    /// <summary>Shows this screen and loads a scene behind it.</summary>
    public void loadingScreen(int sceneNo)
    {
        SetActive(true);
        StartRoutine(GameIntro(sceneNo));
    }

    public void setLoadingText(string text) => loadingText.Text = text.ToUpperInvariant();

    protected override void OnStart()
    {
        Scenes.KeepAlive(Owner);

        // Every visit to the garage brings a new screen, and the spent ones would pile up.
        foreach (var earlier in Owner.Parent!.GetAllInChildren<LoadingScreenBar>().Where(screen => screen != this).ToList())
            earlier.Owner.Destroy();
    }

    private IEnumerator<Wait> GameIntro(int scene)
    {
        bar.Scale = new Vector2(0, BarThickness);
        yield return Wait.GameSeconds(0.5f);
        Curtain.TweenAlpha(1 - BannerBrightness, FadeSeconds);
        Banner.TweenScale(DriftScale, DriftSeconds);
        yield return Wait.GameSeconds(FadeSeconds);

        var load = Scenes.LoadHeldBack(scene);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.HeldBackProgress;
            bar.Scale = new Vector2(load.AllowActivation ? 1 : load.Progress, BarThickness);
            yield return Wait.NextFrame;
        }
    }
}
