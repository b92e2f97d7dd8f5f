using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brookvale.Backend;

public static class Secrets
{
    private const int Iterations = 210_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Compares in a time that tells nothing of where the two differ.</summary>
    public static bool AreEqual(string left, string right) => CryptographicOperations.FixedTimeEquals(Hash(left), Hash(right));

    internal static string NewId() => RandomNumberGenerator.GetHexString(16);

    /// <summary>For random secrets only; a passphrase needs <see cref="HashPassphrase"/>.</summary>
    internal static string Digest(string secret) => Convert.ToHexString(Hash(secret));

    internal static string HashPassphrase(string passphrase) => Stretch(passphrase, Iterations, RandomNumberGenerator.GetBytes(16));

    /// <summary>With no stored hash it still does the work, so the time taken does not tell which names exist.</summary>
    internal static bool VerifyPassphrase(string passphrase, string? stored)
    {
        if (stored?.Split(':') is [var iterations, var salt, _])
        {
            return AreEqual(stored, Stretch(passphrase, int.Parse(iterations, CultureInfo.InvariantCulture), Convert.FromHexString(salt)));
        }

        HashPassphrase(passphrase);
        return false;
    }

    private static string Stretch(string passphrase, int iterations, byte[] salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passphrase), salt, iterations, HashAlgorithmName.SHA512, 32);
        return FormattableString.Invariant($"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}");
    }

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
