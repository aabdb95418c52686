/*
 * Builds the title canvas at the HUD's sort order from the poster, save notice, logo column and
 * spinner, then attaches the component that SaveNotices.SetAside hands out.
 */
namespace Ridgehaul.Content;

/// <summary>The poster and the game's name.</summary>
public static class TitleScreen
{
    public static Canvas Build() => Layer("Title", SortOrders.Hud,
        Poster.Build(),
        SaveNotices.SetAside(out var setAside),
        Column(
            Poster.Logo(230),
            Caption("Off-road trucking", 40).Tinted(Theme.White).Set(line => line.Tracking = 0.55f).Shadowed())
            .Spaced(-14).At(Anchor.Top, 0, -56),
        Spinner(52).At(Anchor.BottomRight, -56, 48)).With(setAside);
}
