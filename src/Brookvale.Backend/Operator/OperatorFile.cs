using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brookvale.Backend;

/// <summary>
/// The version records and remote values that a server's operator edits by hand.
/// The file is read for each request, so an edit needs no restart.
/// </summary>
public sealed class OperatorFile
{
    public const string FileName = "operator.json";

    private const string VersionTable = "VersionData";
    private const string Blank = """
        {
          "VersionData": [],
          "RemoteConfig": {}
        }

        """;

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    private readonly string _path;
    private readonly Action<string> _warn;

    public OperatorFile(string folder, Action<string> warn)
    {
        _path = Path.Combine(folder, FileName);
        _warn = warn;
        if (!File.Exists(_path))
        {
            File.WriteAllText(_path, Blank);
        }
    }

    /// <summary>Answers a version read with the first record of the title that is for the platform, or for "*".</summary>
    public Reply ReadVersion(string body)
    {
        var request = Parse(body);
        var payload = Member(request, "payload");
        if (Text(request, "operation") != "read" || Text(payload, "TableName") != VersionTable)
        {
            return Reply.Refuse(HttpStatusCode.BadRequest, $"The only request is the operation \"read\" on the table \"{VersionTable}\".");
        }

        var key = Member(payload, "Key");
        if (Text(key, "Title") is not { } title || Text(key, "Platform") is not { } platform)
        {
            return Reply.Refuse(HttpStatusCode.BadRequest, "The \"Key\" needs a \"Title\" and a \"Platform\".");
        }

        return Answer(file =>
        {
            var records = (file[VersionTable] as JsonArray ?? []).Where(record => Text(record, "Title") == title).ToList();
            var found = records.Find(record => Text(record, "Platform") == platform) ?? records.Find(record => Text(record, "Platform") == "*");
            return found is null ? [] : new JsonObject { ["Item"] = found.DeepClone() };
        });
    }

    /// <summary>Answers every remote value as text, so that the operator may paste a table in as plain JSON.</summary>
    public Reply ReadRemoteValues() => Answer(file =>
    {
        var values = new JsonObject();
        foreach (var (key, value) in file["RemoteConfig"] as JsonObject ?? [])
        {
            values[key] = AsText(value) ?? value?.ToJsonString() ?? "";
        }

        return values;
    });

    private static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: HandWritten) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonNode? Member(JsonNode? node, string name) => (node as JsonObject)?[name];

    private static string? Text(JsonNode? node, string name) => AsText(Member(node, name));

    private static string? AsText(JsonNode? node)
    {
        try
        {
            return node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair parses as JSON but is no text.
            return null;
        }
    }

    private Reply Answer(Func<JsonObject, JsonObject> answer)
    {
        if (File.Exists(_path) && Parse(File.ReadAllText(_path)) is { } file)
        {
            return new Reply(HttpStatusCode.OK, answer(file).ToJsonString());
        }

        _warn($"{_path} is missing or is not a JSON object.");
        return Reply.Refuse(HttpStatusCode.ServiceUnavailable, "The server's settings cannot be read.");
    }
}
