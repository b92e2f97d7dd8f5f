using System.Text.Json.Serialization.Metadata;

namespace Brookvale.Backend;

/// <summary>One thing the back end can be asked, with the JSON forms of its request and its reply.</summary>
public sealed record Operation<TRequest, TReply>(string Name, JsonTypeInfo<TRequest> Request, JsonTypeInfo<TReply> Reply);

/// <summary>The whole protocol. It is the same in process and over HTTP, where the name follows <c>/api/</c>.</summary>
public static class Operations
{
    public const string TitleId = "Brookvale";

    /// <summary>The operations under this prefix need no session; they are how one is obtained.</summary>
    public const string SignInPrefix = "sign-in/";

    public static Operation<PassphraseRequest, IdentityGrant> Passphrase => new(SignInPrefix + "passphrase", Json.PassphraseRequest, Json.IdentityGrant);

    public static Operation<IdentityTokenRequest, IdentityGrant> RenewIdentity => new(SignInPrefix + "renew", Json.IdentityTokenRequest, Json.IdentityGrant);

    public static Operation<IdentityTokenRequest, Nothing> SignOut => new(SignInPrefix + "sign-out", Json.IdentityTokenRequest, Json.Nothing);

    public static Operation<SignInRequest, SignInReply> SignIn => new(SignInPrefix + "session", Json.SignInRequest, Json.SignInReply);

    public static Operation<PlayerRequest, UserData> ReadData => new("player/read", Json.PlayerRequest, Json.UserData);

    public static Operation<WriteDataRequest, WriteDataReply> WriteData => new("player/write", Json.WriteDataRequest, Json.WriteDataReply);

    public static Operation<DisplayName, DisplayName> Rename => new("player/rename", Json.DisplayName, Json.DisplayName);

    public static Operation<PlayerRequest, Nothing> Delete => new("player/delete", Json.PlayerRequest, Json.Nothing);

    public static Operation<Statistic, Nothing> SetStatistic => new("player/statistic", Json.Statistic, Json.Nothing);

    public static Operation<LeaderboardRequest, Leaderboard> ReadLeaderboard => new("player/leaderboard", Json.LeaderboardRequest, Json.Leaderboard);

    private static ProtocolJson Json => ProtocolJson.Default;
}
