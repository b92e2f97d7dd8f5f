using System.Globalization;

namespace Brookvale.Platform;

/// <summary>How the outside services are set up. With the defaults nothing leaves the computer.</summary>
public sealed record PlatformOptions(string DataFolder)
{
    /// <summary>The back-end server, or null for the embedded back end. It must be HTTPS unless it is loopback.</summary>
    public Uri? ServerUrl
    {
        get;
        init => field = value is null ? null : ServerAddress.Check(value);
    }

    /// <summary>The key of the server's cloud functions.</summary>
    public string? ApiKey { get; init; }

    /// <summary>The network counts as unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>
    /// For games without a window: every service does its work within the call and answers at the next
    /// <see cref="PlatformServices.Pump"/>, and links and notifications go to a <see cref="RecordingDesktop"/>.
    /// </summary>
    public bool Inline { get; init; }

    /// <summary>Takes the links and notifications in place of the usual desktop.</summary>
    public IDesktop? Desktop { get; init; }

    public PlatformName Platform { get; init; } =
        OperatingSystem.IsWindows() ? PlatformName.Windows : OperatingSystem.IsMacOS() ? PlatformName.MacOS : PlatformName.Linux;

    public StoreName Store { get; init; }

    /// <summary>The system's language and region, such as "en-GB".</summary>
    public string Locale { get; init; } = CultureInfo.CurrentUICulture.Name;

    public Addresses Addresses { get; init; } = new();

    /// <summary>A rewarded ad pays at once without being shown.</summary>
    public bool IsDevelopmentRun { get; init; }

    /// <summary>Lets a test put services of its own in place before anything uses them.</summary>
    public Action<PlatformServices>? Substitute { get; init; }

    /// <summary>Adds what the environment configures; docs/server.md lists the variables.</summary>
    public PlatformOptions WithEnvironment() => this with
    {
        ApiKey = Variable("BROOKVALE_API_KEY") ?? ApiKey,
        IsDevelopmentRun = IsDevelopmentRun || Variable("BROOKVALE_DEVELOPMENT") == "1",
        Addresses = Addresses with
        {
            WebSite = Variable("BROOKVALE_WEB_SITE") ?? Addresses.WebSite,
            SupportMail = Variable("BROOKVALE_SUPPORT_MAIL") ?? Addresses.SupportMail,
            AppStoreId = Variable("BROOKVALE_APP_STORE_ID") ?? Addresses.AppStoreId,
            InstallLink = Variable("BROOKVALE_INSTALL_LINK") ?? Addresses.InstallLink,
        },
    };

    /// <summary>Where the game's logs are written, its own and those of the services.</summary>
    public string LogsFolder => LogsIn(DataFolder);

    /// <inheritdoc cref="LogsFolder"/>
    public static string LogsIn(string dataFolder) => Path.Combine(dataFolder, "logs");

    // A record would print every member, the key among them.
    public override string ToString() => $"{DataFolder}, {ServerUrl?.Authority ?? "embedded back end"}";

    private static string? Variable(string name) => Environment.GetEnvironmentVariable(name)?.Trim() is { Length: > 0 } value ? value : null;
}
