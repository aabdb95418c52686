namespace Ridgehaul.Content;

/// <summary>What covers the wait between the garage and the world.</summary>
public static class LoadingScreen
{
    /// <summary>The screen starts hidden. Hang its owner under a scene's root.</summary>
    public static LoadingScreenBar Build()
    {
        var bar = Block(Theme.Amber).Filling().Set(it => it.Pivot = Anchor.Left);
        var screen = Layer("Loading screen", SortOrders.Loading,
            Poster.Build().As(out var banner),
            Block(Color.Black).Filling().As(out var curtain),
            Poster.Logo(120).At(Anchor.TopLeft, 80, -48),
            Column(Row(Spinner(36), Heading("Loading", 34).Left().Growing().As(out var status)), Trough(bar).Rounded(0).Tall(10))
                .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(80, 0)).Set(it => it.AnchoredY = 44));
        screen.Hidden().IsModal = true;
        return screen.Owner.Add(new LoadingScreenBar { bar = bar, loadingText = status, Banner = banner, Curtain = curtain });
    }
}
