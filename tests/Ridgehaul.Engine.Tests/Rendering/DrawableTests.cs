/*
 * Checks what the renderer is fed with, by numbers and without looking at a picture: daylight, the
 * clock, the cells of instances, particles and tyre marks. The clock and the particles need time
 * to pass and therefore run in a TestGame; the other tests call their class directly and read back
 * what it holds.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class DrawableTests
{
    [Fact]
    public void Daylight_never_jumps_and_never_goes_black()
    {
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            // The remainder makes the last minute, 1439, be compared with minute 0, so midnight is
            // covered too.
            var (now, next) = (Daylight.At(minute / 60f), Daylight.At((minute + 1) % (24 * 60) / 60f));
            // The direction is weighted by the light's strength, so it may swing freely while the
            // light is faint, as when one source takes over from another.
            var swing = Vector3.Distance(now.ToKeyLight * now.KeyLight.Length(), next.ToKeyLight * next.KeyLight.Length());
            Assert.True(swing < 0.06f, $"The key light jumps at minute {minute}.");
            Assert.True(Vector3.Distance(now.Horizon, next.Horizon) < 0.03f, $"The sky jumps at minute {minute}.");
            Assert.True(now.SkyAmbient.Z > 0.1f, $"Too dark to drive at minute {minute}.");
        }
    }

    /// <summary>
    /// About one second at 0.2 a second: 23.9 passes midnight and reaches 0.1. The starts of 99 and
    /// -3 both count from 0, where wrapping them round would have given 3 and 21.
    /// </summary>
    [Theory]
    [InlineData(23.9f, 0.1f)]
    [InlineData(99f, 0.2f)]
    [InlineData(-3f, 0.2f)]
    public void The_clock_starts_within_the_day_and_runs_on_past_midnight(float start, float aSecondLater)
    {
        var sky = new DayNightCycle { StartTime = start, TimeIncrement = 0.2f, AutoTimeIncrement = true };
        using var game = TestGame.InScene(root => root.Add(sky)).Frames(59);

        Assert.Equal(aSecondLater, sky.TimeOfDay, tolerance: 0.01f);
    }

    [Fact]
    public void Every_instance_lies_wholly_inside_one_cell()
    {
        var dice = new Dice(1);
        // The box is centred at 5 and 10 high, so the pole's foot is at the instance's position
        // and its top 10 times the scale above.
        var pole = new Model(new MeshBuilder().Box(new Vector3(0, 5, 0), new Vector3(1, 10, 1)).Build(), new Material());
        var poles = Enumerable.Range(0, 500)
            .Select(_ => new Instance(dice.InsideSphere() * 300, 0, dice.Range(1, 2), Color.White));

        var crowd = new InstancedRenderer([new DetailLevel(pole, 100)], poles);

        var cells = crowd.Cells.ToArray();
        // Laid end to end, the cells' ranges give 0 to 499 in order, so no instance is left out or
        // drawn twice.
        Assert.Equal(Enumerable.Range(0, 500), cells.SelectMany(cell => Enumerable.Range(cell.Start, cell.Count)));
        Assert.All(cells, cell => Assert.All(crowd.Instances.Slice(cell.Start, cell.Count).ToArray(), copy =>
        {
            Assert.Equal(0, cell.Bounds.DistanceTo(copy.Position));
            // The top is tested as well as the foot, because bounds made from positions alone
            // would cut off poles at the edge of a cell.
            Assert.Equal(0, cell.Bounds.DistanceTo(copy.Position + Vector3.UnitY * 10 * copy.Scale));
        }));
    }

    [Fact]
    public void A_burst_keeps_to_its_capacity_and_takes_its_object_with_it()
    {
        var style = new ParticleStyle { Seconds = 1 };
        var burst = new ParticleEmitter(style, capacity: 10) { BurstOnEnable = 50, DestroyWhenDone = true };
        using var game = TestGame.InScene(root => root.AddChild("Confetti").Add(burst)).Seconds(0.5f);
        // Fifty were asked for, and the ten that fit are all still there halfway through their
        // life of one second.
        Assert.Equal(10, burst.Particles.Length);
        Assert.All(burst.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0.25f, 0.75f));

        game.Seconds(1);

        // At 1.5 seconds the last particle is gone, and the emitter with it.
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void A_track_forgets_its_oldest_marks_and_breaks_at_a_jump_or_a_teleport()
    {
        var track = new TrackRibbon(capacity: 8);
        void RollTo(params float[] places) =>
            Array.ForEach(places, z => track.Extend(Vector3.UnitZ * z, Vector3.UnitY, Color.Black));

        // 4.1 and 4.2 lie too close to the mark at 4 and leave none of their own.
        RollTo(0, 1, 2, 3, 4, 4.1f, 4.2f, 5);
        track.Lift();
        RollTo(7, 8, 500, 501);

        // Ten marks were made and eight fit, so 0 and 1 are dropped. The mark at 7 is not joined
        // because of the lift, and the one at 500 because it is too far from 8.
        Assert.Equal(
            [(2, true), (3, true), (4, true), (5, true), (7, false), (8, true), (500, false), (501f, true)],
            Enumerable.Range(0, track.Count).Select(i => (track[i].Position.Z, track[i].JoinsPrevious)));
    }
}
