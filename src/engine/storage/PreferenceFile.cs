/*
 * Turns the dictionary of boxed values behind Preferences into JSON and back. Write sorts the
 * values into three groups by runtime type, and Read takes each value's type from its group, so
 * the two must change together. Preferences calls Read once, when its values are first needed.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plucky.Engine;

/// <summary>The preferences on disk: a JSON object of "ints", "floats" and "texts".</summary>
internal static class PreferenceFile
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static Dictionary<string, object> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        // A missing group, a value of the wrong kind or an integer beyond 32 bits spoils the whole
        // file: nothing read so far is kept.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.GetString() ?? "");
            // Groups share one key space, so a key in both "ints" and "texts" ends up as text.
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // Moving the file away keeps the next Write from replacing it.
            DataFolder.SetAside(FilePath, exception.Message);
            return [];
        }
    }

    public static void Write(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block must end before the buffer is copied.
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            WriteGroup<int>(json, "ints", values, json.WriteNumber);

            // As text, because JSON has no NaN or infinity.
            WriteGroup<float>(json, "floats", values, (key, value) => json.WriteString(key, value.ToString("R")));
            WriteGroup<string>(json, "texts", values, json.WriteString);
            json.WriteEndObject();
        }

        DataFolder.WriteBytes(FilePath, buffer.ToArray());
    }

    private static void WriteGroup<T>(
        Utf8JsonWriter json,
        string name,
        Dictionary<string, object> values,
        Action<string, T> write
    )
    {
        // Written even when empty, since Read requires all three groups.
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }

        json.WriteEndObject();
    }
}
