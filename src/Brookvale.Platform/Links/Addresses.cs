namespace Brookvale.Platform;

/// <summary>Where the maker can be found. An address that is "" is not configured, and the button that would lead there is hidden.</summary>
/// <param name="InstallLink">A short link that installs the game, in which "{store}" stands for apple, google or amazon.</param>
public sealed record Addresses(string WebSite = "", string SupportMail = "", string AppStoreId = "", string InstallLink = "")
{
    /// <summary>The pages that ship with the game.</summary>
    public static string OwnPagesFolder => Path.Combine(AppContext.BaseDirectory, "content", "site") + Path.DirectorySeparatorChar;

    /// <summary>A page of the maker's web site, or the copy that ships with the game when there is no site.</summary>
    public string Page(string path) =>
        WebSite.Length > 0 ? $"{WebSite.TrimEnd('/')}/{path}" : new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path, OwnPagesFolder) }.Uri.AbsoluteUri;

    /// <summary>Where the game is to be had on this device.</summary>
    public string StorePage(Device device) => device.Platform switch
    {
        PlatformName.IPhone or PlatformName.MacOS => AppStoreId.Length > 0 ? $"itms-apps://itunes.apple.com/app/id{AppStoreId}" : "",
        PlatformName.Android => (device.Store == StoreName.Google ? "market://details?id=" : "amzn://apps/android?p=") + Device.PackageId,
        _ => WebSite,
    };

    /// <summary>The link to hand to a friend with the same kind of device.</summary>
    public string InstallPage(Device device) => device.Platform switch
    {
        PlatformName.IPhone => InstallLinkFor("apple"),
        PlatformName.Android => InstallLinkFor(device.Store == StoreName.Google ? "google" : "amazon"),
        _ => WebSite,
    };

    private string InstallLinkFor(string store) => InstallLink.Replace("{store}", store, StringComparison.Ordinal);
}
