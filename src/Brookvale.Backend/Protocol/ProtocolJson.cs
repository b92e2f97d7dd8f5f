using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brookvale.Backend;

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(Problem))]
[JsonSerializable(typeof(PassphraseRequest))]
[JsonSerializable(typeof(IdentityTokenRequest))]
[JsonSerializable(typeof(IdentityGrant))]
[JsonSerializable(typeof(SignInRequest))]
[JsonSerializable(typeof(SignInReply))]
[JsonSerializable(typeof(PlayerRequest))]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(WriteDataRequest))]
[JsonSerializable(typeof(WriteDataReply))]
[JsonSerializable(typeof(DisplayName))]
[JsonSerializable(typeof(Statistic))]
[JsonSerializable(typeof(LeaderboardRequest))]
[JsonSerializable(typeof(Leaderboard))]
public sealed partial class ProtocolJson : JsonSerializerContext;
