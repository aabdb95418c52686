/*
 * Joins the driving HUD's pause page and a new settings page under two hanging tabs, and returns
 * the manager of the settings. A PauseTabs component receives both pages and both tab buttons, and
 * the tabs and the page's back button call it to switch. The HUD's own controls are passed along
 * so that the settings can act on them.
 */
namespace Ridgehaul.Content;

/// <summary>Puts the settings behind a second tab of the pause page.</summary>
public static class PauseSettings
{
    private const float TabWidth = 240;

    // The tabs stand this far below the window's top edge, so that the whole of each is on show.
    private const float TopGap = 10;

    public static SettingsManager AddSettings(this DrivingHud hud, SceneObject root, PlayerSpawner spawner)
    {
        // The page and the tabs need callbacks into PauseTabs, which in turn needs them, so the
        // callbacks go through this holder and must not run before Set.
        var tabs = new Later<PauseTabs>();
        var page = new SettingsPage(root, () => tabs.Value.OpenPauseMenu(), spawner, Controls(hud));
        var pauseTab = HangingTab("Map", Icons.Map, hud.Pause.Page, () => tabs.Value.OpenPauseMenu());
        var settingsTab = HangingTab("Settings", Icons.Settings, page.Root, () => tabs.Value.OpenSettingsMenu());
        tabs.Set(new PauseTabs
        {
            PausePanel = hud.Pause.Page,
            SettingsPanel = page.Root,
            PausePanelButton = pauseTab,
            SettingsPanelButton = settingsTab,
        });

        // The map tab starts lower than the other by PauseTabs.Drop. The second tab begins at 240
        // + 10 = 250, which leaves a gap of 10 between them.
        var strip = Box(pauseTab.At(Anchor.TopLeft, 0, -PauseTabs.Drop), settingsTab.At(Anchor.TopLeft, TabWidth + 10));
        hud.Pause.Root.Holding(page.Root, strip.Wide(1824).At(Anchor.Top, 0, -TopGap));
        return page.Manager;
    }

    private static Button HangingTab(string caption, Icon icon, Widget page, Action open) =>
        Tab(caption, icon, open).Sized(TabWidth, 70).Padded(8, 0)
            .Holding(TabUnderline().With(new ShownWith { Other = page }));

    /// <summary>
    /// Each pedal is passed in both its forms, plain and progressive.
    /// </summary>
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
