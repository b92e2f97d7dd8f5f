namespace Brookvale.Backend;

/// <summary>What a player proves their identity with.</summary>
public enum LoginKind
{
    Device,
    Facebook,
    Apple,
}

/// <summary>The request or reply of an operation that has nothing to say.</summary>
public sealed record Nothing;

/// <summary>The body of every refusal.</summary>
public sealed record Problem(string Error);

public sealed record PassphraseRequest(LoginKind Provider, string Name, string Passphrase, bool Create)
{
    public override string ToString() => $"{Provider} account {Name}";
}

public sealed record IdentityTokenRequest(LoginKind Provider, string Token)
{
    public override string ToString() => $"{Provider} token";
}

/// <summary>Proof, good until it expires, that its holder knew an account's passphrase.</summary>
public sealed record IdentityGrant(string UserId, string Token)
{
    public override string ToString() => $"Grant for {UserId}";
}

/// <param name="Proof">The device's secret, or an identity token.</param>
public sealed record SignInRequest(string TitleId, LoginKind Kind, string Proof, bool CreateAccount, string DeviceModel, string OperatingSystem, string Region)
{
    public override string ToString() => $"{Kind} sign-in";
}

public sealed record SignInReply(string PlayerId, string SessionToken, bool NewlyCreated, string DisplayName)
{
    public override string ToString() => $"Session of {PlayerId}";
}

public sealed record PlayerRequest(string PlayerId);

public sealed record UserData(Dictionary<string, string> Entries, int DataVersion);

/// <param name="BaseVersion">The data version that the writer last saw.</param>
public sealed record WriteDataRequest(string PlayerId, Dictionary<string, string> Entries, int BaseVersion);

public sealed record WriteDataReply(int DataVersion);

public sealed record DisplayName(string Name);

public sealed record Statistic(string Name, int Value);

/// <param name="Start">The first position wanted, or null for the positions around the caller.</param>
public sealed record LeaderboardRequest(string Statistic, int? Start, int Count);

public sealed record LeaderboardEntry(int Position, string PlayerId, string DisplayName, int Value, string Region, Dictionary<string, int> Statistics);

public sealed record Leaderboard(List<LeaderboardEntry> Entries);
