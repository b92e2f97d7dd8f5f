/*
 * Turns named values into JSON lines and appends them to one file per log name. Write notes the
 * time and queues the work; on the queue the line is built in a shared buffer, then Append adds it
 * to the open file, first moving a full file aside. The buffer and the open streams have no lock,
 * so only queued work may touch them.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Brookvale.Platform;

/// <summary>
/// The files under <c>logs/</c> that the reporting services write, one JSON object a line.
/// A full file becomes <c>name.1.jsonl</c> and replaces the one before it.
/// </summary>
internal sealed class EventLogs(string folder, WriteQueue writes, TimeProvider time) : IDisposable
{
    private const int MaxFileBytes = 1024 * 1024;

    // Touched by the write queue alone.
    private readonly Dictionary<string, FileStream> _files = [];
    private readonly ArrayBufferWriter<byte> _line = new();

    /// <summary>A value is a text, a number, a flag or a list of named values.</summary>
    public void Write(string file, string type, params (string Name, object Value)[] members)
    {
        // Taken before queuing, so the line tells when the event happened and not when it was
        // written.
        var now = time.GetUtcNow();
        writes.Add(() =>
        {
            _line.ResetWrittenCount();
            // The writer must be disposed before the line break is added, since disposing it
            // flushes the JSON into the buffer.
            using (var json = new Utf8JsonWriter(_line))
            {
                // The last one prepended comes first: a line starts with the time, then the type,
                // then the members.
                WriteValue(json, members.Prepend(("type", type)).Prepend(("time", now)));
            }

            _line.Write("\n"u8);
            Append(file, _line.WrittenSpan);
        });
    }

    /// <summary>Fails if nothing could be written to the folder. Blocks.</summary>
    public bool CheckFolder() => Directory.CreateDirectory(folder).Exists;

    /// <summary>
    /// Closing is queued too, because the streams belong to the queue.
    /// </summary>
    public void Dispose() => writes.Add(() =>
    {
        foreach (var file in _files.Values)
        {
            file.Dispose();
        }

        _files.Clear();
    });

    /// <summary>
    /// Calls itself for nested lists: a member "parameters" holding ("level", 3) becomes
    /// "parameters":{"level":3}.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case IEnumerable<(string, object)> members:
                json.WriteStartObject();
                foreach (var (name, member) in members)
                {
                    json.WritePropertyName(name);
                    WriteValue(json, member);
                }

                json.WriteEndObject();
                break;
            case DateTimeOffset moment:
                json.WriteStringValue(moment);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long or double:
                json.WriteNumberValue(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            default:
                // Enum values land here and are written by name; a null becomes an empty text.
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private void Append(string name, ReadOnlySpan<byte> line)
    {
        var file = Open(name);
        // A stream opened for appending starts at the file's length, so earlier runs count. At
        // 1,048,500 bytes, a line of 100 would pass 1,048,576 and moves the file aside first; a
        // line that fits exactly stays.
        if (file.Position + line.Length > MaxFileBytes)
        {
            // Forgotten first, so that Open below makes a new stream instead of returning the
            // closed one. It is closed before the move because Windows won't rename a file held
            // open this way.
            _files.Remove(name);
            file.Dispose();
            File.Move(file.Name, Path.Combine(folder, $"{name}.1.jsonl"), overwrite: true);
            file = Open(name);
        }

        file.Write(line);
    }

    private FileStream Open(string name)
    {
        if (_files.TryGetValue(name, out var file))
        {
            return file;
        }

        Directory.CreateDirectory(folder);
        // Without a buffer each line reaches the system at once, and the sharing mode lets other
        // programs read the log meanwhile.
        return _files[name] = new FileStream(Path.Combine(folder, $"{name}.jsonl"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
