namespace Ridgehaul.Content;

/// <summary>The strip at the top of the window. Every screen keeps its controls clear of it.</summary>
public static class AdvertBanner
{
    private const float Width = 480;
    private const float Height = 80;

    public static SceneObject Build(int cardNumber)
    {
        var card = AdvertCard.Showroom(cardNumber);
        var words = Column(
            Row(Headline(card.Headline, 30).Left().Growing(), AdvertCard.Mark()),
            Figure(card.Line, Theme.SmallText).Left().Tinted(Theme.Muted).Set(line => line.Weight = FontWeight.Regular));
        var strip = Plate(words.Spaced(2).Growing()).Tinted(Theme.Panel).Padded(16, 6).Sized(Width, Height);
        return Layer("Advert banner", SortOrders.Banner, strip.At(Anchor.Top));
    }
}
