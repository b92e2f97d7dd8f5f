using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shop;

/// <summary>The village's mailbox: it pays for an ad and is gone for a while. The village decides when it stands there.</summary>
public sealed class DecoAD : Component
{
    private bool canClick;

    public void ClickAD()
    {
        if (canClick)
        {
            canClick = false;
            AudioAssistant.Shot(AudioAssistant.SOUND_Button);
            RewardedAd.Watch(AdsAssistantS.Placement.DecoAD_MailBox, USER_ACTION.DECO_MAILBOX_AD, OnClaim);
        }
    }

    protected override void OnCreate()
    {
        DecorationAssistant.main.decoAD = Node;
        Kit.DimWhilePressed(Node);
        Node.Clicked += ClickAD;
    }

    protected override void OnEnable() => canClick = true;

    private void OnClaim(bool rewarded)
    {
        canClick = !rewarded;
        if (rewarded)
        {
            ProfileAssistant.main.ResetDecoMailBoxADTime();
            UIAssistant.main.ShowADRewardView();
            Node.Active = false;
        }
    }
}
