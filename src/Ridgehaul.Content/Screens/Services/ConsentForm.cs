namespace Ridgehaul.Content;

/// <summary>
/// Says what would be recorded, and asks. The two answers weigh the same; Enter, with no other answer chosen by the
/// keys, records nothing, so that a player who only wants to get on never agrees without meaning to.
/// </summary>
public static class ConsentForm
{
    public static SceneObject Build(Action<bool> answer)
    {
        // Not a Dialog: that grows into place, and nothing moves while the game is held.
        var form = Modal(Panel(
            Header("Your privacy", Icons.Lock),
            Paragraph("May Ridgehaul keep a short record of your play? It would note only these, each with its time:").Left(),
            Card(
                Recorded(Icons.Steering, "When you begin and finish the tutorial"),
                Recorded(Icons.Map, "When a main mission starts or ends"),
                Recorded(Icons.Experience, "Each level that you reach"),
                Recorded(Icons.Advert, "Each reward that you earn from an advert")).Padded(26, 22),
            Paragraph("The record is a file on this computer and is never sent anywhere. The game is the same either way.", 26)
                .Left().Tinted(Theme.Muted),
            Grid(2, Button("Don't record", Icons.Close, () => answer(false)).OnKey(Key.Enter), Button("Allow", Icons.Check, () => answer(true)).HintingEnter()))
            .Wide(900).Padded(40, 34).Spaced(24).At(Anchor.Bottom, 0, 70));
        form.SetActive(true);
        return Layer("Consent", SortOrders.Interruptions, form);
    }

    private static Widget Recorded(Icon icon, string what) =>
        Row(Symbol(icon, 36, Theme.Amber), Paragraph(what).Left().Growing());
}
