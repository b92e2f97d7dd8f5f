/*
 * Plays rewarded ads and tells through rewardStatus whether to grant the reward. A request is a
 * routine that is settled at once without a network, while ads are removed or in a development
 * run; otherwise it shows a ready ad, or loads one and waits a limited time. The ad events come in
 * through OnRewardedEvent, which moves the status on and loads the next ad, while the routine
 * waits for the status to change. Both sides share the status and the request flags, so their
 * order of changes matters.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

public sealed partial class AdsAssistantS
{
    public const string RewardedUnitId = "rewarded";

    private const string BIDDING_REWARDED_SLOT_ID = "rewarded";
    private const float LoadPatienceSeconds = 10;

    private static readonly AdUnit RewardedUnit = new(RewardedUnitId, AdFormat.Rewarded);

    private Placement _rewardedPlacement = Placement.DefaultRewardedVideo;
    /// <summary>
    /// Set from the start of a load until an event ends it or the wait for it is given up. A
    /// request made meanwhile starts no second load.
    /// </summary>
    private bool _isRewardedRequesting;
    private bool _showRewardedWhenLoaded;
    private bool _wasRewarded;
    private int _retryRewardAttempt;

    /// <summary>
    /// A request begins at READY and ends at REWARDED, CLOSED or FAIL, by way of STARTED when an ad
    /// is shown.
    /// </summary>
    public enum RewardStatus
    {
        READY,
        STARTED,
        REWARDED,
        CLOSED,
        FAIL,
    }

    /// <summary>Raised with false when a rewarded load starts and with true when it completes.</summary>
    public static Hook<bool> onVideoAvailabilityChanged => Instance.AvailabilityChanged;

    /// <summary>How the running request stands, or how the last one ended.</summary>
    public RewardStatus rewardStatus { get; private set; }

    /// <summary>
    /// The setter stores nothing and only raises the event; the getter asks the mediation, so
    /// setting true does not make an ad ready.
    /// </summary>
    public bool RewardedVideoAvailability
    {
        get => Mediation.IsReady(RewardedUnit);
        set => AvailabilityChanged.Raise(value);
    }

    private Hook<bool> AvailabilityChanged { get; } = new();

    /// <summary>Plays a rewarded ad. When the routine has ended, <see cref="rewardStatus"/> tells whether to grant the reward.</summary>
    public Routine ShowRewardVideo(Placement placement) => Run(OnShowRewardVideo(placement));

    private IEnumerator<Wait> OnShowRewardVideo(Placement placement)
    {
        // Reset first, because an end left over from the last request would stop the wait in
        // ShowWhenLoaded at once.
        rewardStatus = RewardStatus.READY;
        _rewardedPlacement = placement;
        if (!Utils.IsNetwrokAvailable())
        {
            rewardStatus = RewardStatus.FAIL;
        }
        else if (ProfileAssistant.Exists && ProfileAssistant.main.IsRemoveAdTime())
        {
            rewardStatus = RewardStatus.REWARDED;
            TrackingAssistantS.Instance.EventLoggingRewardRemoveAD(placement);
        }
        else if (Outside.Services.Options.IsDevelopmentRun)
        {
            rewardStatus = RewardStatus.REWARDED;
        }
        else if (RewardedVideoAvailability)
        {
            ShowRewardedVideo();
        }
        else
        {
            yield return Wait.For(ShowWhenLoaded());
        }

        // Passes straight through when the request is already settled. For a playing ad it ends
        // with the reward, with a close that brought none, or with a display failure.
        yield return Wait.Until(() => rewardStatus != RewardStatus.STARTED);
    }

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        RequestRewardBasedVideo(bDirect: true);
        // Ends early when the loaded ad is shown or the load fails; if the status is still READY
        // afterwards, the time ran out.
        yield return Wait.Until(() => rewardStatus != RewardStatus.READY, LoadPatienceSeconds);

        // A load that completes after the request is over must not play an ad that nobody would reward.
        _showRewardedWhenLoaded = false;
        if (rewardStatus == RewardStatus.READY)
        {
            Log.Warn("A rewarded ad did not load in time.");
            // Without this the next request would take the abandoned load for a running one and
            // start none of its own.
            _isRewardedRequesting = false;
            rewardStatus = RewardStatus.FAIL;
        }
    }

    private void RequestRewardBasedVideo(bool bDirect)
    {
        if (!Utils.IsNetwrokAvailable())
        {
            return;
        }

        // Set before the check below, so a direct request made during a background load has that
        // load shown when it completes.
        _showRewardedWhenLoaded = bDirect;
        if (_isRewardedRequesting)
        {
            return;
        }

        _wasRewarded = false;
        RewardedVideoAvailability = false;
        _isRewardedRequesting = true;
        Load(RewardedUnit, new AdSlot(BIDDING_REWARDED_SLOT_ID, 320, 480));
    }

    private void ShowRewardedVideo()
    {
        _wasRewarded = false;
        rewardStatus = RewardStatus.STARTED;
        Mediation.Show(RewardedUnit, _rewardedPlacement.ToString());
    }

    private void OnRewardedEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                _isRewardedRequesting = false;
                _retryRewardAttempt = 0;
                RewardedVideoAvailability = true;
                if (_showRewardedWhenLoaded)
                {
                    _showRewardedWhenLoaded = false;
                    ShowRewardedVideo();
                }

                break;
            case AdEventKind.LoadFailed:
                _isRewardedRequesting = false;

                // The load of the next ad may fail before the caller has read that the last one was watched.
                if (rewardStatus == RewardStatus.READY)
                {
                    rewardStatus = RewardStatus.FAIL;
                }

                // Counts the failures in a row; a successful load sets it back to 0.
                RetryLoad(RewardedUnit, ++_retryRewardAttempt);
                break;
            case AdEventKind.DisplayFailed:
                _isRewardedRequesting = false;
                // Ends the waiting request without a reward; the load started next is only kept
                // ready for a later one.
                rewardStatus = RewardStatus.FAIL;
                RequestRewardBasedVideo(bDirect: false);
                break;
            case AdEventKind.Displayed:
                StopMusic();
                TrackingAssistantS.Instance.EventLoggingRewardAD(_rewardedPlacement, isStart: true);
                break;
            case AdEventKind.RewardReceived:
                _wasRewarded = true;
                rewardStatus = RewardStatus.REWARDED;
                TrackingAssistantS.Instance.EventLoggingRewardAD(_rewardedPlacement, isStart: false);
                break;
            case AdEventKind.Hidden:
                _isRewardedRequesting = false;
                // Must come before the request below, which clears the flag: in the other order an
                // ad watched to its reward would end as CLOSED.
                if (!_wasRewarded)
                {
                    rewardStatus = RewardStatus.CLOSED;
                }

                RequestRewardBasedVideo(bDirect: false);
                ResumeMusic();
                break;
        }
    }
}
