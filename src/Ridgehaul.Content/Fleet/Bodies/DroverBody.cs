/*
 * Supplies a pickup's colours, cab and mounts, and draws it in Shape with the helpers of the
 * pickup base. Stripes and wheel arches go into the shell first, because the panels, door and
 * flares are then made from that shell. The nose comes last, since its frame stays open until
 * Shape returns.
 */
namespace Ridgehaul.Content;

/// <summary>A broad, square-jawed ranch pickup in two tones and plenty of chrome.</summary>
internal sealed class DroverBody : PickupBody
{
    internal override Livery[] Liveries =>
        [new(0xBE2F26, 0xF1E7CE, 0xE0B040), new(0x27476E, 0xC9D2D8, 0xE8862A), new(0x6A35A8, 0x1E1F24, 0xA6E22E)];

    /// <summary>
    /// The pillar at -0.2 stands on the door's rear edge, which Shape also sets to -0.2; change
    /// both or the seam parts from the pillar.
    /// </summary>
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.085f, Rake: 0.36f, BackRake: 0.1f, Lean: 0.12f) { Pillars = [-0.2f] };
    internal override Mounts Mounts => MountsWith(headLamp: new(0.73f, 1.02f, Hull.Nose));
    internal override RimStyle StockRim => new("Stock", Swatch.Chrome, Spokes: 8, SpokeWidth: 0.26f, Hub: 0.42f);

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = ShellOf(work, WheelArches.Square, 0.07f, new(0.3f, 0.74f, livery.Second), new(0.27f, 0.3f, livery.Accent));
        Panels(work, shell, roof: livery.Second);
        shell.Door(work, -0.2f, 1);
        work.Flares(shell, livery.Main);
        work.DoorMirrors(Cabin, () => work.Chrome);
        Tailgate(work, () => work.Chrome, livery.Main);
        if (!work.IsStock)
            SportBar(work, () => work.Chrome);
        work.Paint.Box(new(0, Hull.Belt + 0.005f, 1.75f), new(0.7f, 0.07f, 1.1f), bevel: 0.03f);

        using var onNose = work.OnFront(Hull.Nose);
        work.Chrome.Plate(0, 0.96f, 1.8f, 0.42f, 0.01f).Bumper(Hull.Side + 0.01f, 0.64f, 0.2f, proud: 0.16f);
        work.Grille(() => work.Chrome, 0.96f, new(1.06f, 0.33f), levelBars: 2, uprightBars: 5);
        work.Shadow.Plate(0, 0.63f, 0.7f, 0.07f, 0.165f);
        work.Pair(() =>
        {
            work.Shadow.Plate(0.73f, 0.96f, 0.29f, 0.35f, 0.02f);
            work.HeadLamp.Plate(0.73f, 1.03f, 0.25f, 0.16f, 0.035f);
            // The two small lamps fill the width of the headlamp above them: this one covers 0.735
            // to 0.855 and the daytime lamp 0.605 to 0.725, under a headlamp of 0.605 to 0.855.
            work.Indicator.Plate(0.795f, 0.86f, 0.12f, 0.09f, 0.035f);
            work.DaytimeLamp.Plate(0.665f, 0.86f, 0.12f, 0.09f, 0.035f);
        });
    }
}
