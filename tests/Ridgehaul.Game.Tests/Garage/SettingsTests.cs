/*
 * Checks that what a player picks on the settings pages reaches the renderer, the mixer, the
 * camera and the vehicle, and that it survives a restart. Choices are made either by clicks and
 * drags or by writing Keys before the game starts. The results are read from
 * GraphicsSettings.Current, Camera.Main, Mixer.Current and the controls that can be clicked. The
 * last tests cover settings that affect one another and stored values that match no choice.
 */
namespace Ridgehaul.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A property rather than a field, so that each read asks for the current settings, also after
    /// a restart within a test.
    /// </summary>
    private static GraphicsSettings Graphics => GraphicsSettings.Current;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_high_textures_give_the_workshop_its_finest_materials(int quality, bool isHigh)
    {
        using var game = TestGame.InGarage(() => Keys.TextureQuality.Value = quality);
        var textures = Runtime.Active<TexturesManager>().Single();

        // Pairs meshes with materials by index and compares references, so an equal copy would
        // fail. Qualities 0 and 1 both expect the medium set.
        Assert.All(textures.Meshes.Zip(isHigh ? textures.HighTextures : textures.MediumTextures),
            pair => Assert.Same(pair.Second, pair.First.Materials[0]));
    }

    [Fact]
    public void What_is_set_in_the_garage_applies_at_once_and_again_in_the_world()
    {
        using var game = TestGame.InGarage()
            .Click("Settings", "Steering/Wheel", "Pedals/Progressive", "Gearbox/Manual", "Minimap/Off");
        game.Drag("Opacity", 1).Click("Graphics", "Quality/High", "Frame rate/30", "Textures/Low");
        game.Drag("Render scale", 1).Drag("Draw distance", 0);
        game.Click("Effects", "Anti-aliasing/On", "Bloom/Off", "Ambient occlusion/On", "Sound").Drag("Music", 0)
            .Drag("Vehicle", 0.5f);
        // Checked before the restart to show that the choices need no reload, and after it to show
        // that they were stored.
        AssertApplied();

        game.KillAndRestart().EnterWorld();
        AssertApplied();
        // The draw distance slider at its lowest end, 0, gives a far plane of 200.
        Assert.Equal((200, false), (Camera.Main!.Far, game.Vehicle.Gearbox.IsAutomatic));
        Assert.Equal(0.5f, Mixer.Current[MixerGroup.Vehicle], 0.01f);
        Assert.Equal(1, game.Find<Slider>("Throttle slider").Alpha);
        Assert.True(game.CanClick("Steering wheel") && game.CanClick("Gear up") && !game.CanClick("Steer left"));
        Assert.False(game.Spawner.MiniMapCanvas.IsActive);

        // The camera that is main after this key has to carry the same draw distance and
        // anti-aliasing as the one before.
        game.Press(Key.F);
        Assert.Equal((true, 200, true), (game.Spawner.isFppSpawned, Camera.Main.Far, Camera.Main.AntiAliasing));

        static void AssertApplied()
        {
            Assert.Equal((QualityLevel.High, 30, 1), (Graphics.Quality, Graphics.TargetFrameRate, Graphics.RenderScale));
            Assert.Equal((false, true, 2), (Graphics.Bloom, Graphics.AmbientOcclusion, Graphics.TextureMipLimit));
            Assert.Equal((true, 0), (Camera.Main!.AntiAliasing, Mixer.Current[MixerGroup.Music]));
        }
    }

    [Fact]
    public void On_the_pause_page_vegetation_follows_its_buttons_and_the_defaults()
    {
        using var game = TestGame.InWorld().Press(Key.Escape).Click("Settings", "Graphics", "Vegetation/Very high").Settle();
        var grown = game.Spawner.VeryHighTreesDetails.Children.Single();

        // Lowering the overall quality must leave the separately chosen vegetation alone; only
        // Defaults below destroys it.
        game.Click("Quality/Low").Settle();
        Assert.True(grown.IsAlive && grown.IsActive);

        game.Click("Defaults").Settle();
        Assert.Equal((false, QualityLevel.Medium, 800), (grown.IsAlive, Graphics.Quality, Camera.Main!.Far));
        Assert.True(game.Press(Key.Escape).CanClick("Resume"));
    }

    [Fact]
    public void Post_processing_takes_anti_aliasing_off_with_it_and_does_not_bring_it_back()
    {
        using var game = TestGame.InGarage().Click("Settings", "Effects", "Anti-aliasing/On", "Post-processing/Off");
        Assert.Equal((false, false), (Camera.Main!.PostProcessing, Camera.Main.AntiAliasing));

        game.Click("Post-processing/On");
        // Anti-aliasing was on before post-processing went off, yet it stays off here until it is
        // chosen again.
        Assert.Equal((true, false), (Camera.Main.PostProcessing, Camera.Main.AntiAliasing));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void A_stored_choice_out_of_range_is_ignored(int choice)
    {
        using var game = TestGame.InWorld(() =>
        {
            IntKey[] keys = [Keys.GraphicQuality, Keys.MaxFps, Keys.PlayerControl, Keys.PlayerGearType, Keys.CameraDrawDistance];
            // One bad value goes into all five keys at once, below the range in one run and above
            // it in the other, and both must end in the same settings.
            foreach (var key in keys)
                key.Value = choice;
        });

        Assert.Equal((QualityLevel.Medium, 60, 200), (Graphics.Quality, Graphics.TargetFrameRate, Camera.Main!.Far));
        Assert.True(game.CanClick("Steer left") && game.Vehicle.Gearbox.IsAutomatic);
    }
}
