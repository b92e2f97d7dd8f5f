using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brookvale.Engine.Synthesis;

/// <summary>The written sound of the game: each effect and track name with the scores of its clips, and a synthesiser to play them.</summary>
public sealed record ScoreBook(
    Synthesiser Synthesiser,
    IReadOnlyDictionary<string, Score[]> Effects,
    IReadOnlyDictionary<string, Score[]> Tracks)
{
    /// <summary>Reads <c>instruments.json</c>, <c>effects.json</c>, <c>voices.json</c> and one file a track in <c>tracks/</c>.</summary>
    public static ScoreBook Load(string folder)
    {
        var json = ScoreJson.Default;
        var effects = Read("effects.json", json.DictionaryStringScoreArray).Concat(Read("voices.json", json.DictionaryStringScoreArray));
        var tracks = Directory.GetFiles(Path.Combine(folder, "tracks"), "*.json").Order().ToDictionary(
            path => Path.GetFileNameWithoutExtension(path),
            path => new[] { Read(Path.GetRelativePath(folder, path), json.Score) });
        return new ScoreBook(new Synthesiser(Read("instruments.json", json.DictionaryStringInstrument)), effects.ToDictionary(), tracks);

        T Read<T>(string file, JsonTypeInfo<T> type) =>
            JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, file)), type) ?? throw new JsonException($"{file} is empty.");
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
[JsonSerializable(typeof(Dictionary<string, Score[]>))]
internal sealed partial class ScoreJson : JsonSerializerContext;
