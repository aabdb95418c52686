/*
 * Supplies the parts that heavy truck bodies are assembled from. A subclass calls these helpers
 * from its own Shape, passing the shell, positions and finishes that differ, while the heights
 * come from the vehicle's frame and Hull. The helpers hold no state between calls, and those that
 * open a local frame close it before returning, so the caller's coordinates are left as they were.
 */
namespace Ridgehaul.Content;

/// <summary>What the trucks share: a tall cab on an open frame, tanks, steps and a rear light beam.</summary>
internal abstract class TruckBody : Bodywork
{
    protected const float TankRadius = 0.29f;

    /// <summary>
    /// The light beam is 0.26 deep and centred on the frame height, so this is level with its top.
    /// </summary>
    protected float FrameTop => Vehicle.FrameHeight() + 0.13f;

    protected void Cab(Coachwork work, Shell shell, Color roof, float doorBack)
    {
        shell.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        shell.Door(work, doorBack, Hull.Cowl - 0.1f);
        work.Greenhouse(Cabin, work.Livery.Main, roof);
        work.DoorMirrors(Cabin, () => work.Trim);
        work.RoofMarkers(Cabin);
        work.Pair(() =>
        {
            // The grab handle is fixed to the shell's skin 0.08 behind the door's rear edge, so it
            // clears the seam and follows doorBack.
            var grip = shell.Skin(doorBack - 0.08f, 0.5f);
            work.Chrome.Tube([grip, grip + new Vector3(0.06f, 0.04f, 0), grip + new Vector3(0.06f, 0.5f, 0),
                grip + new Vector3(-0.04f, 0.54f, 0)], 0.015f, sides: 4);
            var beacon = new Vector3(Cabin.RoofSide - 0.14f, Cabin.Eaves, Cabin.RoofBack + 0.16f);
            // Beacons mark a modified build; the stock one goes without.
            if (!work.IsStock)
                work.MarkerLamp.Cone(beacon, beacon + Vector3.UnitY * 0.24f, 0.1f, 0.08f);
        });
    }

    /// <summary>A strapped tank on either side.</summary>
    protected static void Tanks(Coachwork work, Vector3 centre, float length, Color color) => work.Pair(() =>
    {
        // Pitching by 90 degrees lays the local y axis along the truck, so the profile below reads
        // as (radius, distance along the tank). For a length of 1.1 it runs from -0.55 to 0.55,
        // with straps at -0.33 and 0.33.
        using var alongFrame = work.Model.At(centre, pitch: 90);
        var end = length / 2;
        work.Metal(color)
            .Lathe([new(TankRadius - 0.06f, -end), new(TankRadius, 0.05f - end), new(TankRadius, end - 0.05f),
                new(TankRadius - 0.06f, end)], sides: 14);
        foreach (var along in new[] { -end * 0.6f, end * 0.6f })
            work.Trim.Cylinder(new(0, along - 0.03f, 0), new(0, along + 0.03f, 0), TankRadius + 0.008f, sides: 14);
    });

    /// <summary>Two treads on either side, hung from <paramref name="top"/>.</summary>
    protected static void Steps(Coachwork work, Vector3 top, float length) => work.Pair(() =>
    {
        work.Trim.Box(top + new Vector3(-0.25f, -0.24f, 0), new(0.4f, 0.48f, length), bevel: 0.03f);
        // The treads are centred on top.X, while the box behind them ends 0.05 short of it, so
        // each tread juts out 0.16 to stand on.
        foreach (var drop in new[] { 0.16f, 0.46f })
            work.Alloy.Box(top - Vector3.UnitY * drop, new(0.22f, 0.04f, length));
    });

    protected void LightBeam(Coachwork work)
    {
        var y = Vehicle.FrameHeight();
        using var onTail = work.OnRear(Hull.Tail);
        work.Trim.Box(new(0, y, -0.04f), new(Hull.Width - 0.1f, 0.26f, 0.1f), bevel: 0.02f);
        work.Pair(() => work.TailLampRow(Hull.Side - 0.38f, y, 0.08f));
        work.NumberPlate(-0.27f, y);
        // The stripes start 0.01 below the beam, whose lower edge is at y - 0.13.
        work.HazardStripes(Hull.Side - 0.08f, y - 0.27f, y - 0.14f, proud: 0.03f);
    }

    /// <summary>A planked load floor on bearers, in a steel edge.</summary>
    protected void Deck(Coachwork work, float front, Func<MeshBuilder> edge)
    {
        const int Planks = 9;
        edge().BoxBetween(new(-Hull.Side, Hull.Deck - 0.13f, Hull.Tail), new(Hull.Side, Hull.Deck - 0.01f, front), bevel: 0.02f);
        var width = (Hull.Width - 0.14f) / Planks;
        for (var plank = 0; plank < Planks; plank++)
        {
            // Centres the planks on the truck: with nine, plank 0 lies four widths to the left and
            // plank 4 on the centre line. Each is drawn 0.015 narrower than its share, which
            // leaves the gaps.
            var x = (plank - (Planks - 1) / 2f) * width;
            // The shade comes from the plank's number and the vehicle's Id, so neighbours differ
            // without a running random source.
            work.Matt(Swatch.Timber.Shaded(0.8f + 0.25f * Noise.Hash01(plank, 0, Vehicle.Id)))
                .Beam(new(x, Hull.Deck - 0.01f, Hull.Tail + 0.06f), new(x, Hull.Deck - 0.01f, front - 0.06f), width - 0.015f,
                    0.02f);
        }

        // The bearers fill the space from the frame to the deck and rise 0.01 into the steel edge,
        // so no gap shows.
        for (var z = Hull.Tail + 0.3f; z < front; z += 0.8f)
            work.Trim.BoxBetween(new(-0.55f, FrameTop, z), new(0.55f, Hull.Deck - 0.12f, z + 0.1f));
    }

    /// <summary>A guard over the rear wheels, from the last axle to the first of the group.</summary>
    protected void BogieGuards(Coachwork work, Func<MeshBuilder> finish)
    {
        // Needs at least two axles; the last two are taken as the group.
        var (back, front) = (work.Gear.Axles[^1], work.Gear.Axles[^2]);
        var (hub, reach) = (work.Gear.WheelRadius, work.Gear.WheelRadius + 0.14f);
        // Both arcs are listed from back to front, and the straight line between their tops at 90
        // degrees bridges the wheels. Swapping the angles of either would fold the guard back over
        // itself.
        Vector2[] line = [.. Outline.Arc(new(back, hub), reach, 160, 90, 3), .. Outline.Arc(new(front, hub), reach, 90, 20, 3)];
        work.Mudguards(finish, line, inner: 0.6f, outer: work.TireEdge());
    }
}
