/*
 * Builds the layer shown with an open winch: a box for pins, a prompt in three wordings, the
 * button to hook on, a warning and a hotkey. All of it goes to one marker component, which sits
 * with the layer on a child of the winch.
 */
namespace Ridgehaul.Content;

/// <summary>What an open winch lays over the world: a hook on every anchor in sight, and what to do with them.</summary>
internal static class WinchOverlay
{
    public static AnchorMarkers AddTo(SceneObject winch, SceneObject vehicle)
    {
        var pins = Box();
        // The hotkey is built before the markers exist and reads them from here when pressed.
        var markers = new Later<AnchorMarkers>();
        var prompt = Box(
                Prompt("Press H to choose a hook", "Again for the next one, nearest first"),
                Prompt("Click a hook to attach the rope", "Drag to look around"),
                Prompt("Click a hook to attach the rope", "Or press H to choose one"))
            .InInteractionZone().Hidden();
        // The winch component is looked up at the press, so it need not be on the object yet.
        var hookOn = InteractionButton("Hook on", Icons.Winch, () => winch.Require<Winch>().HookOnChosen()).InInteractionZone();
        var nothing = Plate(Symbol(Icons.Warning, 44, Theme.Amber), Text("No tree, rock or post in reach", "Recover from the pause page"))
            .InInteractionZone().Hidden();
        var choose = Hotkey(() => markers.Value.ChooseNext(), Key.H);
        var holder = winch.AddChild("Anchor markers");
        var layer = Layer("Anchors", SortOrders.Waypoints, pins, prompt, hookOn, nothing, choose);
        holder.AddChild(layer);
        // The hints are picked by position, so these indexes must follow the order of the three
        // prompts above: keys first, then mouse, then pointer driving. Inserting a prompt in
        // between would shift the wording to the wrong device.
        var hints = prompt.Owner.Children;
        prompt.Owner.Add(new DeviceHints { ForKeys = hints[0], ForMouse = hints[1], ForPointerDriving = hints[2] });
        return markers.Set(holder.Add(new AnchorMarkers
        {
            Vehicle = vehicle,
            Pins = new PinPool(pins, MapPins.ToClick),
            Layer = layer,
            Icon = Icons.Winch,
            WinchAnchorON = Theme.Amber,
            ChosenColor = Theme.White,
            Prompt = prompt,
            NothingInReach = nothing,
            HookOnKey = hookOn,
        }));
    }

    private static Widget Prompt(string text, string aside) => Plate(Symbol(Icons.Winch, 44, Theme.Amber), Text(text, aside));

    private static Widget Text(string text, string aside) =>
        Column(Heading(text, 27).Left(), Caption(aside, Theme.SmallText).Left()).Spaced(0);
}
