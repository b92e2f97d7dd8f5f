/*
 * Loads, shows and hides a banner and an interstitial through the mediation. The banner's size
 * follows from the display. An interstitial has to pass CanInterstitial, and is then shown if
 * ready or else requested; OnInterstitialEvent shows it once loaded if that was asked for, and
 * prepares the next one after it is hidden.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

// Banners and interstitials. No screen asks for them, and this build has no ad units for them.
public sealed partial class AdsAssistantS
{
    public const string BannerUnitId = AdUnit.NotConfigured;
    public const string InterstitialUnitId = AdUnit.NotConfigured;

    private const string BIDDING_INTER_SLOT_ID = AdUnit.NotConfigured;
    private const string BIDDING_BANNER_320x50_SLOT_ID = AdUnit.NotConfigured;
    private const string BIDDING_BANNER_728x90_SLOT_ID = AdUnit.NotConfigured;
    private const float BaselineDpi = 160;
    private const float TabletPoints = 600;

    private static readonly AdUnit BannerUnit = new(BannerUnitId, AdFormat.Banner);
    private static readonly AdUnit InterstitialUnit = new(InterstitialUnitId, AdFormat.Interstitial);

    private Placement _interstitialPlacement;
    private bool _showInterstitialWhenLoaded;
    private int _retryInterAttempt;
    private bool _isBannerLoaded;
    private bool _isBannerShown;

    /// <summary>
    /// The shorter side, converted to points at 160 dpi, decides: 1600 pixels at 320 dpi are 800
    /// points and get 728 by 90, while 1080 at 480 dpi are 360 and get 320 by 50.
    /// </summary>
    private static AdSlot BannerSlot => Math.Min(Display.Width, Display.Height) * BaselineDpi / Display.Dpi >= TabletPoints
        ? new AdSlot(BIDDING_BANNER_728x90_SLOT_ID, 728, 90)
        : new AdSlot(BIDDING_BANNER_320x50_SLOT_ID, 320, 50);

    /// <summary>In pixels.</summary>
    public float GetBannerHeight() => BannerSlot.Height * Display.Dpi / BaselineDpi;

    public bool IsWideResolutionPotrait() => Display.Height / Display.Width >= 2;

    public void RequestBanner() => Load(BannerUnit, BannerSlot);

    public void ShowBanner()
    {
        if (!_isBannerLoaded)
        {
            RequestBanner();
        }
        else if (!_isBannerShown)
        {
            Mediation.Show(BannerUnit, "TopCenter");
            _isBannerShown = true;
        }
    }

    public void HideBanner()
    {
        // Lets a later ShowBanner show the banner again; whether one is loaded does not change
        // here.
        _isBannerShown = false;
        Mediation.Hide(BannerUnit);
    }

    /// <summary>
    /// showNow skips only the interval; the network and the development run still count. With an
    /// interval of 3, an ad hidden 2 minutes ago blocks the next one, and exactly 3 minutes allow
    /// it.
    /// </summary>
    public bool CanInterstitial(bool showNow) =>
        Utils.IsNetwrokAvailable()
        && !Outside.Services.Options.IsDevelopmentRun
        && (showNow || (Clock.UtcNow - _adTime).TotalMinutes >= ProjectParameters.main.ab_time_interval);

    public void ShowInterstitial(Placement placement, bool showNow)
    {
        if (!CanInterstitial(showNow))
        {
            return;
        }

        // Kept because an ad that still has to load is shown from the event handler, after this
        // call has returned.
        _interstitialPlacement = placement;
        if (Mediation.IsReady(InterstitialUnit))
        {
            Mediation.Show(InterstitialUnit, placement.ToString());
        }
        else
        {
            // Without showNow the load only prepares an ad for a later call, and nothing plays
            // when it completes.
            RequestInterstitial(showNow);
        }
    }

    private void RequestInterstitial(bool showWhenLoaded)
    {
        // Replaces the earlier choice, so the latest request decides whether the ad plays when
        // loaded.
        _showInterstitialWhenLoaded = showWhenLoaded;
        Load(InterstitialUnit, new AdSlot(BIDDING_INTER_SLOT_ID, 320, 480));
    }

    private void OnInterstitialEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                _retryInterAttempt = 0;
                if (_showInterstitialWhenLoaded)
                {
                    _showInterstitialWhenLoaded = false;
                    Mediation.Show(InterstitialUnit, _interstitialPlacement.ToString());
                }

                break;
            case AdEventKind.LoadFailed:
                // The show flag is left alone here, so an ad that was wanted at once can still
                // play when a later load succeeds.
                RetryLoad(InterstitialUnit, ++_retryInterAttempt);
                break;
            case AdEventKind.DisplayFailed:
                RequestInterstitial(showWhenLoaded: false);
                break;
            case AdEventKind.Displayed:
                StopMusic();
                break;
            case AdEventKind.Hidden:
                // The interval counts from when the ad is hidden, not from when it appeared.
                _adTime = Clock.UtcNow;
                RequestInterstitial(showWhenLoaded: false);
                ResumeMusic();
                break;
        }
    }
}
