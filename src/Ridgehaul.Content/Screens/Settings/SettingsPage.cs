/*
 * Lays out the settings page and creates the SettingsManager that its controls act on. The
 * constructor builds every row first, collecting the buttons and sliders through out variables,
 * then the tabs and the frame, and last the manager, which receives them all. From then on a
 * control calls a manager method, and the manager works on the controls it was given. The page
 * goes into the caller's layout through Root, while the manager hangs under the scene's root.
 */
namespace Ridgehaul.Content;

/// <summary>Every setting under four tabs, beside the list of keys. The garage and the pause page both show it.</summary>
public sealed class SettingsPage
{
    private const float Height = 900;

    /// <summary>
    /// Used both for the captions of the frame rate buttons and as the manager's gameFPS, so that
    /// button 0 reads 30 and entry 0 is 30. Add a rate here and both follow.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60];
    private static readonly string[] OffOn = ["Off", "On"];
    private static readonly string[] Levels = ["Low", "Medium", "High"];

    /// <summary>
    /// Filled at the end of the constructor. The handlers made before that read it through Manager
    /// when they run, so none of them may be called while the page is being built.
    /// </summary>
    private readonly Later<SettingsManager> _manager = new();

    /// <summary>
    /// A spawner whose World is null marks the tutorial. With no spawner at all the pattern does
    /// not match, so the page counts as the full game.
    /// </summary>
    public SettingsPage(SceneObject root, Action back, PlayerSpawner? spawner = null, OnScreenControls? controls = null)
    {
        // The tutorial applies none of these three, so it does not offer them.
        var isTutorial = spawner is { World: null };
        // Hides the row instead of leaving it out, because its buttons must still exist to be
        // handed to the manager below.
        Widget InFullGame(Widget row) => isTutorial ? row.Hidden() : row;

        (string Name, Icon Icon, Widget Page)[] tabs =
        [
            ("Controls", Icons.Steering, Lines(
                Choice("Steering", "The keys steer in every layout", out var steering, id => Manager.SetControlType(id),
                    "Wheel", "Buttons", "Tilt"),
                Choice("Pedals", "All or nothing, or as far as you drag", out var pedals, id => Manager.SetThrottleType(id),
                    "Buttons", "Progressive"),
                Choice("Gearbox", "Shift by hand with Q and E", out var gears, id => Manager.SetGearType(id),
                    "Automatic", "Manual"),
                Range("Sensitivity", "How strongly tilt steers", out var tilt, 0.2f, 1.5f, () => Manager.SetControlSensitivity()),
                Range("Opacity", "Of the pedals and the steering", out var opacity, 0.1f, 1, () => Manager.SetControlsOpacity()),
                Choice("Driver's hands", "Seen from the cab", out var hands, id => Manager.SetDriverHands(id), OffOn),
                InFullGame(Choice("Minimap", "The way to your goal", out var map, id => Manager.SetMinimap(id), OffOn)))),
            ("Graphics", Icons.Of(IconKind.Monitor), Lines(
                Choice("Quality", "Shadows, detail and lamps", out var quality, id => Manager.SetGraphicQuality(id), Levels),
                Choice("Frame rate", "The most frames a second", out var frameRate, id => Manager.SetMaxFps(id),
                    [.. FrameRates.Select(rate => $"{rate}")]),
                Range("Render scale", "Sharper, but slower", out var scale, 0.4f, 1, () => Manager.SetRenderScale()),
                Range("Draw distance", "How far off trees and buildings appear", out var distance, 200, 1200,
                    () => Manager.SetCameraDrawDistance()),
                Choice("Vegetation", "Grass, flowers and undergrowth", out var growth, id => Manager.SetVegetationDetails(id),
                    "Off", "High", "Very high"),
                InFullGame(Choice("Textures", "The grain of the ground, the shine of the workshop", out var textures,
                    id => Manager.SetTextureQuality(id), Levels)))),
            ("Effects", Icons.Sparkle, Lines(
                Choice("Post-processing", "Richer colour and contrast", out var post, id => Manager.SetPostProcessing(id),
                    OffOn),
                Choice("Anti-aliasing", "Smooths jagged edges", out var smooth, id => Manager.SetAntiAliasingQuality(id),
                    OffOn),
                Choice("Bloom", "A glow round bright lights", out var bloom, id => Manager.SetBloom(id), OffOn),
                Choice("Ambient occlusion", "Soft shade in corners", out var occlusion, id => Manager.SetAO(id), OffOn),
                InFullGame(Choice("Dynamic lights", "Wider beams, brighter streets", out var lights,
                    id => Manager.SetDynamicLights(id), OffOn)))),
            ("Sound", Icons.Of(IconKind.VolumeHigh), Lines(
                Range("Music", "In the garage and on the road", out var music, 0, 0.6f, () => Manager.SetMusicVolume()),
                Range("Sound effects", "Nature, cargo and buttons", out var effects, 0, 0.6f, () => Manager.SetSfxVolume()),
                Range("Vehicle", "Engine, tyres and winch", out var vehicle, 0, 1, () => Manager.SetVehicleVolume()))),
        ];

        // The id is the tab's position in the array above. The plain tabs, the selected tabs and
        // the pages are all handed to the manager in that order, so reordering the array keeps
        // them in step, but reordering one of the lists alone would open the wrong page.
        Widget[] TabsLooking(bool isSelected) => [.. tabs.Select((tab, id) =>
            Tab(tab.Name, tab.Icon, () => Manager.OpenSelectedSettings(id), isSelected).Growing())];
        // Each tab is built twice, in a plain and a selected look. The row takes them in pairs, as
        // plain 0, selected 0, plain 1, selected 1, so both looks of a tab stand side by side.
        var (plain, selected) = (TabsLooking(isSelected: false), TabsLooking(isSelected: true));
        Root = Frame(Row(plain.Zip(selected).SelectMany(pair => new[] { pair.First, pair.Second })),
            tabs.Select(tab => tab.Page), back);
        // Made public so that a caller can reach these buttons without going through the manager.
        TextureButtons = textures;

        // Apart from the page, which is hidden until it is asked for: the settings must apply from the first frame.
        _manager.Set(root.AddChild("Settings manager").Add(new SettingsManager
        {
            isTutorial = isTutorial,
            playerSpawner = spawner,
            Controls = controls,
            activeButton = ChosenColor,
            inactiveButton = Theme.Control,
            SettingsSection = [.. plain],
            SettingsSectionSelected = [.. selected],
            SelectedSettingsPanel = [.. tabs.Select(tab => tab.Page)],
            controlTypeButton = steering,
            throttleTypeButton = pedals,
            gearTypeButton = gears,
            controlSensitivity = tilt,
            controlsOpacity = opacity,
            driverHands = hands,
            miniMapButtons = map,
            graphicQualityButtons = quality,
            gameFPS = FrameRates,
            maxFpsButtons = frameRate,
            renderScaleSlider = scale,
            drawDistanceSlider = distance,
            vegetationDetailButtons = growth,
            textureQualityButtons = textures,
            postProcessingButtons = post,
            antiAliasingButtons = smooth,
            bloomButtons = bloom,
            aoButtons = occlusion,
            DynamicLights = lights,
            musicVolume = music,
            sfxVolume = effects,
            vehicleVolume = vehicle,
        }));
    }

    /// <summary>It starts hidden.</summary>
    public Widget Root { get; }

    /// <summary>
    /// Usable once the constructor has returned.
    /// </summary>
    public SettingsManager Manager => _manager.Value;
    public IReadOnlyList<Button> TextureButtons { get; }

    private static Widget Lines(params IEnumerable<Widget> lines) => Column(lines).Spaced(8).Growing();

    /// <summary>
    /// The order of the captions matters, since the manager's setters are given only a number:
    /// moving a caption changes what that number means to the player.
    /// </summary>
    private static Widget Choice(string name, string note, out Button[] buttons, Action<int> choose, params string[] captions) =>
        Setting(name, note, Choices(out buttons, choose, captions));

    /// <summary>
    /// The slider's new value is dropped, because store takes no argument; the manager holds the
    /// slider itself, as the constructor passes it on.
    /// </summary>
    private Widget Range(string name, string note, out Slider slider, float min, float max, Action store)
    {
        slider = RangeSlider(name, min, max, _ => store());
        // The value is stored at each change, but the buttons are refreshed only when the slider
        // is let go.
        slider.Released += Refresh;
        return Setting(name, note, Row(slider.Growing()).Padded(18, 0));
    }

    private Widget Frame(Widget tabs, IEnumerable<Widget> pages, Action back)
    {
        var defaults = Button("Defaults", Icons.Of(IconKind.Restore), () => Manager.SetDefaultSettings());
        // Restoring the defaults can change any row, so the page is refreshed after the same
        // click.
        defaults.Clicked += Refresh;
        var title = Row(Symbol(Icons.Settings, 54, Theme.Amber), Headline("Settings", 56).Left().Growing(), defaults,
            BackButton(back));
        // The two panels and their gap come to 1374 + 40 + 410 = 1824 across, the width that the
        // pause page gives its strip of tabs. A change to one calls for the same change to the
        // other.
        return Row(Panel([title, tabs.Spaced(8), .. pages]).Sized(1374, Height).Spaced(18), KeyList.Build().Sized(410, Height))
            .Spaced(40).At(Anchor.Centre, 0, -36).Named("Settings page").Hidden();
    }

    /// <summary>
    /// Shared by the sliders and the Defaults button, neither of which reaches the manager's button
    /// marking through a setter of its own here.
    /// </summary>
    private void Refresh() => Manager.setSelectedSettingsButton();
}
