/*
 * Catalogues the wild's plants and stones, pairing the models built by the other classes with
 * viewing distances and a solid radius. A property hands a recipe to Once, which runs it on the
 * first read and keeps the result in that property's own backing field. The recipe goes through
 * Tree for three levels of detail or Small for two, and builds all of them in one go.
 */
namespace Ridgehaul.Content;

/// <summary>The trees, shrubs and stones of the wild. Each is modelled when it is first asked for, on any thread.</summary>
public static class Growth
{
    /// <summary>
    /// Threads that race for the first read may each run the recipe, but only one result is stored
    /// and all of them receive it. A recipe must therefore be harmless to run twice and touch no
    /// shared state. If it throws, nothing is stored and the next read tries again.
    /// </summary>
    public static GrowthKind Fir => Once(ref field, () => Tree("Fir", 0.35f, Conifer.Fir.Build));
    public static GrowthKind SnowyFir => Once(ref field, () => Tree("Snowy fir", 0.35f, Conifer.SnowyFir.Build));
    public static GrowthKind Pine => Once(ref field, () => Tree("Pine", 0.35f, Conifer.Pine.Build));
    public static GrowthKind Oak => Once(ref field, () => Tree("Oak", 0.5f, Broadleaf.Oak.Build));
    public static GrowthKind Birch => Once(ref field, () => Tree("Birch", 0.22f, Broadleaf.Birch.Build));
    public static GrowthKind GoldenBirch => Once(ref field, () => Tree("Golden birch", 0.22f, Broadleaf.GoldenBirch.Build));
    public static GrowthKind Maple => Once(ref field, () => Tree("Maple", 0.35f, Broadleaf.Maple.Build));
    public static GrowthKind Willow => Once(ref field, () => Tree("Willow", 0.5f, WeepingWillow.Build));
    public static GrowthKind AppleTree => Once(ref field, () => Tree("Apple tree", 0.2f, Broadleaf.Apple.Build));
    public static GrowthKind DeadTree => Once(ref field, () => Tree("Dead tree", 0.3f, Deadwood.Tree));

    public static GrowthKind Bush => Once(ref field, () => Small("Bush", 45, 150, near => Shrubs.Bush(near, Leaves.Summer)));
    public static GrowthKind AutumnBush =>
        Once(ref field, () => Small("Autumn bush", 45, 150, near => Shrubs.Bush(near, Leaves.Russet)));
    /// <summary>
    /// The flag skips Middle. The sapling's far model has no trunk, since its crown starts at 0.15,
    /// below a quarter of its height of 2.6.
    /// </summary>
    public static GrowthKind YoungFir =>
        Once(ref field, () => Small("Young fir", 45, 150, near => Conifer.Sapling.Build(near ? Closeness.Near : Closeness.Far)));
    /// <summary>
    /// Small leaves SolidRadius at 0, so what should stop a vehicle sets it here. The copy is made
    /// inside the recipe; outside Once, each read would return a new kind.
    /// </summary>
    public static GrowthKind Boulder =>
        Once(ref field, () => Small("Boulder", 70, 320, Stones.Boulder) with { SolidRadius = 1.1f });
    public static GrowthKind Pebbles => Once(ref field, () => Small("Pebbles", 30, 70, Stones.Pebbles));
    /// <summary>
    /// IsLying has to agree with Deadwood.Log, which lays the trunk along Z.
    /// </summary>
    public static GrowthKind FallenLog =>
        Once(ref field, () => Small("Fallen log", 45, 130, Deadwood.Log) with { SolidRadius = 0.33f, IsLying = true });
    public static GrowthKind Stump => Once(ref field, () => Small("Stump", 35, 100, Deadwood.Stump));
    public static GrowthKind Reeds => Once(ref field, () => Small("Reeds", 40, 120, Shrubs.Reeds));
    public static GrowthKind Fern => Once(ref field, () => Small("Fern", 30, 70, Shrubs.Fern));
    public static GrowthKind GrassTuft => Once(ref field, () => Small("Grass", 28, 65, near => Shrubs.Tuft(near, Leaves.Meadow)));
    public static GrowthKind DryTuft =>
        Once(ref field, () => Small("Dry grass", 28, 65, near => Shrubs.Tuft(near, Leaves.Straw)));
    public static GrowthKind Heather => Once(ref field, () => Small("Heather", 28, 65, Shrubs.Heather));
    public static GrowthKind Daisies =>
        Once(ref field, () => Small("Daisies", 28, 65, near => Shrubs.Flowers(near, Color.Hex(0xFFF4D6))));
    public static GrowthKind Poppies =>
        Once(ref field, () => Small("Poppies", 28, 65, near => Shrubs.Flowers(near, Color.Hex(0xE8553A))));
    public static GrowthKind Lupins =>
        Once(ref field, () => Small("Lupins", 28, 65, near => Shrubs.Flowers(near, Color.Hex(0x9A7BDB))));

    /// <summary>
    /// Each read makes a new list of the same shared kinds, and the first one builds any tree not
    /// yet modelled.
    /// </summary>
    public static IReadOnlyList<GrowthKind> Trees =>
        [Fir, SnowyFir, Pine, Oak, Birch, GoldenBirch, Maple, Willow, AppleTree, DeadTree];

    public static IReadOnlyList<GrowthKind> Undergrowth =>
    [
        Bush, AutumnBush, YoungFir, Boulder, Pebbles, FallenLog, Stump, Reeds, Fern, GrassTuft, DryTuft, Heather, Daisies,
        Poppies, Lupins,
    ];

    // A map is planted on every core at once, and a second copy of a kind would be drawn apart from the first.
    private static GrowthKind Once(ref GrowthKind? kind, Func<GrowthKind> make) =>
        LazyInitializer.EnsureInitialized(ref kind, make);

    /// <summary>
    /// The near model must come first, because GrowthKind takes its Model and Height from the first
    /// level.
    /// </summary>
    private static GrowthKind Tree(string name, float trunkRadius, Func<Closeness, Model> build) =>
        new(name, [new(build(Closeness.Near), 70), new(build(Closeness.Middle), 190), new(build(Closeness.Far), 800)])
        {
            SolidRadius = trunkRadius,
        };

    private static GrowthKind Small(string name, float nearMetres, float farMetres, Func<bool, Model> build) =>
        new(name, [new(build(true), nearMetres), new(build(false), farMetres)]);
}
