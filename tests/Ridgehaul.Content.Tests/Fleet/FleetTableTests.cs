/*
 * Holds the fleet's list against the fields that define its vehicles, against the names, bodies
 * and engine notes they carry, and against the engine voices. An id doubles as a position in both
 * lists, so a vehicle put in out of turn fails here.
 */
using System.Reflection;

namespace Ridgehaul.Content.Tests;

/// <summary>What holds a row for each vehicle, against the fleet, so that a vehicle is never added by half.</summary>
public sealed class FleetTableTests
{
    [Fact]
    public void Every_vehicle_that_the_fleet_defines_is_listed_at_its_id()
    {
        // Reflection reads the public static fields of exactly this type, so a vehicle left out of
        // Fleet.All is reported by its field's name.
        var defined = typeof(Fleet).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(VehicleDefinition))
            .Select(field => (Field: field.Name, Vehicle: (VehicleDefinition)field.GetValue(null)!));

        Assert.All(defined, row => Assert.True(Fleet.All.Contains(row.Vehicle), $"Fleet.All lacks {row.Field}"));
        Assert.All(Fleet.All.Index(), row =>
            Assert.True(row.Item.Id == row.Index, $"{row.Item.Name}, id {row.Item.Id}, is listed at {row.Index}"));
        Assert.Equal(Fleet.All.Count - 1, Fleet.HighestId);
    }

    [Fact]
    public void Every_vehicle_has_a_name_a_body_and_an_engine_of_its_own()
    {
        Assert.All(new (string What, Func<VehicleDefinition, object> Of)[]
        {
            ("name", vehicle => vehicle.Name), ("body", vehicle => vehicle.Body), ("engine", vehicle => vehicle.Note),
        }, table =>
        {
            // Vehicles are grouped by the value itself, and the first of each group that shares
            // one is named.
            var shared = Fleet.All.GroupBy(table.Of).Where(group => group.Count() > 1).Select(group => group.First().Name);
            Assert.True(!shared.Any(), $"{string.Join(", ", shared)} shares its {table.What}");
        });
    }

    [Fact]
    public void Each_voice_is_the_engine_of_the_vehicle_at_its_id()
    {
        Assert.Equal(Fleet.All.Count, EngineNotes.Voices.Count);
        // The voice must bear the vehicle's name in lower case with hyphens for spaces: "Big Cat"
        // would need "big-cat".
        Assert.All(Fleet.All, vehicle => Assert.Equal(
            vehicle.Name.ToLowerInvariant().Replace(' ', '-'), EngineNotes.Voices[vehicle.Id].Name));
    }
}
