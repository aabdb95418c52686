/*
 * Builds the HUD's mission plate, which slides between a tucked and an open position, and chooses
 * its hint. Add hands the labels and call button to a MissionStatusToggle, and gives a MissionHint
 * a callback that asks NextMove. NextMove looks at the engine and the story step, and leaves the
 * bridge step to NextBridgeMove. AddGpsNotice stands apart: it hangs a hidden notice on the
 * minimap and returns it for the caller to show.
 */
namespace Ridgehaul.Content;

/// <summary>The HUD's word on the story: the step in hand and the very next thing to do, and whether the GPS works.</summary>
internal static class MissionStatusLabel
{
    /// <summary>
    /// Feeds TuckedX as well as the buttons. Were SideWidth 400, TuckedX would be 44 + 20 - 400 =
    /// -336, leaving 64 units of the plate in view.
    /// </summary>
    private const float TabSide = 44;

    // Tucked away, only the tab at its right end stays in the window.
    private const float TuckedX = TabSide + 20 - HudZones.SideWidth;

    public static MissionStatusToggle Add(DrivingHud hud, Later<MainMissionManager> story)
    {
        var toggle = new Later<MissionStatusToggle>();
        var words = Column(
            Headline(size: 32).Tinted(Theme.Amber).Left().As(out var title),
            Paragraph(size: 24).Left().As(out var desc),
            PrimaryButton("Take the call", Briefing.Radio, () => story.Value.ShowMissionDetails())
                .Tall(54).Padded(14, 0).With(new TaskButtonAnim()).As(out var takeCall));
        var tabs = Column(
            IconButton("Slide mission", Icons.Of(IconKind.ArrowLeftRight), () => Slide(toggle.Value), TabSide),
            IconButton("Mission details", Icons.Info, () => story.Value.ShowMissionDetails(), TabSide));
        // Starts at TuckedX, the same value given to the toggle as shrikPos, so the first slide
        // begins where the toggle expects the plate.
        var label = Plate(words.Spaced(2).Growing(), tabs.Spaced(8)).Tinted(Theme.Panel).Padded(new Insets(20, 8, 10, 8))
            .Sized(HudZones.SideWidth, 120).InStatusZone().Set(it => it.AnchoredX = TuckedX).Hidden();

        // NextMove is passed as a delegate, so each call works out the hint from the state at that
        // moment.
        hud.MissionStatus.Holding(label.With(new MissionHint { Label = desc, NextMove = () => NextMove(story.Value) }));
        return toggle.Set(label.Owner.Add(new MissionStatusToggle
        {
            expandPos = Theme.Edge,
            shrikPos = TuckedX,
            title = title,
            desc = desc,
            buttonDesc = takeCall,
        }));
    }

    public static SceneObject AddGpsNotice(this MiniMapPanel miniMap)
    {
        var notice = Plate(Symbol(Icons.Of(IconKind.SignalOff), 26, Theme.Danger), Caption("No GPS", Theme.SmallText))
            .Tinted(Theme.Panel).Padded(12, 4).Spaced(6).At(Anchor.Bottom, 0, 44).Hidden();
        miniMap.Map.Holding(notice);
        return notice;
    }

    private static void Slide(MissionStatusToggle toggle)
    {
        if (toggle.isExpanded)
            toggle.ShrikToggle();
        else
            toggle.ExpandToggle();
    }

    /// <summary>
    /// The arms are tried in order. A stopped engine comes first and hides the hint of any step;
    /// with no vehicle that pattern does not match, and the step decides. Any step not named here
    /// gets the Gorge Depot hint.
    /// </summary>
    private static string NextMove(MainMissionManager story) => story.currentMainMissionID switch
    {
        _ when story.playerSpawner.vc is { Engine.IsRunning: false } => "Press the I key to start the engine",
        StoryStep.FindGarage => "Follow the route to the amber ring at Wildwood Garage",
        StoryStep.RepairTower => "Climb Tower Road, and stop in the ring under the mast",
        StoryStep.RepairBridge => NextBridgeMove(story.playerSpawner.trailer),
        _ => "Cross the bridge to the amber ring at Gorge Depot",
    };

    /// <summary>
    /// The order matters. Delivered timber wins even without a trailer, and the null arm must come
    /// before the one that reads the trailer's cargo. A load of 2 out of 5 says to fill it; 5 out
    /// of 5 says to unload.
    /// </summary>
    private static string NextBridgeMove(Trailer? trailer) => trailer switch
    {
        _ when BridgeWorks.IsTimberDelivered => "Open the plans at the Gorge Bridge, and repair it",
        null => "Back up to the timber trailer, and press T to hitch it",
        _ when trailer.currentCargo < trailer.maxCargoLoad => "Fill the trailer with wood at Wildwood Sawmill",
        _ => "Take the wood to the Gorge Bridge, and unload it",
    };
}
