/*
 * Lays the choice of a first vehicle over the view: arrows that step through the offers, one sheet
 * for each offer, and a dialog that asks for a name. The choices go to the tutorial manager, and
 * after a turn its current index says which sheet to show. Root, Controls and Profile each start
 * hidden, so whoever runs the tutorial must show Root as well as the part that is wanted.
 */
namespace Ridgehaul.Content;

/// <summary>The controls over the line-up of first vehicles, and the question of the player's name.</summary>
internal sealed class ChooserScreen
{
    private const float ArrowSize = 110;

    /// <summary>
    /// The offers must stand in the order of the manager's vehicles, because its index picks the
    /// sheet. The manager is read only inside handlers, so it may be set after this constructor,
    /// but before the first press.
    /// </summary>
    public ChooserScreen(Later<TutorialManager> tutorial, IReadOnlyList<Offer> offers)
    {
        Choose = PrimaryButton("Choose", Icons.Check, () => tutorial.Value.ConfirmChooseVehicle());
        // Fills the same box as Choose, so whoever shows one must hide the other.
        Locked = Button("Locked", Icons.Lock, () => { }).Set(it => it.Interactable = false).Hidden();
        List<Widget> sheets = [.. offers.Select(Sheet)];
        Widget Arrow(string name, Icon icon, Action turn, params Key[] keys) => IconButton(name, icon, () =>
        {
            // The turn comes first because the sheet is picked by the index it leaves behind.
            turn();
            ShowSheet(sheets, tutorial.Value.currentVehicleIndex);
        }, ArrowSize).Tinted(Theme.Glass).OnKey(keys);

        // The sheets lie on top of each other, so all but one must be hidden before the first
        // turn.
        ShowSheet(sheets, 0);
        Controls = Group(
            Plate(Symbol(Icons.Pickup, 48, Theme.Amber), Headline("Choose your first vehicle", 44)).Padded(24, 14)
                .At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
            Arrow("Previous", Icons.Previous, () => tutorial.Value.PrevVehicle(), Key.Left, Key.A).At(Anchor.Left, 60),
            Arrow("Next", Icons.Next, () => tutorial.Value.NextVehicle(), Key.Right, Key.D).At(Anchor.Right, -60),
            Panel(Box(sheets).Tall(140).Growing(), Box(Choose.Filling(), Locked.Filling()).Sized(300, 92))
                .AsRow().Padded(36, 22).Spaced(48).Wide(1480).At(Anchor.Bottom, 0, 32)).Hidden();

        Profile = Dialog(
            Header("One last thing", Icons.Profile), width: 860,
            LessonPanels.Aside("A fine choice, and she's all yours. What name shall I put on the papers?"),
            Name,
            PrimaryButton("To the garage", Icons.Garage, () => tutorial.Value.ConfirmEnterName()));

        // A click beside the field ends the typing too, but only Enter is a signature.
        Name.Submitted += () =>
        {
            if (Input.WasPressed(Key.Enter))
                tutorial.Value.ConfirmEnterName();
        };
        Root = Layer("Vehicle chooser", SortOrders.Dialogs, Controls, Profile).Hidden();
    }

    public Canvas Root { get; }
    public Widget Controls { get; }
    public Widget Choose { get; }
    public Widget Locked { get; }
    public Widget Profile { get; }
    public TextField Name { get; } = TextBox("Your name");

    /// <summary>
    /// An index outside the list hides all the sheets.
    /// </summary>
    private static void ShowSheet(List<Widget> sheets, int shown)
    {
        foreach (var (index, sheet) in sheets.Index())
            sheet.SetActive(index == shown);
    }

    private static Widget Sheet(Offer offer)
    {
        var vehicle = offer.Vehicle;
        var words = Column(Headline(vehicle.Name, 62).Left(), Paragraph(offer.Pitch, 27).Left()).Spaced(0);
        // The bars are scaled so that 560 hp or 9 t gives a share of 1: 280 hp comes to 0.5.
        var figures = Column(
            Measure("Power", $"{vehicle.Horsepower} hp", vehicle.Horsepower / 560f),
            Measure("Weight", FormattableString.Invariant($"{vehicle.Tons:0.0} t"), vehicle.Tons / 9));
        return Row(words.Growing(), figures.Wide(380)).Spaced(48).Filling();

        static Widget Measure(string name, string figure, float share) =>
            StatBar(name, Figure(figure, 28), ProgressBar(Theme.Amber).Set(bar => bar.Value = share));
    }

    public sealed record Offer(VehicleDefinition Vehicle, string Pitch);
}
