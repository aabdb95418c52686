namespace Ridgehaul.Content;

/// <summary>What an open winch lays over the world: a hook on every anchor, and what to do with them.</summary>
internal static class WinchOverlay
{
    public static AnchorMarkers AddTo(SceneObject winch, SceneObject vehicle)
    {
        var pins = Box();
        var prompt = Prompt(Icons.Winch, "Click a hook to attach the rope", "Drag to look around");
        var nothing = Prompt(Icons.Warning, "No tree, rock or post in reach", "Recover from the pause page");
        var markers = winch.AddChild("Anchor markers");
        markers.AddChild(Layer("Anchors", SortOrders.Waypoints, pins, prompt, nothing));
        return markers.Add(new AnchorMarkers
        {
            Vehicle = vehicle,
            Pins = new PinPool(pins, MapPins.ToClick),
            Icon = Icons.Winch,
            WinchAnchorON = Theme.Amber,
            WinchAnchorOFF = Theme.Muted,
            Prompt = prompt,
            NothingInReach = nothing,
        });
    }

    private static Widget Prompt(Icon icon, string text, string aside) =>
        Plate(Symbol(icon, 44, Theme.Amber), Column(Heading(text, 27).Left(), Caption(aside, Theme.SmallText).Left()).Spaced(0))
            .InInteractionZone().Hidden();
}
