using Brookvale.Backend;
using Brookvale.Engine;

namespace Brookvale.Platform;

/// <summary>
/// Every outside service of one running game. Making it touches neither disk nor network on the calling thread.
/// Call the services on the main thread; they answer there too, from <see cref="Pump"/>.
/// </summary>
public sealed class PlatformServices : IArrivals, IDisposable
{
    private readonly Dispatcher _dispatcher;
    private readonly WriteQueue _writes;
    private readonly EventLogs _logs;
    private readonly NotificationSchedule _schedule;
    private readonly IBackendTransport _transport;
    private readonly WebClient _web = new();

    public PlatformServices(PlatformOptions options, TimeProvider time, ILog log)
    {
        Options = options;
        Device = new Device(options);
        Desktop = options.Desktop ?? (options.Inline ? new RecordingDesktop() : new SystemDesktop(log));
        _dispatcher = new Dispatcher(options.Inline, time, log);
        _writes = new WriteQueue(options.Inline, log);
        _logs = new EventLogs(options.LogsFolder, _writes, time);
        _schedule = new NotificationSchedule(Path.Combine(options.DataFolder, "notifications.json"), Desktop, _dispatcher, _writes, time);
        _transport = options.ServerUrl is { } server
            ? new HttpTransport(_web, server)
            : new EmbeddedTransport(() => new BackendService(options.DataFolder, time, durable: !options.Inline));

        var credentials = new CredentialStore(Path.Combine(options.DataFolder, "credentials"), _writes, log);
        var connection = new BackendConnection(_transport, Device, options.ServerUrl);
        Credentials = credentials;
        Backend = new GameBackend(connection, _dispatcher, credentials, Device);
        Facebook = new FacebookStandIn(Account(LoginKind.Facebook), _logs);
        Apple = Device.Platform == PlatformName.IPhone ? new AppleStandIn(Account(LoginKind.Apple)) : null;
        CloudFunctions = new CloudFunctions(_web, options, _dispatcher);
        RemoteConfig = new RemoteConfig(CloudFunctions, Device, log);
        Ads = new HouseAds(_dispatcher, Device, () => Presenter);
        Bidding = new HouseBidding(_dispatcher, Device, time);
        Analytics = new AnalyticsLog(_logs, _dispatcher, credentials);
        Attribution = new AttributionLog(_logs);
        GameAnalytics = new GameAnalyticsLog(_logs);
        CrashReporter = new CrashLog(_logs);
        Notifications = _schedule;
        Links = new LinkOpener(Desktop, log);
        Review = new StorePageReview(options.Addresses.StorePage(Device), Links, _dispatcher);
        Pictures = new PictureCache(Path.Combine(options.DataFolder, "cache"), _web, _dispatcher, Device);
        options.Substitute?.Invoke(this);

        // Opened while the window comes up, so that the sign-in finds it ready.
        if (_transport is EmbeddedTransport embedded && !options.Inline && !options.Offline)
        {
            _dispatcher.Run("Opening the back end", _ => embedded.Open(), _ => { });
        }

        StandInAccount Account(LoginKind provider) => new(provider, connection, credentials, _dispatcher, () => Presenter);
    }

    public PlatformOptions Options { get; }

    public Device Device { get; }

    public IDesktop Desktop { get; }

    /// <summary>Shows the ad card and the sign-in prompt. Without one an ad fails to display and a sign-in is cancelled.</summary>
    public IPresenter? Presenter { get; set; }

    public ICredentialStore Credentials { get; }

    public IGameBackend Backend { get; set; }

    public IFacebookLogin Facebook { get; set; }

    /// <summary>Null where the platform has no Sign in with Apple.</summary>
    public IAppleSignIn? Apple { get; set; }

    public ICloudFunctions CloudFunctions { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IAdMediation Ads { get; set; }

    public IHeaderBidding Bidding { get; set; }

    public IAnalytics Analytics { get; set; }

    public IAttribution Attribution { get; set; }

    public IGameAnalytics GameAnalytics { get; set; }

    public ICrashReporter CrashReporter { get; set; }

    public INotifications Notifications { get; set; }

    public ILinks Links { get; set; }

    public IReview Review { get; set; }

    public IPictureCache Pictures { get; set; }

    /// <summary>Delivers the answers that have arrived. Call it once a frame.</summary>
    public void Pump() => _dispatcher.Pump();

    public bool Deliver() => _dispatcher.Pump();

    public bool Await(TimeSpan most) => _dispatcher.Await(most);

    /// <summary>Abandons the calls under way and finishes the pending writes.</summary>
    public void Dispose()
    {
        _dispatcher.Dispose();
        _schedule.Dispose();
        _logs.Dispose();
        _writes.Drain();
        (_transport as IDisposable)?.Dispose();
        _web.Dispose();
    }
}
