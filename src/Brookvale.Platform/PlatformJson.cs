using System.Text.Json.Serialization;

namespace Brookvale.Platform;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<Notification>))]
internal sealed partial class PlatformJson : JsonSerializerContext;
