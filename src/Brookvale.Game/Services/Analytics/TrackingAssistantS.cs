/*
 * Starts attribution, game analytics and analytics one after the other, and passes each event on
 * to those that should hear it. OnCreate loads the history, Initialize then runs StartServices
 * once, and that waits for the ad service because the region is read from it. Events may be logged
 * at any time: until AvailableAnalytics is true the analytics service gets none of them, and they
 * are not queued, while attribution still gets those marked for it. The event methods share
 * _history and all end in LogCustomeEvent.
 */
using System.Globalization;
using Brookvale.Game.Shop;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The one place through which the game reports what the player does. This file starts the services and fans events out to them.</summary>
public sealed partial class TrackingAssistantS : Singleton<TrackingAssistantS>
{
    public const string UNKNOWN = "Unknown";

    private readonly PlayerHistory _history = new();
    /// <summary>
    /// Stays empty until StartAnalytics receives an id; readers are given UNKNOWN meanwhile.
    /// </summary>
    private string _pseudoId = "";

    /// <summary>
    /// Says that start-up has ended, not that it succeeded: it also becomes true when the analytics
    /// are unavailable, so check AvailableAnalytics for that.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>What starts the services; null before <see cref="Initialize"/>.</summary>
    public Routine? Startup { get; private set; }

    public bool AvailableAnalytics { get; private set; }

    private static PlatformServices Services => Outside.Services;

    /// <summary>
    /// The assignment happens only while Startup is null, so repeated calls neither start the
    /// services again nor count a second session.
    /// </summary>
    public void Initialize() => Startup ??= Run(StartServices());

    public void SavePrefData() => _history.Save();

    /// <summary>
    /// Only Android needs the store looked up, as its builds can belong to either of two stores.
    /// Platforms other than these two report their own name.
    /// </summary>
    public string GetStore() => Outside.Device.Platform switch
    {
        PlatformName.IPhone => "Apple",
        PlatformName.Android => StoreAssistantS.CurrentStore == StoreName.Amazon ? "Amazon" : "Google",
        var other => other.ToString(),
    };

    public string GetAnalyticsPseudoID() => _pseudoId.Length > 0 ? _pseudoId : UNKNOWN;

    public void EventLoggingCrashCustom(string message) => Services.CrashReporter.Log(message);

    /// <param name="mmp">Whether the attribution service hears of it too.</param>
    public void LogCustomeEvent(string eventName, IEnumerable<(string Name, object Value)> args, bool mmp)
    {
        (string, object)[] texts = [.. args.Select(static arg => (arg.Name, (object)AsText(arg.Value)))];
        // The analytics event puts the player's and the device's details before the event's own
        // arguments; attribution below gets only the arguments.
        if (AvailableAnalytics)
        {
            Services.Analytics.LogEvent(eventName,
            [
                ("APP_VERSION", Device.AppVersion),
                ("PLATFORM", Outside.Device.Platform.ToString()),
                ("PLAYER_DAYS_SINCE_INSTALL", _history.SinceInstall.Days),
                ("PLAYER_ID", PlayFabAssistantS.Instance.PlayFabId),
                ("OS_VERSION", Outside.Device.OperatingSystem),
                ("DEVICE_MODEL", Outside.Device.Model),
                ("DID_PLAYER_EVER_WATCH_REWARD_AD", _history.didWatchAd.ToString()),
                ("DID_PLAYER_EVER_PAY", _history.didPay.ToString()),
                ("SESSION_COUNT_PLAY", _history.sessionCount),
                .. texts,
            ]);
        }

        if (mmp)
        {
            Services.Attribution.TrackEvent(eventName, texts);
        }
    }

    // Read before anything can save, or a save would write blanks over the counters.
    protected override void OnCreate() => _history.LoadPrefData();

    /// <summary>
    /// The invariant culture keeps a number such as 1.5 from becoming "1,5" on some devices. Null
    /// becomes "".
    /// </summary>
    private static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private IEnumerator<Wait> StartServices()
    {
        // Counted before the first wait, so events sent during start-up already carry the new
        // number.
        _history.sessionCount++;
        var ads = AdsAssistantS.Instance;
        yield return Outside.WaitFor("The ad service", () => ads.IsInitialized);

        if (ads.IsGDPRRegion())
        {
            Services.Attribution.SharePartnerData("google_dma", [("eea", "1"), ("ad_personalization", "1"), ("ad_user_data", "1")]);
        }

        Services.Attribution.Start(StoreAssistantS.CurrentStore == StoreName.Amazon ? "brookvale-amazon" : "brookvale");
        Services.GameAnalytics.Initialize(ads.AvailableAppTracking);

        Result<bool>? dependencies = null;
        Services.Analytics.CheckDependencies(result => dependencies = result);
        yield return Outside.WaitFor("The analytics service", () => dependencies is not null);
        // If the wait ends with no answer, the result is still null: analytics stay off and no
        // warning is written, as there is no error to show.
        AvailableAnalytics = dependencies is { Succeeded: true };
        if (AvailableAnalytics)
        {
            yield return Wait.For(StartAnalytics(ads));
        }
        else if (dependencies is { } failure)
        {
            Log.Warn($"Analytics are not available: {failure.Error}");
        }

        // Set last and on both outcomes, because NotificationAssistant waits for it before reading
        // AvailableAnalytics.
        IsInitialized = true;
    }

    private IEnumerator<Wait> StartAnalytics(AdsAssistantS ads)
    {
        Services.Analytics.SetCollectionEnabled(ads.AvailableAppTracking);
        if (ads.IsGDPRRegion())
        {
            foreach (var type in Enum.GetValues<ConsentType>())
            {
                Services.Analytics.SetConsent(type, ads.AvailableAppTracking);
            }
        }

        if (!ads.AvailableAppTracking)
        {
            yield break;
        }

        Result<string>? instanceId = null;
        Services.Analytics.GetInstanceId(result => instanceId = result);
        yield return Outside.WaitFor("The analytics id", () => instanceId is not null);
        // No answer, or one without a value, leaves the id empty; the calls that hand it to the
        // other services are then skipped.
        _pseudoId = instanceId?.Value ?? "";

        Services.Analytics.SetUserProperty("Platform", GetStore());
        if (_pseudoId.Length > 0)
        {
            Services.CrashReporter.SetUserId(_pseudoId);
            Services.GameAnalytics.SetCustomId(_pseudoId);
        }
    }
}
