namespace Ridgehaul.Content;

/// <summary>Puts the settings behind a second tab of the pause page.</summary>
public static class PauseSettings
{
    private const float TabWidth = 250;

    public static SettingsManager AddSettings(this DrivingHud hud, SceneObject root, PlayerSpawner spawner)
    {
        var tabs = new Later<PauseTabs>();
        var page = new SettingsPage(root, () => tabs.Value.OpenPauseMenu(), spawner, Controls(hud));
        var pauseTab = Button("Map", Icons.Map, () => tabs.Value.OpenPauseMenu()).At(Anchor.TopLeft, 0, -PauseTabs.Drop);
        var settingsTab = Button("Settings", Icons.Settings, () => tabs.Value.OpenSettingsMenu())
            .At(Anchor.TopLeft, TabWidth + 10);
        tabs.Set(new PauseTabs
        {
            PausePanel = hud.Pause.Page,
            SettingsPanel = page.Root,
            PausePanelButton = pauseTab,
            SettingsPanelButton = settingsTab,
        });

        var strip = Box(pauseTab.Sized(TabWidth, 62), settingsTab.Sized(TabWidth, 62)).Sized(1824, 80);
        hud.Pause.Root.Holding(page.Root, strip.At(Anchor.Centre, 0, 492));
        return page.Manager;
    }

    private static OnScreenControls Controls(DrivingHud hud) => new()
    {
        mobileVehicleInputProvider = hud.InputProvider,
        Steering = hud.Steering.Steering,
        Buttons = hud.Steering.Buttons,
        Tilt = hud.Steering.Tilt,
        BlinkersParent = hud.Steering.BlinkersParent,
        lBlinker = hud.Steering.LeftBlinker,
        rBlinker = hud.Steering.RightBlinker,
        GearButtons = hud.Pedals.GearButtons,
        ThrottlePedal = [hud.Pedals.Throttle, hud.Pedals.ProgressiveThrottle],
        BrakePedal = [hud.Pedals.Brake, hud.Pedals.ProgressiveBrake],
        ControlsUIs = hud.Pads,
    };
}
