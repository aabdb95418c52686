/*
 * Defines how a member of the record turns save keys into JSON and back. Capture reads the save
 * store through ToJson, while Entries checks a JSON value and yields key and text pairs through
 * FromJson without writing them. A missing or unsuitable value ends in an exception, which Parse
 * turns into a damaged record.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Ridgehaul.Game;

// The three shapes that a member of the record can have.
public sealed partial class GameDataSave
{
    // A best time can be infinite, and JSON has no number for that.
    private static readonly JsonSerializerOptions Floats = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// The key's type picks the reader; a key that is neither text nor float is read as an int.
    /// </summary>
    private static JsonNode? ToJson(SaveKey key) => key switch
    {
        TextKey => SaveStore.GetString(key.Name),
        FloatKey => JsonSerializer.SerializeToNode(SaveStore.GetFloat(key.Name), Floats),
        _ => SaveStore.GetInt(key.Name),
    };

    /// <summary>
    /// The null case comes first, so a missing property and a JSON null are both refused for all
    /// key types. Numbers are turned into the store's text form by SaveText, and an infinite time
    /// arrives as the string "Infinity", which Floats accepts.
    /// </summary>
    private static (SaveKey, string) FromJson(SaveKey key, JsonNode? value) => (key, (key, value) switch
    {
        (_, null) => throw new JsonException($"{key.Name} is missing."),
        (TextKey, _) => value.Deserialize<string>()!,
        (FloatKey, _) => SaveText.From(value.Deserialize<float>(Floats)),
        _ => SaveText.From(value.Deserialize<int>()),
    });

    private abstract record Member(string Name)
    {
        public abstract JsonNode? Capture();

        /// <exception cref="JsonException">The value is missing or has the wrong shape.</exception>
        public abstract IEnumerable<(SaveKey Key, string Text)> Entries(JsonNode? value);

        protected JsonArray FullArray(JsonNode? value) =>
            value is JsonArray { Count: >= VehicleSlots } array ? array : throw new JsonException($"{Name} is missing or short.");
    }

    private sealed record OneKey(SaveKey Key, SaveKey RestoredTo) : Member(Key.Name)
    {
        public override JsonNode? Capture() => ToJson(Key);

        /// <summary>
        /// Reads the value found under Key's name but pairs it with RestoredTo, which may be
        /// another key.
        /// </summary>
        public override IEnumerable<(SaveKey, string)> Entries(JsonNode? value) => [FromJson(RestoredTo, value)];
    }

    private sealed record PerVehicle(string Name, Func<int, SaveKey> KeyOf) : Member(Name)
    {
        public override JsonNode Capture() => new JsonArray([.. Enumerable.Range(0, VehicleSlots).Select(KeyOf).Select(ToJson)]);

        /// <summary>
        /// The position in the array is the vehicle's number: entry 3 goes to KeyOf(3).
        /// </summary>
        public override IEnumerable<(SaveKey, string)> Entries(JsonNode? value) =>
            FullArray(value).Take(VehicleSlots).Select((entry, vehicle) => FromJson(KeyOf(vehicle), entry));
    }

    /// <summary>Holds its place in the format; where a vehicle stands stays with the device.</summary>
    private sealed record ZeroVectors(string Name) : Member(Name)
    {
        public override JsonNode? Capture() =>
            JsonSerializer.SerializeToNode(Enumerable.Repeat(new { x = 0, y = 0, z = 0 }, VehicleSlots));

        public override IEnumerable<(SaveKey, string)> Entries(JsonNode? value)
        {
            // Called only for its check: a short array still spoils the record, but its contents
            // are not restored.
            FullArray(value);
            return [];
        }
    }
}
