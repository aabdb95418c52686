/*
 * Builds one contract card and attaches the CargoMissionCard that controls it. The labels are
 * captured as the layout is written and then handed to that component, which also receives the
 * border and the truck notice to show or hide.
 */
namespace Ridgehaul.Content;

/// <summary>A contract's card, which is clicked as a whole.</summary>
internal static class ContractCard
{
    // Six of these fill the board; more scroll.
    private const float Width = 243;

    public static SceneObject Build()
    {
        // The button needs the component and the component needs the button, so the click goes
        // through this holder, filled at the end.
        var card = new Later<CargoMissionCard>();
        var trucksOnly = Plate(Symbol(Icons.Truck, 30, Theme.Amber), Heading("Needs a truck", 24)).Tinted(Theme.Ink)
            .At(Anchor.Top, 0, -28).Hidden();
        // The frame reaches 4 units beyond the button, and its corner radius grows by the same 4
        // to keep the curves parallel.
        var border = Block(Theme.Amber).Rounded(Theme.ControlRadius + 4).Set(frame => frame.Outline = 5).Filling(-4).Hidden();
        var button = CardButton(
            "Contract", () => card.Value.Play(),
            Showcase(Photo(null).As(out var picture)).Tall(200),
            Heading(size: 33).Tall(48).As(out var title),
            Paragraph(size: 25).Tinted(Theme.Muted).Tall(68).As(out var place),
            Divider(),
            Stat(Icons.Distance, "Distance", Figure(size: 29).As(out var distance)),
            Stat(Icons.Timer, "Drive", Figure(size: 29).As(out var time)),
            Stat(Icons.Weight, "Weight", Figure(size: 29).As(out var weight)),
            Divider(),
            MoneyTag(Figure(size: 52).As(out var reward)).Growing());

        // The notice and the frame are siblings of the button, not its content, so they can extend
        // past its edges.
        return Box(button.Filling(), trucksOnly, border).Wide(Width).Growing().With(card.Set(new CargoMissionCard
        {
            titleText = title,
            distanceText = distance,
            TimeText = time,
            rewardText = reward,
            placeText = place,
            weight = weight,
            icon = picture,
            border = border,
            playButton = button,
            notCompatiblePanel = trucksOnly,
        }));
    }
}
