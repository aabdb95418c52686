/*
 * Turns a table of place kinds into map markers. For each kind it makes a group object, adds one
 * marked child per site, and then adds a line to the pause page's legend. A new kind needs only a
 * new row in the table.
 */
namespace Ridgehaul.Content;

/// <summary>The places that every map names. What is there to be discovered is left off.</summary>
public static class PlaceMarkers
{
    /// <summary>
    /// The order here is also the order of the legend. A bridge is marked at its near end only.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("Garage", Icons.Garage, Theme.Amber, Sites.Garages) { IsNamed = true },
        new("Contract board", Icons.Contract, ContractBoards.Color, [Sites.FirstContractBoard]) { IsNamed = true },
        new("Fuel", Icons.Fuel, Theme.Money, Sites.FuelStations),
        new("Materials", Icons.Cargo, StoryPlaces.MaterialColor, Sites.LoadingPlaces) { IsNamed = true },
        new("Cell tower", Icons.Tower, Theme.Blueprint, Sites.Towers),
        new("Bridge", Icons.Bridge, Theme.Blueprint, [.. Sites.Bridges.Select(bridge => bridge.Near)]),
        new("The pass", Icons.Mountain, Color.Hex(0xCDA9FF), [Sites.Pass]),
        new("Delivery site", Icons.Marker, Theme.White, Sites.Deliveries) { IsNamed = true, IsOnMiniMap = false },
    ];

    /// <summary>Marks the places on the HUD's maps, and explains the marks on the pause page.</summary>
    public static void AddPlaceMarkers(this SceneObject root, DrivingHud hud)
    {
        // Room is reserved for the sites of every kind, those left off the minimap included,
        // before any marker is made.
        hud.Pause.ReservePins(Kinds.Sum(kind => kind.Sites.Count));
        foreach (var kind in Kinds)
        {
            var group = root.AddChild($"{kind.Name} markers");
            foreach (var site in kind.Sites)
            {
                // An unnamed kind gets an empty caption, though its object below still carries the
                // site's name.
                var marker = new MapMarker { Icon = kind.Icon, Color = kind.Color, Caption = kind.IsNamed ? site.Name : "" };
                group.AddChild(site.Name).At(site.Position).Add(marker);
            }
            // Only the delivery sites take this path: their group starts hidden and is handed to
            // the HUD's manager, while the other groups stay visible.
            if (!kind.IsOnMiniMap)
                hud.Manager.MapMarkers.Add(group.Hidden());
            hud.Pause.Explain(kind.Name, kind.Icon, kind.Color);
        }
    }

    private sealed record Kind(string Name, Icon Icon, Color Color, IReadOnlyList<Site> Sites)
    {
        public bool IsNamed { get; init; }
        public bool IsOnMiniMap { get; init; } = true;
    }
}
