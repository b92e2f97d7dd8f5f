using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using static Brookvale.Game.Data.MissionEventAppleData;

namespace Brookvale.Game.Quests;

/// <summary>One guest's card on the apple board, and the delivery of the order on it.</summary>
public sealed class MissionView(MissionLayout ui) : Component
{
    private const string EventName = QuestData.Area_Event_Apple;
    private const float Beat = 0.5f;

    private Sequence? viewSequence;

    public MissionEventAppleInfo? dataInfo { get; private set; }

    /// <summary>The card is playing a delivery, and takes no taps or orders.</summary>
    public bool isHiding { get; private set; }

    /// <summary>The order, while it still waits for its item.</summary>
    public MissionEventAppleInfo? Waiting => isHiding || dataInfo?.status == MissionStatus.COMPLETE ? null : dataInfo;

    public void UpdateView(MissionEventAppleInfo? order)
    {
        if (order is null || isHiding)
        {
            return;
        }

        (ui.Emojis.Active, ui.Item.Visible, ui.CoinBubble.Alpha) = (false, true, 0);
        if (!ui.Active)
        {
            (ui.Scale, ui.Guest.Scale, ui.Active) = (Vector2.Zero, Vector2.Zero, true);
            NewSequence().Append(ui.ScaleTo(1, Beat).SetEase(Ease.OutBack)).Join(ui.Guest.ScaleTo(1, Beat));
        }

        if (dataInfo != order)
        {
            dataInfo = order;
            ui.Reward.Text = $"{order.RewardEventCoin}";
            (ui.Item.Picture, ui.Guest.Picture) = (ItemArt.Of(order.NeedItem), Picture.Find($"portraits/{order.Npc}"));
        }

        bool matched = order.status == MissionStatus.MATCHED;
        (ui.Info.Active, ui.Matched.Active, ui.Serve.Active) = (!matched, matched, matched);
    }

    public void ActiveOff()
    {
        if (!isHiding)
        {
            (ui.Active, dataInfo) = (false, null);
        }
    }

    public void OnClickInfo()
    {
        if (Waiting is { } order)
        {
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.MISSION_INFO);
            UIAssistant.ShowTechTree(order.NeedItem);
        }
    }

    public void OnClickMission()
    {
        if (Waiting is { status: MissionStatus.MATCHED } order)
        {
            (isHiding, ui.Serve.Active) = (true, false);
            AnimateMission(order);
            DoneMissionView(order);
        }
    }

    protected override void OnCreate()
    {
        ui.Info.Clicked += OnClickInfo;
        ui.Serve.Clicked += OnClickMission;
    }

    private static Chip? TakeFromBoard(ItemKey item)
    {
        var chip = Slot.all.Values.Select(static slot => slot.chip).FirstOrDefault(chip => chip is { destroying: false, allMatched: true } && chip.Item == item);
        if (chip is null)
        {
            return null;
        }

        if (ControlAssistant.main.gameCursor.GetSlot() == chip.slot)
        {
            ControlAssistant.main.Deselect();
        }

        chip.ParentRemove();
        SessionAssistant.main.EventCounter();
        return chip;
    }

    private void AnimateMission(MissionEventAppleInfo order)
    {
        if (TakeFromBoard(order.NeedItem) is not { } chip)
        {
            OnServed(order);
            return;
        }

        new RewardFlight(order.NeedItem) { Seconds = Beat, Ease = Ease.OutQuad }.Fly(chip.Node, ui.Item, () => OnServed(order));
        chip.Node.Visible = false;
        chip.DestroyChip();
    }

    private void OnServed(MissionEventAppleInfo order)
    {
        var shown = Chance.Cosmetic.Pick(ui.Emojis.Children);
        foreach (var emoji in ui.Emojis.Children)
        {
            emoji.Active = emoji == shown;
        }

        (ui.Emojis.Active, ui.Item.Visible) = (true, false);
        ui.CoinBubble.Text = $"+{order.RewardEventCoin}{Kit.Inline("apple_coin")}";
        ui.Clips.Restart(MissionLayout.CoinClip);
        UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.COIN);
    }

    private void DoneMissionView(MissionEventAppleInfo order)
    {
        var orders = DataAssistantS.Instance.missionEventAppleData;
        orders.SetMissionComplete(order.Id, addToList: true);
        ProfileAssistant.main.IncreaseEventAppleCoin(order.RewardEventCoin, withUpdate: false);
        UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.MISSION);
        TrackingAssistantS.Instance.EventLoggingEventMissionComplete(EventName, $"{order.Id}");
        if (orders.GetMissionInfoList().TrueForAll(static other => other.status == MissionStatus.COMPLETE))
        {
            TrackingAssistantS.Instance.EventLoggingEventMissionFinish(EventName);
        }

        NewSequence()
            .AppendInterval(1)
            .Append(ui.Guest.ScaleTo(1.1f, Beat))
            .Append(ui.ScaleTo(0, Beat))
            .Join(ui.Guest.ScaleTo(0, Beat))
            .OnComplete(OnLeft);
    }

    private void OnLeft()
    {
        isHiding = false;
        ActiveOff();
        UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.MISSION);
    }

    /// <summary>Finishes the running sequence first, so that a card served as it pops in is not left half grown.</summary>
    private Sequence NewSequence()
    {
        viewSequence?.Complete();
        return viewSequence = ui.Sequence();
    }
}
