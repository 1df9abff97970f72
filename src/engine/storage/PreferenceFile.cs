/*
 * Loads and saves the preferences as a JSON object, keeping the last good copy beside it. Read
 * tries the main file, then the previous one, then starts empty, and moves each file that will not
 * parse to a numbered name. A file that cannot be moved goes on a list shared with Write, which
 * retries the move and refuses to save while one remains. Int or float is told only by how a
 * number is written, so Format and ValueOf must agree on it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skyvantor.Engine.Storage;

/// <summary>The preferences on disk: one JSON object, in which a float is a number with a point or an exponent.</summary>
internal static class PreferenceFile
{
    public const string Name = "preferences.json";
    public const string LastGoodName = "preferences.previous.json";

    private static readonly JsonWriterOptions readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Damaged files that could not be moved away yet. No save may replace them.</summary>
    private static readonly List<string> damaged = [];

    public static SortedDictionary<string, object> Read()
    {
        damaged.Clear();
        return ReadOrSetAside(Name) ?? ReadOrSetAside(LastGoodName) ?? new(StringComparer.Ordinal);
    }

    public static bool Write(SortedDictionary<string, object> values)
    {
        // SetAside returns true once a file is moved, which drops it from the list; what stays
        // blocks the save, so the damaged contents are not overwritten.
        damaged.RemoveAll(SetAside);
        return damaged.Count == 0 && DataFolder.Write(Name, Format(values), keepOldAs: LastGoodName);
    }

    private static SortedDictionary<string, object>? ReadOrSetAside(string name)
    {
        if (!DataFolder.Exists(name))
        {
            return null;
        }

        // A read that gives null becomes zero bytes, which are not valid JSON, so it counts as
        // damaged too.
        SortedDictionary<string, object>? values = Parse(DataFolder.Read(name) ?? []);
        if (values is null && !SetAside(name))
        {
            damaged.Add(name);
        }

        return values;
    }

    private static bool SetAside(string name)
    {
        // Takes the first free number: with 1 and 2 present, the file becomes
        // preferences.damaged-3.json.
        string shelf = Enumerable.Range(1, int.MaxValue)
            .Select(static number => $"preferences.damaged-{number}.json")
            .First(static candidate => !DataFolder.Exists(candidate));
        bool isMoved = DataFolder.Rename(name, shelf);
        if (isMoved)
        {
            Log.Warning($"\"{name}\" was damaged and has been set aside as \"{shelf}\".");
        }

        return isMoved;
    }

    private static SortedDictionary<string, object>? Parse(byte[] contents)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(contents));
            SortedDictionary<string, object> values = new(StringComparer.Ordinal);
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // Values of other kinds are skipped without failing the file; a repeated key keeps
                // its last value.
                if (ValueOf(property.Value) is { } value)
                {
                    values[property.Name] = value;
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The order matters: 5 fits an int and stays one, while 5.0 and 3000000000 fail TryGetInt32
    /// and become floats. A number too large for a float is dropped.
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };

    private static byte[] Format(SortedDictionary<string, object> values)
    {
        using var contents = new MemoryStream();
        // The writer has to be disposed before ToArray, since that flushes its buffer into the
        // stream.
        using (var writer = new Utf8JsonWriter(contents, readable))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return contents.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real:
                string text = real.ToString("R", CultureInfo.InvariantCulture);
                // 3f formats as "3", which would read back as an int and make GetFloat return its
                // fallback, so it is written as 3.0; 1E+20 already has its mark.
                writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
                break;
            default:
                writer.WriteStringValue((string)value);
                break;
        }
    }
}
