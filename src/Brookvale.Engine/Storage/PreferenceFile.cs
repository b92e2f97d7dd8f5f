using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brookvale.Engine;

/// <summary>What could be read of a flat JSON object of strings.</summary>
/// <param name="IsWhole">The file is one well-formed object.</param>
/// <param name="HasStrayValues">Some members held something other than text and were left out.</param>
internal sealed record PreferenceFile(Dictionary<string, string> Values, bool IsWhole, bool HasStrayValues)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Reads up to the first fault; null when there is no such file.</summary>
    public static PreferenceFile? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        ReadOnlySpan<byte> bytes = File.ReadAllBytes(path);
        var reader = new Utf8JsonReader(bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
        var values = new Dictionary<string, string>();
        bool stray = false;
        try
        {
            bool isObject = reader.Read() && reader.TokenType == JsonTokenType.StartObject;
            while (isObject && reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (reader.Read() && reader.TokenType == JsonTokenType.String)
                {
                    values[key] = reader.GetString()!;
                }
                else
                {
                    stray = true;
                    reader.Skip();
                }
            }

            return new PreferenceFile(values, isObject && !reader.Read(), stray);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return new PreferenceFile(values, IsWhole: false, stray);
        }
    }

    /// <summary>Returns once the file has reached the disk.</summary>
    public static void Write(SaveDisk disk, string path, IReadOnlyDictionary<string, string> values)
    {
        using var stream = disk.Create(path);
        using (var writer = new Utf8JsonWriter(stream, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        disk.Flush(stream);
    }
}
