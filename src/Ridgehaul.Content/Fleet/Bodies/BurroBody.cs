/*
 * Describes a small pickup partly as data and partly as a run of drawing calls. The properties
 * give its colours, cab, rims and mounting points, mostly measured from Hull, and Shape draws it
 * through a Coachwork: shell and bed first, then the nose. Hull comes from the vehicle, so
 * whatever reads it throws until the body has been given to one.
 */
namespace Ridgehaul.Content;

/// <summary>A cheerful little pickup with round eyes and sunset stripes.</summary>
internal sealed class BurroBody : PickupBody
{
    internal override Livery[] Liveries => [new(0xF0B029, 0x7A3B1E, 0xDB5A22), new(0x3F8F8A, 0x22343A, 0xF1E7CE)];
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.085f, Rake: 0.4f, BackRake: 0.08f, Lean: 0.11f);
    internal override Mounts Mounts => MountsWith(headLamp: new(0.6f, 0.85f, Hull.Nose));
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.White);

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = ShellOf(work, WheelArches.Round, 0.1f, new(0, 0.16f, Swatch.Plastic), new(0.58f, 0.66f, livery.Second),
            new(0.66f, 0.74f, livery.Accent));
        Panels(work, shell, roof: Swatch.Cream);
        shell.Door(work, -0.38f, 0.8f);
        work.Flares(shell, Swatch.Plastic);
        work.DoorMirrors(Cabin, () => work.Trim);
        Tailgate(work, () => work.Trim, Swatch.Cream);
        SportBar(work, () => work.Trim);

        using var onNose = work.OnFront(Hull.Nose);
        work.Trim.Plate(0, 0.85f, 1.5f, 0.26f, 0.012f).Bumper(Hull.Side, 0.58f, 0.17f);
        work.Grille(() => work.Chrome, 0.85f, new(0.8f, 0.16f), levelBars: 2, uprightBars: 0);
        work.Pair(() =>
        {
            // The centre 0.6, 0.85 repeats the headLamp point in Mounts, so move the two together.
            work.RoundHeadLamp(0.6f, 0.85f, 0.095f);
            work.Indicator.Plate(0.6f, 0.59f, 0.16f, 0.06f, 0.15f);
            work.DaytimeLamp.Plate(0.42f, 0.59f, 0.14f, 0.06f, 0.15f);
        });
    }
}
