/*
 * Starts the bidding and mediation services once per run, hands each mediation event to the
 * handling for its format, and gives the formats a shared way to load, retry and report revenue.
 * Initialize subscribes to the events first and then initializes the mediation, whose callback
 * sets IsInitialized and asks for the first ad. RequestALLAds may be called before that, because
 * its routine waits for the flag. Load is the path for ordinary requests, while RetryLoad goes to
 * the mediation without a new bid.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The ad service. This file starts it and holds what the three ad formats share.</summary>
public sealed partial class AdsAssistantS : Singleton<AdsAssistantS>
{
    public const string keyTagetAge = "keyTagetAge";

    private const string BIDDING_APPID = "brookvale";
    private const string Currency = "USD";
    private const int AdultAge = 18;
    private const int LongestRetryExponent = 6;

    /// <summary>
    /// A format is added on its first Load and not removed, which is how Load tells a first request
    /// from a later one.
    /// </summary>
    private readonly HashSet<AdFormat> _formatsBidFor = [];
    private bool _isStarted;
    private bool _isRequestALLAds;
    private DateTime _adTime;

    /// <summary>Names a request in the analytics; every placement plays the same ad unit.</summary>
    public enum Placement
    {
        DefaultInterstitial,
        DefaultRewardedVideo,
        Extra_Energy,
        Time_Skip,
        Bubble_Skip,
        DecoAD_MailBox,
        Booster_Energy,
    }

    public bool IsInitialized { get; private set; }

    public bool AvailableAppTracking { get; } = true;

    /// <summary>The age given with the consent. The ad networks are never told it.</summary>
    public int TargetAge { get; private set; } = AdultAge;

    private static IAdMediation Mediation => Outside.Services.Ads;

    public void Initialize()
    {
        if (_isStarted)
        {
            return;
        }

        // Set before the work below so that a second call returns early; subscribing OnAdEvent
        // twice would report every payment twice.
        _isStarted = true;
        Outside.Services.Bidding.Start(BIDDING_APPID, Mediation.Name);
        Mediation.Reported += OnAdEvent;
        TargetAge = VantryPrefs.GetInt(keyTagetAge, AdultAge);
        Mediation.Privacy = Mediation.Privacy with { IsAgeRestricted = false };
        Mediation.Initialize(() =>
        {
            Mediation.Privacy = Mediation.Privacy with { DataProcessing = ("LDU", 0, 0) };
            IsInitialized = true;
            RequestALLAds();
        });
        Outside.Services.GameAnalytics.ListenToImpressions(Mediation);
    }

    public bool IsGDPRRegion() => Mediation.IsGdprRegion;

    public void SetHasUserConsent(int age)
    {
        TargetAge = age;
        VantryPrefs.SetInt(keyTagetAge, age);
        Mediation.Privacy = Mediation.Privacy with { HasUserConsent = true };
        // Does nothing more if the run's first request has already gone out; otherwise that
        // request follows once the service is up.
        RequestALLAds();
    }

    /// <summary>Makes the run's first request once the service is up, however often it is called.</summary>
    public void RequestALLAds() => Run(OnRequestALLAds());

    private static void ReportRevenue(AdEvent ad)
    {
        Outside.Services.Attribution.TrackAdRevenue(Mediation.Name, ad, Currency);
        // Attribution hears of the revenue in any case; only the analytics event depends on the
        // analytics having started.
        if (TrackingAssistantS.Instance.AvailableAnalytics)
        {
            Outside.Services.Analytics.LogEvent("ad_impression",
            [
                ("ad_platform", Mediation.Name),
                ("ad_source", ad.Network),
                ("ad_unit_name", ad.Unit.Id),
                ("ad_format", ad.Unit.Format.ToString()),
                ("value", ad.Revenue),
                ("currency", Currency),
            ]);
        }
    }

    private static void StopMusic()
    {
        if (AudioAssistant.Exists)
        {
            AudioAssistant.main.Stop();
        }
    }

    private static void ResumeMusic()
    {
        if (AudioAssistant.Exists)
        {
            AudioAssistant.main.PlayMusic(AudioAssistant.main.currentTrack);
        }
    }

    private IEnumerator<Wait> OnRequestALLAds()
    {
        yield return Wait.Until(() => IsInitialized);
        // Tested after the wait, not before: the consent and the start-up callback can both have a
        // routine waiting here, and only the first to resume may make the request.
        if (!_isRequestALLAds)
        {
            _isRequestALLAds = true;
            _adTime = Clock.UtcNow;
            RequestRewardBasedVideo(bDirect: false);
        }
    }

    private void OnAdEvent(AdEvent ad)
    {
        switch (ad)
        {
            // Has to stay the first case, since it matches a payment of any format; lower down,
            // payments would go to the format handlers instead.
            case { Kind: AdEventKind.RevenuePaid }:
                ReportRevenue(ad);
                break;
            case { Unit.Format: AdFormat.Rewarded }:
                OnRewardedEvent(ad.Kind);
                break;
            case { Unit.Format: AdFormat.Interstitial }:
                OnInterstitialEvent(ad.Kind);
                break;
            case { Unit.Format: AdFormat.Banner, Kind: AdEventKind.Loaded or AdEventKind.LoadFailed }:
                _isBannerLoaded = ad.Kind == AdEventKind.Loaded;
                break;
        }
    }

    /// <summary>A format's first load of the run asks for a header bid; the later ones go straight to the mediation.</summary>
    private void Load(AdUnit unit, AdSlot slot)
    {
        // Add returns false when the format is already in the set, so a second load skips the bid
        // even while the first bid is still pending.
        if (!_formatsBidFor.Add(unit.Format))
        {
            Mediation.Load(unit);
            return;
        }

        Outside.Services.Bidding.RequestBid(slot, bid =>
        {
            // The bid has to be attached before the load starts, or the load would run without it.
            Mediation.AttachBid(unit, bid);
            Mediation.Load(unit);
        });
    }

    /// <summary>
    /// The delay doubles with each attempt up to a cap: attempt 3 gives 1 &lt;&lt; 3 = 8, attempt 6
    /// and anything above give 64. The attempt must not be negative, because C# masks the shift
    /// count and -1 would shift by 31.
    /// </summary>
    private void RetryLoad(AdUnit unit, int attempt) => After(1 << Math.Min(LongestRetryExponent, attempt), () => Mediation.Load(unit));
}
