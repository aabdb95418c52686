/*
 * Stores the graphics choices and applies them to the shared GraphicsSettings, to the vehicle's
 * cameras through the spawner and to the garage's camera through the menu manager. A button's
 * setter writes its key and triggers a full refresh, in which RefreshGraphics reads each key,
 * paints its buttons and applies the value. The two sliders only store. A change of vegetation is
 * also carried by a flag, which the setter or SetDefaultSettings raises and the next refresh
 * lowers.
 */
namespace Ridgehaul.Game;

public sealed partial class SettingsManager
{
    // Halved twice: a quarter of the width and of the height.
    private const int LowTextureMipLimit = 2;

    // A change of vegetation waits for the next refresh. Reloading it at every refresh would stall the page.
    private bool isVegetationDetails;

    /// <summary>The frame rate that each of its buttons stands for.</summary>
    public required IReadOnlyList<int> gameFPS { get; init; }

    public required IReadOnlyList<Image> graphicQualityButtons { get; init; }
    public required IReadOnlyList<Image> maxFpsButtons { get; init; }
    public required IReadOnlyList<Image> vegetationDetailButtons { get; init; }
    public required IReadOnlyList<Image> bloomButtons { get; init; }
    public required IReadOnlyList<Image> aoButtons { get; init; }
    public required IReadOnlyList<Image> textureQualityButtons { get; init; }
    public required IReadOnlyList<Image> antiAliasingButtons { get; init; }
    public required IReadOnlyList<Image> postProcessingButtons { get; init; }
    public required IReadOnlyList<Image> DynamicLights { get; init; }
    public required Slider drawDistanceSlider { get; init; }
    public required Slider renderScaleSlider { get; init; }

    private static GraphicsSettings Graphics => GraphicsSettings.Current;

    public static void TextureQualityLow() => Graphics.TextureMipLimit = LowTextureMipLimit;

    /// <summary>
    /// With a limit of 0 nothing is halved: a texture 1024 wide stays so, where the low limit of 2
    /// brings it to 256.
    /// </summary>
    public static void TextureQualityMedium() => Graphics.TextureMipLimit = 0;

    /// <summary>What sets it apart from medium is the materials that a <see cref="TexturesManager"/> picks.</summary>
    public static void TextureQualityHigh() => TextureQualityMedium();

    public void SetGraphicQuality(int id) => Choose(Keys.GraphicQuality, id);

    public void SetMaxFps(int id) => Choose(Keys.MaxFps, id);

    public void SetBloom(int id) => Choose(Keys.Bloom, id);

    public void SetAO(int id) => Choose(Keys.AmbientOcclusion, id);

    public void SetTextureQuality(int id) => Choose(Keys.TextureQuality, id);

    public void SetAntiAliasingQuality(int id) => Choose(Keys.AntiAliasing, id);

    public void SetDynamicLights(int id) => Choose(Keys.DynamicLights, id);

    public void SetVegetationDetails(int id)
    {
        // Must be raised before Choose, which refreshes at once; raised afterwards, the reload
        // would wait for some later refresh. Picking the level already in use reloads too.
        isVegetationDetails = true;
        Choose(Keys.VegetationDetails, id);
    }

    public void SetPostProcessing(int id)
    {
        // Turning post-processing off takes anti-aliasing with it. Clearing it before Choose lets
        // a single refresh paint and apply both. Turning post-processing on again doesn't bring it
        // back.
        if (id == 0)
            Keys.AntiAliasing.Clear();
        Choose(Keys.PostProcessing, id);
    }

    /// <summary>
    /// The cast drops the fraction, so 549.9 is stored as 549.
    /// </summary>
    public void SetCameraDrawDistance() => Keys.CameraDrawDistance.Value = (int)drawDistanceSlider.Value;

    public void SetRenderScale() => Keys.RenderScale.Value = renderScaleSlider.Value;

    private void RefreshGraphics()
    {
        var quality = (QualityLevel)Paint(graphicQualityButtons, Keys.GraphicQuality.Value);
        // Paint returns the stored number unchecked, so one that names no level is stopped here
        // and the current quality stays.
        if (Enum.IsDefined(quality))
            Graphics.Quality = quality;

        var frameRate = Paint(maxFpsButtons, Keys.MaxFps.Value);
        // The stored value is an index into gameFPS, not a rate. One outside the list leaves the
        // frame rate alone.
        if (frameRate >= 0 && frameRate < gameFPS.Count)
            Graphics.TargetFrameRate = gameFPS[frameRate];

        Graphics.Bloom = Paint(bloomButtons, Keys.Bloom) != 0;
        Graphics.AmbientOcclusion = Paint(aoButtons, Keys.AmbientOcclusion) != 0;
        Graphics.RenderScale = Show(renderScaleSlider, Keys.RenderScale.Value);
        RefreshVegetation();
        RefreshCameras();
        // The tutorial stops here, so its texture and headlight buttons aren't painted either.
        if (isTutorial)
            return;

        RefreshTextures();
        var headlights = Paint(DynamicLights, Keys.DynamicLights);
        playerSpawner?.setVehicleDynamicHeadlights(headlights);
    }

    private void RefreshVegetation()
    {
        Paint(vegetationDetailButtons, Keys.VegetationDetails.Value);
        // The tutorial and the game reload trees by different calls. In the garage there is no
        // spawner, so the flag is lowered without a reload.
        if (isVegetationDetails && isTutorial)
            playerSpawner?.setHighTreeDetails();
        else if (isVegetationDetails)
            playerSpawner?.LoadHighVegetationDetailsMapTravel();
        isVegetationDetails = false;
    }

    private void RefreshTextures()
    {
        var textures = Paint(textureQualityButtons, Keys.TextureQuality.Value);
        // 0 sets the low mip limit, 1 and above set none, and a negative value keeps the limit in
        // force.
        if (textures == 0)
            TextureQualityLow();
        else if (textures == 1)
            TextureQualityMedium();
        else if (textures > 1)
            TextureQualityHigh();
    }

    /// <summary>
    /// The garage has a menu manager and no spawner, so just one of the two receives the values
    /// there. Draw distance goes only to the vehicle's cameras.
    /// </summary>
    private void RefreshCameras()
    {
        var distance = (int)Show(drawDistanceSlider, Keys.CameraDrawDistance.Value);
        var antiAliasing = Paint(antiAliasingButtons, Keys.AntiAliasing);
        var postProcessing = Paint(postProcessingButtons, Keys.PostProcessing);
        playerSpawner?.setVehicleCameraDrawDistance(distance);
        playerSpawner?.setVehicleCameraAntiAliasing(antiAliasing);
        playerSpawner?.setPostProcessing(postProcessing);
        menuManager?.setCameraAntiAliasing(antiAliasing);
        menuManager?.setCameraPostProcessing(postProcessing);
    }
}
