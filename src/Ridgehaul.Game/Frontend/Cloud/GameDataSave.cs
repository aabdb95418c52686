using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ridgehaul.Game;

/// <summary>The cloud's copy of the progress that matters, as one JSON object. An instance is always whole.</summary>
public sealed partial class GameDataSave
{
    private readonly JsonObject record;

    private GameDataSave(JsonObject record)
    {
        this.record = record;
        Entries = [.. Members.SelectMany(member => member.Entries(record[member.Name]))];
    }

    /// <summary>Every key that a restore writes, with its text.</summary>
    public IReadOnlyList<(SaveKey Key, string Text)> Entries { get; }

    /// <summary>From the save store, except for the two balances, which the economy knows best.</summary>
    public static GameDataSave Capture(int money, int blueprints) =>
        new(new JsonObject(Members.Select(member => KeyValuePair.Create(member.Name, member.Capture())))
        {
            [Keys.PlayerMoney.Name] = money,
            [Keys.PlayerCurrentBlueprints.Name] = blueprints,
        });

    /// <summary>Null, with the reason in the log, unless every member is there, of its type and its full length.</summary>
    public static GameDataSave? Parse(byte[] utf8)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return new GameDataSave(JsonNode.Parse(utf8, documentOptions: options) as JsonObject ?? []);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"The cloud save is damaged: {error.Message}");
            return null;
        }
    }

    public byte[] ToUtf8() => JsonSerializer.SerializeToUtf8Bytes(record);
}
