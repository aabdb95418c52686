/*
 * Moves the vehicle by spawning it at a pose instead of driving there, then lets the game settle
 * before the next step. JumpTo carries the other jumps, and they return the Haulier so that calls
 * chain.
 */
namespace Ridgehaul.Journey.Tests;

/// <summary>Leaves out the driving, for tests that are about something else.</summary>
internal static class Shortcuts
{
    extension(Haulier haulier)
    {
        public Haulier JumpTo(Pose pose)
        {
            haulier.Game.Spawner.SpawnPlayerPos(pose.Raised(0.1f));
            haulier.Game.Frames(3).Until(() => haulier.Game.Spawner.LoadedMap is not null).Seconds(0.5f);
            return haulier;
        }

        public Haulier JumpAndHitch()
        {
            haulier.Game.JumpAndHitch(Haulier.Trailer);
            Assert.True(Haulier.Trailer.IsAttached);
            return haulier;
        }

        /// <summary>Puts the hitched trailer's middle on a spot.</summary>
        public Haulier JumpTrailerTo(Pose spot)
        {
            // The vehicle goes as far along the spot's Z axis as it now stands from the trailer: 9
            // units apart, it lands 9 units ahead and the trailer's middle on the spot.
            var length = Vector3.Distance(haulier.Game.Vehicle.Transform.Position, Haulier.Trailer.Transform.Position);
            return haulier.JumpTo(spot.ToWorld(new Pose(Vector3.UnitZ * length)));
        }

        public TestGame JumpAndPark(Contract contract) =>
            haulier.JumpTrailerTo(contract.To.Spot(Spots.ParkingBay)).Game.Seconds(2).Click("Park trailer");
    }
}
