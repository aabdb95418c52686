namespace Ridgehaul.Harness;

/// <summary>What a driver sees on looking round: how much room there is at each spot, and how good the going is.</summary>
internal sealed class Surroundings(VehicleController vehicle)
{
    private const float Cell = 0.5f;
    private const float Sight = 3;
    private const float BumperHeight = 0.75f;
    private const float DeepestWading = 0.7f;

    // The upward part of the normal of the steepest ground to turn on, about 21 degrees.
    private const float SteepestGoing = 0.93f;

    private readonly Dictionary<(int, int), float> _room = [];
    private readonly List<Solid> _nearby = [];

    /// <summary>Metres to the nearest thing in the way; none on ground that can't be driven.</summary>
    public float RoomAt(Vector2 place)
    {
        var cell = ((int)MathF.Round(place.X / Cell), (int)MathF.Round(place.Y / Cell));
        return _room.TryGetValue(cell, out var room) ? room : _room[cell] = Look(new Vector2(cell.Item1, cell.Item2) * Cell);
    }

    private float Look(Vector2 place)
    {
        if (Terrain.Under(place)?.Field is not { } ground || FloorAt(ground, place) is not { } floor)
            return 0;

        var bumper = place.AtHeight(floor + BumperHeight);
        Physics.Overlap(bumper, Sight, QueryFilter.Everything with { Ignoring = vehicle.Body }, _nearby);
        var room = Sight;
        foreach (var solid in _nearby)
        {
            var distance = solid.Shape.DistanceTo(bumper, out var outwards);
            var isUnderfoot = outwards.Y * distance > BumperHeight * 0.7f;
            if (!isUnderfoot && (solid.Body is null || solid.Body != vehicle.Trailer?.Body))
                room = MathF.Min(room, distance);
        }

        return room;
    }

    // A bridge's deck counts where it lies about level with the vehicle.
    private float? FloorAt(HeightField ground, Vector2 place)
    {
        var height = ground.HeightAt(place);
        var level = vehicle.Transform.Position.Y;
        var down = new Ray(place.AtHeight(level + 1), -Vector3.UnitY);
        if (height < level - 1 && Physics.Raycast(down, 2, out var deck, QueryFilter.Landscape))
            return deck.Solid is null ? Drivable() : deck.Point.Y;
        return Drivable();

        float? Drivable() =>
            ground.NormalAt(place).Y > SteepestGoing && ground.WaterDepthAt(place) < DeepestWading ? height : null;
    }
}
