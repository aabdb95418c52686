/*
 * Adds the cloud save dialog to a scene, with the two managers behind it and a status line for
 * each. The managers refer to one another and the dialog's buttons call them, so holders that are
 * filled later tie the parts together. The games service manager receives both button groups, the
 * signed-out offer and the hidden pair for saving and loading.
 */
extern alias IconPack;

using IconPack::Material.Icons;

namespace Ridgehaul.Content;

public static class CloudPanel
{
    /// <summary>The player is signed in as the scene opens. Returns the hidden dialog, for a menu button to show.</summary>
    public static SceneObject AddCloudSave(this SceneObject root)
    {
        var services = new Later<GameServicesManager>();
        var dialog = new Later<Image>();
        var managers = root.AddChild("Cloud");
        var saveStatus = Heading(size: 30).Tinted(Theme.Amber).Right().Hidden();
        var signInStatus = Heading(size: 30).Left().Hidden();
        // This manager comes first because the save and load buttons bind to its methods as they
        // are built. It takes the holder of the service, which does not exist until the end of the
        // method.
        var cloud = managers.Add(new CloudSaveManager { PlayService = services, debugText = StatusLineOf(saveStatus) });

        var signedOut = Offer(
            Icons.Of(MaterialIconKind.CloudOff), "Signed out", "Sign in to keep a copy of your progress.",
            AmberButton("Sign in", Icons.Profile, () => services.Value.Login()));
        var signedIn = Grid(2,
            Offer(Icons.Of(MaterialIconKind.CloudUpload), "Keep a copy",
                "Your money, level, vehicles, parts and story. It is then renewed at each visit to the garage.",
                AmberButton("Save to cloud", Icons.Up, cloud.SaveDataToCloud)),
            Offer(Icons.Of(MaterialIconKind.CloudDownload), "Bring it back",
                "Replaces the progress on this computer with the copy in the cloud, and restarts the game.",
                Button("Load from cloud", Icons.Down, cloud.LoadDataFromCloud))).Hidden();
        dialog.Set(Dialog(
            Header("Cloud save", Icons.Cloud, () => dialog.Value.SetActive(false), closesOnEnter: true), width: 1100,
            signedOut, signedIn, Row(signInStatus, Spacer(), saveStatus).Tall(40)));
        root.AddChild(Layer("Cloud save", SortOrders.Pages, dialog.Value));

        // Comes last, since it needs the cloud manager and both button groups. An empty
        // CloudFolder selects ThisMachine, and any other value SharedDrive.
        managers.Add(services.Set(new GameServicesManager
        {
            cloudSaveName = Platform.Settings.CloudSaveName,
            dataSource = Platform.Settings.CloudFolder.Length == 0 ? DataSource.ThisMachine : DataSource.SharedDrive,
            conflictStrategy = ConflictStrategy.KeepNewest,
            cloudSaveManager = cloud,
            DebugUI = StatusLineOf(signInStatus),
            LoginButtons = signedOut,
            SaveAndLoadButtons = signedIn,
        }));
        return dialog.Value;

        StatusLine StatusLineOf(Label label) => managers.Add(new StatusLine { Label = label });
    }

    /// <summary>
    /// The explanation has a fixed height, so that texts of different length leave the buttons of
    /// neighbouring cards level.
    /// </summary>
    private static Image Offer(Icon icon, string title, string explanation, Button act) => Card(
        Row(Emblem(icon, Theme.Blueprint, 130)),
        Heading(title, 40),
        Paragraph(explanation, 27).Tinted(Theme.Muted).Aligned(Align.Centre, Align.Start).Tall(104),
        act).Padded(28);
}
