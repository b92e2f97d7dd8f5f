using Brookvale.Game.Profile;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

public static class RewardedAd
{
    /// <summary>
    /// Plays a rewarded ad behind the spinner and then answers, once, whether it was watched to its reward.
    /// The wait belongs to the hub, so it ends even when the caller's view has gone meanwhile.
    /// </summary>
    public static void Watch(AdsAssistantS.Placement placement, USER_ACTION action, Action<bool> ended) => UIAssistant.main.Run(Play(placement, action, ended));

    private static IEnumerator<Wait> Play(AdsAssistantS.Placement placement, USER_ACTION action, Action<bool> ended)
    {
        UIAssistant.main.ShowLoadingView();
        TrackingAssistantS.Instance.EventLoggingButton(action);
        yield return Wait.For(AdsAssistantS.Instance.ShowRewardVideo(placement));
        UIAssistant.main.HideLoadingView(hideAll: true);
        bool rewarded = AdsAssistantS.Instance.rewardStatus == AdsAssistantS.RewardStatus.REWARDED;
        ended(rewarded);
        if (rewarded)
        {
            ProfileAssistant.main.SaveSoon();
        }
    }
}
