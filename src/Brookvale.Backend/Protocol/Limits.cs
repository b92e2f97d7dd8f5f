/*
 * Holds the bounds that the services check and the allowances are built from, with the shared
 * tests for names and passphrases.
 */
namespace Brookvale.Backend;

/// <summary>What the back end accepts.</summary>
public static class Limits
{
    public const int BodyBytes = 1024 * 1024;
    public const int MinNameLength = 3;
    public const int MaxNameLength = 25;
    public const int MinPassphraseLength = 8;
    public const int MaxPassphraseLength = 128;
    public const int MinDeviceSecretLength = 32;
    public const int MaxLabelLength = 200;
    public const int EntriesPerPlayer = 8;
    public const int StatisticsPerPlayer = 16;
    public const int LeaderboardPage = 100;
    public const int WrongPassphrases = 5;
    /// <summary>
    /// Shared by the addresses that have not opened the account. Being twice WrongPassphrases, it
    /// lets one such address use up its 5 tries and still leaves 5 for others.
    /// </summary>
    public const int UnfamiliarGuesses = 10;
    public const int NewAccountsPerAddress = 10;
    /// <summary>
    /// The refusal message divides this by 1024 * 1024 in whole numbers, so a fraction of a MiB
    /// would be dropped there.
    /// </summary>
    public const int BytesWrittenPerPlayer = 4 * 1024 * 1024;

    public static readonly TimeSpan Lockout = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan NewAccountWindow = TimeSpan.FromHours(1);
    public static readonly TimeSpan WriteWindow = TimeSpan.FromHours(1);
    public static readonly TimeSpan SessionLifetime = TimeSpan.FromHours(24);
    /// <summary>
    /// PassphraseGuesses also uses this as the time for which an address stays familiar, so
    /// changing it changes both.
    /// </summary>
    public static readonly TimeSpan IdentityLifetime = TimeSpan.FromDays(60);

    /// <summary>
    /// Length counts UTF-16 units, so a character outside the basic plane, such as most emoji,
    /// counts as two.
    /// </summary>
    public static bool IsName(string name) =>
        name.Length is >= MinNameLength and <= MaxNameLength && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);

    public static bool IsPassphrase(string passphrase) => passphrase.Length is >= MinPassphraseLength and <= MaxPassphraseLength;
}
