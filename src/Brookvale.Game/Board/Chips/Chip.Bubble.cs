using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// A bubble is a copy of a merge result that turns into a coin unless it is bought free in time.
public sealed partial class Chip
{
    private static readonly ItemKey Coin = new(nameof(ProducerName.Gold), 1);

    public enum BubbleState
    {
        StandBy,

        /// <summary>An advertisement for it is playing, so it does not expire.</summary>
        InAD,
    }

    public bool bubble => GetBubbleTime() != "";
    public BubbleState bubbleState { get; set; }

    /// <summary>Wraps a chip that has not started yet in a bubble.</summary>
    public void MakeBubble() => SetBubbleTime(TimeText.AfterSeconds(ProjectParameters.main.bubble_timer));

    /// <summary>Sets the item free.</summary>
    public void PopBubble()
    {
        if (bubble)
        {
            bubbleState = BubbleState.StandBy;
            SetBubbleTime("");
            SetBubbleSprite();
            ui.Rest();
            AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
            TrackingAssistantS.Instance.EventLoggingBubble(true, chipType, level);
        }
    }

    /// <summary>Gives the item up for its coin without waiting.</summary>
    public void RemoveBubble()
    {
        if (bubble)
        {
            DestroyChip();
        }
    }

    private void StartBubbleTime()
    {
        if (bubble)
        {
            Run(BubbleTimer());
        }
    }

    private IEnumerator<Wait> BubbleTimer()
    {
        while (bubble && !(bubbleState == BubbleState.StandBy && TimeText.IsReached(GetBubbleTime())))
        {
            yield return Wait.Seconds(ChipLogic.PollSeconds);
        }

        RemoveBubble();
    }

    private void ReturnCoin()
    {
        if (slot is not { } cell)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
        var coin = FieldAssistant.main.PlaceChip(Coin, cell);
        coin.MoveToParent(withAnimation: true);
        coin.Discover();
        ControlAssistant.main.RefreshCard(cell);
        TrackingAssistantS.Instance.EventLoggingBubble(false, Coin.Line, Coin.Level);
    }
}
