using Brookvale.Engine;

namespace Brookvale.Platform;

public interface ILinks
{
    /// <summary>Hands an address to the browser, the store or the mail program.</summary>
    void Open(string url);
}

/// <summary>The system's opener runs whatever it is given, and some links come from outside, so only harmless kinds pass.</summary>
internal sealed class LinkOpener(IDesktop desktop, ILog log) : ILinks
{
    public void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && url.StartsWith($"{address.Scheme}:", StringComparison.OrdinalIgnoreCase) && IsHarmless(address))
        {
            desktop.Open(url);
        }
        else
        {
            log.Warn("A link was not opened: it is not a web, mail or store address, nor one of the game's pages.");
        }
    }

    private static bool IsHarmless(Uri address) => address.Scheme is "http" or "https" or "mailto" or "market" or "amzn" or "itms-apps" || IsOwnPage(address);

    private static bool IsOwnPage(Uri address) =>
        address is { IsFile: true, IsUnc: false }
        && !address.LocalPath.Contains('\0')
        && Path.GetExtension(address.LocalPath) == ".html"
        && Path.GetFullPath(address.LocalPath).StartsWith(Addresses.OwnPagesFolder, StringComparison.Ordinal);
}
