/*
 * Turns the settings file into a BuildSettings. Read takes the first place that has the file and
 * never merges the two. LinkConverter runs while the JSON is parsed, so an unusable address costs
 * that one link and not the whole file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ridgehaul.Services;

/// <summary>Reads the build's settings: from the data folder if it has the file, else from beside the game.</summary>
public static class SettingsFile
{
    public const string Name = "settings.jsonc";

    /// <summary>
    /// RespectNullableAnnotations makes a null in a non-nullable property throw JsonException,
    /// which sends Read to the defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new LinkConverter() },
    };

    /// <summary>A file that makes no sense is reported, and the game runs on the defaults.</summary>
    public static BuildSettings Read(string dataFolder)
    {
        string[] places = [Path.Combine(dataFolder, Name), Path.Combine(AppContext.BaseDirectory, Name)];
        // A file in the data folder hides the other even when it cannot be parsed; there is no
        // second try.
        if (Array.Find(places, File.Exists) is not { } path)
            return new BuildSettings();

        try
        {
            // A file holding only the word null deserializes to null.
            return JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Options) ?? new BuildSettings();
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsRefusal(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return new BuildSettings();
        }
    }

    private sealed class LinkConverter : JsonConverter<WebLink>
    {
        public override WebLink Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.GetString();
            var link = new WebLink(text);
            // Empty text counts as no link and passes without a warning.
            if (!link.IsSet && !string.IsNullOrEmpty(text))
                Log.Warning($"The link {text} is ignored: it is not an http or https address.");
            return link;
        }

        public override void Write(Utf8JsonWriter writer, WebLink value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Address);
    }
}
