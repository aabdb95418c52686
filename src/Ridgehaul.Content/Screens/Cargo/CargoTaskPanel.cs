/*
 * Lays out the cargo dialog once, and lets Show fill in the details of whichever job is offered.
 * Show covers the photo, figures and carriers, but not the title, the story or the verdict's
 * wording, which are left to the code that holds the panel. Show doesn't open the dialog either.
 */
namespace Ridgehaul.Content;

/// <summary>What a stray load is, where it has to go, what it pays and what can carry it.</summary>
internal sealed class CargoTaskPanel
{
    /// <summary>
    /// Keeps one portrait for each load, so a load shown again uses the same picture.
    /// </summary>
    private readonly Dictionary<Load, Portrait> _portraits = [];
    private readonly Image _photo = Photo(null);
    private readonly Label _destination = Figure(size: 30).Right();
    private readonly Label _distance = Figure(size: 30).Right();
    private readonly Label _weight = Figure(size: 30).Right();
    private readonly Label _pay = Figure(size: 34);
    private readonly Label _experience = Figure(size: 34);
    private readonly Label _carriers = Paragraph(size: 25).Left().Tinted(Theme.Muted);

    public CargoTaskPanel(Action load)
    {
        // The button must exist before Root is laid out, since the dialog contains it.
        Load = PrimaryButton("Load Cargo", Icons.Cargo, load);
        // The close callback mentions Root before it is assigned, which works because it runs only
        // on a click.
        Root = Dialog(
            Header(Title, Icons.Cargo, close: () => Root!.SetActive(false)), width: 1060,
            Story,
            Row(
                Showcase(_photo).Sized(400, 250),
                Card(
                    Stat(Icons.Marker, "Take it to", _destination),
                    Stat(Icons.Distance, "By road", _distance),
                    Stat(Icons.Weight, "Weight", _weight),
                    Stat(Icons.Medal, "Pays", Row(MoneyTag(_pay), Amount(Icons.Experience, _experience, Theme.Experience))))
                    .Spaced(17).Tall(250).Growing()).Spaced(22),
            Column(Verdict, _carriers).Spaced(6),
            Load).Named("Cargo task").Pausing();
    }

    public Widget Root { get; }
    public Label Title { get; } = Headline(size: 50);
    public Label Story { get; } = Paragraph().Left();
    public Button Load { get; }

    /// <summary>Shown when the load can't be taken, to say why.</summary>
    public Label Verdict { get; } = Heading(size: 30).Left().Tinted(Theme.Danger);

    public void Show(CargoJob job)
    {
        // TryAdd leaves an existing entry alone, so the first portrait made for a load is the one
        // that stays.
        _portraits.TryAdd(job.Load, new Portrait(job.Load.Model));
        _photo.Texture = _portraits[job.Load];
        // The verdict appears exactly when loading is barred, so Load.Interactable must be settled
        // before this method is called.
        Verdict.SetActive(!Load.Interactable);
        _destination.Text = job.Destination.Name;
        _distance.Text = $"{job.Kilometres:0.0} km";
        _weight.Text = $"{job.Load.Kilograms:0} kg";
        _pay.SetNumber(job.Pay, "$");
        _experience.SetNumber(job.Experience, suffix: " XP");
        _carriers.Text = $"Goes {Beds(job.Load.Size)} with nothing in tow, or on a garage's {Trailers.RecoverFlatbed.Name}.";
    }

    /// <summary>
    /// The result completes the sentence in Show: size 1 gives "Goes in any empty bed with nothing
    /// in tow". Any size other than 1, 2 or 3 falls through to the flatbed truck.
    /// </summary>
    private static string Beds(int size) => size switch
    {
        1 => "in any empty bed",
        2 => "in any bed without an add-on",
        3 => "on a heavy pickup or a truck",
        _ => "on a flatbed truck",
    };
}
