/*
 * Builds one bridge's plans dialog from its bill in BridgeWorks and, for Sites.Bridge0 alone, a
 * briefing on the same layer. The constructor makes the material and blueprint lines first, each
 * adding itself to a shared column, and then wraps that column in the dialog. The tallies, button
 * and panels are exposed for other code to fill and show, while clicks go back to the repair
 * logic.
 */
namespace Ridgehaul.Content;

/// <summary>A bridge's plans, which say what it still lacks and where to get that; and the pass bridge's briefing.</summary>
internal sealed class BridgePanels
{
    private static readonly Briefing PassBridge = new("The road to the highlands", Icons.Bridge,
        Sites.Bridge0.Near.Spot(Spots.BridgeView),
        "That's Raven Bridge, the only way to the Evergreen Highlands. It needs far more than one load, but take your "
        + "time: whatever you unload here stays here. A trailer from any of your garages will save you trips.")
    {
        Steps =
        [
            "Fetch wood, and metal and rocks from the south.",
            "Unload in the blue ring. The plans show what is missing.",
            "Repair the bridge, and cross the pass.",
        ],
        Terms = () => [Briefing.Cost(BridgeWorks.Bills[Sites.Bridge0.Id].Blueprints)],
    };

    private readonly Widget _lines = Column().Spaced(10);

    /// <summary>
    /// The Later may still be unset here, since its Value is read only inside the button callbacks;
    /// it must be set before the first click.
    /// </summary>
    public BridgePanels(SceneObject root, BridgeSite bridge, Later<BridgeRepair> repair)
    {
        var bill = BridgeWorks.Bills[bridge.Id];
        // Line appends to _lines, so the order of these four calls is the order on screen.
        Wood = MaterialLine(Sites.Sawmill, bill.Wood);
        Metal = MaterialLine(Sites.Scrapyard, bill.Metal);
        Rocks = MaterialLine(Sites.Quarry, bill.Rocks);
        Blueprints = Line(Emblem(Icons.Blueprint, Theme.Blueprint), "Blueprints", "From new garages and levels", isNeeded: true);
        RepairButton = PrimaryButton("Repair the bridge", Icons.Hammer, () => repair.Value.RepairBridge());
        var header = Header(bridge.Name, Icons.Bridge, close: () => repair.Value.ShowPanel(false));
        Plans = Dialog(header, width: 900, _lines, RepairButton);

        var layer = Layer("Bridge panels", SortOrders.Dialogs, Plans);
        if (bridge == Sites.Bridge0)
        {
            // For other bridges Instructions stays null, so a reader of it must check.
            Instructions = PassBridge.Build(DismissButton("Got it", Icons.Check, () => repair.Value.CloseInstructionPanel()));
            layer.Holding(Instructions);
        }

        root.AddChild(layer);
    }

    public Widget Plans { get; }
    public Widget? Instructions { get; }
    public Tally Wood { get; }
    public Tally Metal { get; }
    public Tally Rocks { get; }
    public Tally Blueprints { get; }
    public Button RepairButton { get; }

    /// <summary>
    /// The yard's Id picks the material. A bill of 0 passes isNeeded as false.
    /// </summary>
    private Tally MaterialLine(Site source, int required)
    {
        var material = Loads.Materials[source.Id];
        return Line(MaterialPanels.Picture(material), material.Name, $"From {source.Name}", isNeeded: required > 0);
    }

    private Tally Line(Widget picture, string name, string source, bool isNeeded)
    {
        var line = Card(
            Box(picture).Sized(104, 78),
            Column(
                Row(Heading(name), Paragraph(source, 25).Tinted(Theme.Muted).Left().Growing(), Figure().As(out var figures)),
                ProgressBar(Theme.Amber).As(out var bar)).Spaced(8).Growing(),
            Box(Symbol(Icons.Check, 44, Theme.Money).As(out var met)).Sized(44)).AsRow().Padded(18, 12);
        // An unneeded line is hidden, not left out, so its Tally exists and can be written to like
        // the others.
        line.SetActive(isNeeded);
        _lines.Holding(line);
        return new Tally(figures, bar, met);
    }
}
