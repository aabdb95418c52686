/*
 * Builds the dialog for choosing a map: two picture cards that load a map by its id, and a button
 * that carries on with the current one. The second card's picture lies under a lock, exposed as
 * Lock so that other code can show or hide it. Root is not added to the scene here; whoever
 * creates the selector places it.
 */
namespace Ridgehaul.Content;

/// <summary>The two maps, each as a model of its land.</summary>
internal sealed class MapSelector
{
    // A third map starts a second row, which scrolls.
    private const float OneRowOfMaps = 720;

    /// <summary>
    /// The index is the map id: MapCard uses one number both to pick the picture and to call
    /// LoadSelectedMap, so the order here must follow the ids.
    /// </summary>
    private static readonly Portrait[] Models = [Picture(mapId: 0), Picture(mapId: 1)];

    public MapSelector(GarageScene scene)
    {
        // Starts loading both reliefs when this object is shown. It hangs on the scene's root and
        // not on the dialog, so the loading need not wait for the dialog to open. The callback
        // ignores the result.
        scene.Root.AddChild("Map survey").Add(new WhenShown(() => Assets.Load(MapRelief.Both, _ => { })));
        // Must be built before the dialog, because the second MapCard takes it as an argument. It
        // covers the card's picture and not the lines below it.
        Lock = Block(Theme.Ink.WithAlpha(0.66f)).Rounded(Theme.ControlRadius).Filling().Holding(
            Column(Emblem(Icons.Lock, Theme.Amber, 120), Heading("Repair the bridge to the pass", 36).Shadowed())
                .Aligned(Align.Centre));
        Root = Dialog(
            Header("Where to?", Icons.Map, () => Root!.SetActive(false)), width: 1660,
            Scrolling(Grid(2,
                MapCard(0, "Wildwood Valley", "Forest, farms and fords, with the marsh and the quarry beyond the gorge."),
                MapCard(1, "Evergreen Highlands", "Switchbacks through the firs, up to the tarns and the snow.", Lock)),
                longest: OneRowOfMaps),
            Row(PrimaryButton("Carry on where you left off", Icons.Play, () => scene.Menu.LoadCurrentMap())));

        Button MapCard(int id, string name, string about, params Widget[] over) => CardButton(
            name, () => scene.Menu.LoadSelectedMap(id),
            Showcase(Photo(Models[id])).Tall(460).Holding(over),
            Row(Headline(name, 50).Left().Growing(), Symbol(Icons.Play, 54, Theme.Amber)),
            Paragraph(about, 26).Left());
    }

    public Widget Root { get; }
    public Widget Lock { get; }

    private static Portrait Picture(int mapId) =>
        new(() => new SceneObject("Relief").With(new MeshRenderer(MapRelief.Of(mapId))), width: 960, height: 600)
        {
            YawDegrees = mapId == 0 ? 215 : 245,
            PitchDegrees = 30,
        };
}
