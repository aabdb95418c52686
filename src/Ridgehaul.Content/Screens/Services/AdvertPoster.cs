namespace Ridgehaul.Content;

/// <summary>The picture of a full-screen advert: a vehicle before ridges at sundown, and the card's words.</summary>
internal static class AdvertPoster
{
    private const float Width = 1500;
    private const float Height = 780;
    private const float RidgeHeight = 400;

    public static Button Build(AdvertCard card, Action clicked) => Make("Poster", new Button { Color = Color.Clear })
        .Sized(Width, Height)
        .Set(poster => poster.Clicked += clicked)
        .Set(poster => poster.ClipsChildren = ClipShape.Box)
        .Holding(
            Gradient(Color.Hex(0x1B2F52), Color.Hex(0xFFA24A)).Filling(new Insets(0, 0, 0, 220)),
            Disc(420, Color.Hex(0xFFD27A, 0.45f)).At(Anchor.BottomRight, -130, 270).Set(glow => glow.Softness = 120),
            Disc(200, Color.Hex(0xFFEDC2)).At(Anchor.BottomRight, -240, 380),
            Ridge(0xA8647A, seed: 3, top: 20, roughness: 130).At(Anchor.Bottom, 0, 90),
            Ridge(0x5E4466, seed: 8, top: 80, roughness: 90).At(Anchor.Bottom, 0, 40),
            Ridge(0x262538, seed: 5, top: 150, roughness: 24).At(Anchor.Bottom, 0, -2),
            VehiclePicture(card.Vehicle).At(Anchor.BottomRight, -30, -20),
            Column(
                Amount(card.Icon, Heading(card.Kicker, 36), Theme.Amber).Aligned(Align.Start),
                Headline(card.Headline, 130).Left().Shadowed()).Spaced(0).Wide(1000).At(Anchor.TopLeft, 64, -56),
            Paragraph(card.Line, 44).Left().Tinted(Theme.White).Wide(520).At(Anchor.BottomLeft, 64, 64));

    private static Image VehiclePicture(VehicleDefinition vehicle) => Symbol(vehicle.IsTruck ? Icons.Truck : Icons.Pickup, 500);

    /// <param name="top">How far below the top of its box the highest peak may reach.</param>
    private static Image Ridge(uint color, int seed, float top, float roughness)
    {
        const int Peaks = 18;
        var dice = new Dice(seed);
        var crest = Enumerable.Range(0, Peaks + 1).Select(i => $"L{(int)(i * Width / Peaks)} {(int)(top + dice.Next() * roughness)}");
        var outline = new Icon($"M0 {RidgeHeight}{string.Concat(crest)}L{Width} {RidgeHeight}Z", Width, RidgeHeight);
        return Symbol(outline, RidgeHeight, Color.Hex(color));
    }
}
