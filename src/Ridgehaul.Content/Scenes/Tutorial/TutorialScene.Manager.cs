/*
 * Creates the tutorial's manager and hands it the vehicle, screens, cameras and figures that it
 * works with. It draws on objects made by the constructor and the earlier build steps, so it runs
 * last. Filling the _tutorial holder here is what lets the button callbacks wired earlier reach
 * the manager.
 */
namespace Ridgehaul.Content;

public sealed partial class TutorialScene
{
    private void AddManager()
    {
        // The driving vehicle must contain a CameraCol, because a missing one would fail on the
        // next line.
        var orbit = _vehicle.GetInChildren<CameraCol>()!;
        // Only this component is switched off. The object that owns it goes to the manager as
        // cameraVehicle.
        orbit.Enabled = false;
        var winchHighlight = Hud.Utilities.WinchHighlight;

        // One object carries the manager, its fade animation and the camera path. That animation
        // drives the same black image as the line-up's crane.
        var holder = Root.AddChild("Tutorial");
        // The initializer runs before Add and Set, so AddCourse builds the gates while _tutorial
        // is still empty. That works because it passes on the holder and doesn't read its Value.
        _tutorial.Set(holder.Add(new TutorialManager
        {
            playerSpawner = _driving.Spawner,
            uiManager = Hud.Manager,
            backgroundMusic = _driving.Music,
            fuelManager = _driving.Fuel,
            vehicleRecoveryManager = _driving.Recovery,
            advertController = _driving.Adverts,
            Vehicle = _vehicle,
            cameraVehicle = orbit.Owner,

            fadeAnim = holder.Add(new CinematicCameraAnimation { FadePanel = _fade, isStartAnim = false }),
            cameraPath = holder.Add(FlyThrough.Path()),
            animationTime = FlyThrough.Seconds,
            blackPanels = _intro.Bars,
            Text1 = "High above Wildwood Valley, the good roads run out.",
            Text2 = "Somebody still has to bring the goods through. Today, you learn how.",
            subtitleText = _intro.Subtitle,
            raceText = _intro.Title,
            TutorialPanel = _briefing.Root,
            PanelFade = _briefing.Shade,
            Dialogs = _briefing.Dialogs,

            Controls = Hud.Controls,
            Dash = Hud.Canvas,
            Waypoints = Hud.Waypoints,
            Checkpoints = AddCourse(),
            TaskText = _lesson.Task,
            UtilityHighlight = Hud.Utilities.ToggleHighlight,
            WinchHighlight = winchHighlight,
            MissionFinishPanel = _lesson.Result,
            finishRewardText = _lesson.Pay.Reward,
            finishXpText = _lesson.Pay.Experience,
            finishBlueprintText = _lesson.Pay.Blueprints,
            currentMissionReward = 2500,
            currentMissionXP = 250,
            currentBlueprints = 5,

            VehicleChooserArea = _lineUp.Root,
            VehicleChooseCamera = _lineUp.Camera,
            fadeAnimVehicleChooser = _lineUp.Fade,
            vehicleIndexs = [.. LineUp.Offers.Select(offer => offer.Vehicle.Id)],
            cameraPostionX = LineUp.Stops,
            canvas = _chooser.Root,
            VehicleChooserPanel = _chooser.Controls,
            chooseButton = _chooser.Choose,
            lockedButton = _chooser.Locked,
            ProfilePanel = _chooser.Profile,
            NameInput = _chooser.Name,
        }));
    }
}
