/*
 * Shows one settings tab with its page and ignores a click on the tab already open; the initial -1
 * matches no tab, so the opening of tab 0 in OnStart goes through.
 */
namespace Ridgehaul.Game;

public sealed partial class SettingsManager
{
    private int currentSettingsSelected = -1;

    // By tab: its plain look, its selected look and its page.
    public required IReadOnlyList<SceneObject> SettingsSection { get; init; }
    public required IReadOnlyList<SceneObject> SettingsSectionSelected { get; init; }
    public required IReadOnlyList<SceneObject> SelectedSettingsPanel { get; init; }

    public void OpenSelectedSettings(int id)
    {
        if (id == currentSettingsSelected)
            return;

        SelectedSettingsPanel.ShowOnly(id);
        SettingsSectionSelected.ShowOnly(id);
        // The reverse of the selected looks: the chosen tab alone hides its plain one.
        foreach (var (index, tab) in SettingsSection.Index())
            tab.SetActive(index != id);
        currentSettingsSelected = id;
    }
}
