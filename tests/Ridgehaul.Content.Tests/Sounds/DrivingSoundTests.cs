/*
 * Plays one drive in a test scene, from a parked truck over gravel and snow into a wall, and
 * checks which clips were heard and in what order. The steps share one game and one truck, so each
 * starts from where the last one left them.
 */
namespace Ridgehaul.Content.Tests;

public sealed class DrivingSoundTests
{
    [Fact]
    public void A_drive_is_heard_from_the_starter_to_the_crash()
    {
        var packmule = Fleet.All[9];
        var truck = RollingBodies.Vehicle(packmule.Chassis[0]);
        // Snow begins at 30 m, the brakes are touched after 50 m and the wall stands at 120 m,
        // which fixes the order expected below.
        var ground = new TestGround(Length: 400) { Surface = place => place.Y < 30 ? Surface.Gravel : Surface.Snow };
        using var game = TestGame.InScene(root =>
        {
            root.AddChild(ground.Build());
            root.AddChild(truck.Owner);
            root.AddChild("Wall").At(new Vector3(0, 0, 120)).Add(new BoxCollider { Size = new Vector3(60, 8, 2) });
        });
        game.Seconds(1);
        Assert.Empty(game.Heard);

        truck.Input.Throttle = 1;
        game.Until(() => truck.Transform.Position.Z > 50);
        truck.Input.Brakes = 1;
        game.Seconds(0.2f);
        truck.Input.Brakes = 0;
        game.Until(() => game.Heard.Contains(Sounds.Crash));

        AudioClip[] inOrder =
            [EngineNotes.Voices[packmule.Id].Starter, Sounds.TyresOnGravel, Sounds.TyresOnSnow, Sounds.AirBrake, Sounds.Crash];
        // Other clips are filtered out but repeats are not, so each of the five must appear
        // exactly once.
        Assert.Equal(inOrder, game.Heard.Where(inOrder.Contains));
        Assert.Contains(Sounds.GearChange, game.Heard);

        truck.Input.Release();
        truck.Engine.Stop();
        game.Seconds(5);
        Assert.DoesNotContain(Runtime.Active<AudioSource>(), source => source.IsPlaying);
    }
}
