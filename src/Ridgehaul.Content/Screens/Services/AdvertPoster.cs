/*
 * Draws a full-screen advert as one large button with the card's words over a picture. A card with
 * a vehicle gets a studio scene around its portrait; a tip gets the general poster. Preparing a
 * card and building it share one cached portrait, so work begun early is used when the poster
 * appears.
 */
namespace Ridgehaul.Content;

/// <summary>The picture of a full-screen advert, with the card's words on it.</summary>
internal static class AdvertPoster
{
    /// <summary>
    /// Indexed by the vehicle's Id, so Ids must run from 0 to one less than the size of the fleet.
    /// </summary>
    private static readonly Portrait?[] Portraits = new Portrait?[Fleet.All.Count];

    public static Button Build(AdvertCard card, Action clicked) => Make("Poster", new Button { Color = Color.Clear })
        .Sized(1560, 820)
        .Set(poster => poster.Clicked += clicked)
        .Set(poster => poster.ClipsChildren = ClipShape.Box)
        .Holding(
            card.Vehicle is { } vehicle ? Studio(vehicle) : Poster.Build(),
            Column(
                Amount(card.Icon, Heading(card.Kicker, 34), Theme.Amber).Aligned(Align.Start),
                Headline(card.Headline, 112).Left().Shadowed()).Spaced(0).Wide(1300).At(Anchor.TopLeft, 64, -32),
            Figure(card.Line, 46).Wide(1400).At(Anchor.Bottom, 0, 34),
            Block(Theme.Muted.WithAlpha(0.4f)).Filling().Set(frame => frame.Outline = 2));

    /// <summary>Starts building the card's vehicle for its portrait, off the frame.</summary>
    public static void Prepare(AdvertCard card)
    {
        // A tip has no vehicle and so nothing to prepare.
        if (card.Vehicle is { } vehicle)
            PortraitOf(vehicle).Prepare();
    }

    /// <summary>
    /// The two gradients meet at 0.48 of the height, about 394 of 820, which makes the horizon. The
    /// glow, the shadow and the photo follow in that order. The photo's 980 by 560 keeps the
    /// portrait's 1120 by 640 proportions, both 7 to 4, so a change to one size needs the other
    /// changed to match.
    /// </summary>
    private static Widget Studio(VehicleDefinition vehicle) => Group(
        Gradient(Color.Hex(0x1B2638), Color.Hex(0x56677E)).Between(new Vector2(0, 0.48f), Anchor.TopRight),
        Gradient(Color.Hex(0x3B4656), Color.Hex(0x1C222B)).Between(Anchor.BottomLeft, new Vector2(1, 0.48f)),
        Disc(620, Theme.Amber.WithAlpha(0.3f)).At(Anchor.Bottom, 170, 130).Set(glow => glow.Softness = 220),
        Block(Theme.Ink.WithAlpha(0.8f)).Rounded().Sized(820, 130).At(Anchor.Bottom, 180, 160).Set(shade => shade.Softness = 70),
        Photo(PortraitOf(vehicle)).Sized(980, 560).At(Anchor.Bottom, 170, 100));

    // Kept, so that a vehicle is drawn once however often it is advertised.
    private static Portrait PortraitOf(VehicleDefinition vehicle) => Portraits[vehicle.Id] ??=
        new Portrait(() => VehicleModel.Of(vehicle.Chassis[0]).Root, width: 1120, height: 640);
}
