using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The apple board's orders and its coin counter.</summary>
public sealed class MissionContainerView(OrderBoardLayout ui, View screen) : Component
{
    private const float CountSeconds = 0.3f;

    private readonly List<MissionView> missionViewList = [.. ui.Cards.Select(static card => card.Attach(new MissionView(card)))];
    private bool needUpdate = true;
    private int coin;
    private Tween? _counting;

    public enum UpdateType
    {
        ALL,
        COIN,
        MISSION,
    }

    private static int Coins => UserProfile.Current.user_event_apple_coin;

    public void MissionUpdate(UpdateType type)
    {
        needUpdate = !screen.IsOpen;
        if (needUpdate)
        {
            return;
        }

        if (type != UpdateType.MISSION)
        {
            DoUpdateCoin(animated: type == UpdateType.COIN);
        }

        if (type != UpdateType.COIN)
        {
            MissionViewUpdate();
        }
    }

    protected override void OnCreate()
    {
        UIAssistant.MissionUpdate.Listen(this, MissionUpdate);
        screen.Shown += () =>
        {
            if (needUpdate)
            {
                MissionUpdate(UpdateType.ALL);
            }
        };
    }

    private void DoUpdateCoin(bool animated)
    {
        _counting?.Kill();
        if (!animated || coin >= Coins)
        {
            ShowCoin(Coins);
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_jewel);
        _counting = ui.TweenValue(coin, Coins, CountSeconds, value => ShowCoin((int)MathF.Round(value)))
            .SetEase(Ease.InCubic)
            .OnComplete(() => DoUpdateCoin(animated: true));
    }

    private void ShowCoin(int value) => (coin, ui.Coins.Text) = (value, NumbericFormatter.FormatNumberK(value));

    private void MissionViewUpdate()
    {
        var orders = DataAssistantS.Instance.missionEventAppleData.GetShowingMissionInfoList();
        ui.AllServed.Active = orders.Count == 0 && !missionViewList.Exists(static card => card.isHiding);
        var unplaced = new Queue<MissionEventAppleInfo>(orders.Where(order => !missionViewList.Exists(card => card.dataInfo == order)));
        foreach (var card in missionViewList.Where(card => card.dataInfo is not { } held || !orders.Contains(held)))
        {
            if (unplaced.TryDequeue(out var order))
            {
                card.UpdateView(order);
            }
            else
            {
                card.ActiveOff();
            }
        }

        MissionCheck();
    }

    private void MissionCheck()
    {
        var waiting = missionViewList.Select(static card => card.Waiting).OfType<MissionEventAppleInfo>().ToList();
        waiting.ForEach(static order => order.status = MissionEventAppleData.MissionStatus.OPEN);
        bool expanded = ProfileAssistant.main.IsStorePurchased(StoreData.Item_AppleBoard);
        foreach (var slot in Slot.all.Values)
        {
            if (slot.chip is not { web: false, bubble: false, destroying: false } chip || (slot.coord.y == 0 && !expanded))
            {
                continue;
            }

            chip.missionMatched = chip.allMatched = false;
            foreach (var order in waiting)
            {
                if (order.NeedItem == chip.Item)
                {
                    order.status = MissionEventAppleData.MissionStatus.MATCHED;
                    chip.missionMatched = chip.allMatched = true;
                }
            }

            chip.UpdateMissionBackground();
        }

        missionViewList.ForEach(static card => card.UpdateView(card.Waiting));
    }
}
