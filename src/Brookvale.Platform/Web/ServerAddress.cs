namespace Brookvale.Platform;

public static class ServerAddress
{
    public const string Rule = "A server address must begin with https://, or with http:// for this computer (localhost).";

    /// <summary>Whether tokens and passphrases may be sent there.</summary>
    public static bool IsSafe(Uri address) =>
        address.IsAbsoluteUri && address.UserInfo.Length == 0 && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>The address, ending in a slash so that paths can be put after it.</summary>
    internal static Uri Check(Uri address) =>
        IsSafe(address) ? new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/") : throw new ArgumentException(Rule);
}
