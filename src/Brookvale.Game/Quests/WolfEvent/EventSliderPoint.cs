/*
 * Draws a stage as a mark with a reward tag, and changes the pictures of both to match the stage's
 * state. Rewards and state are updated independently: a null reward list keeps the icons, and the
 * state None keeps the pictures.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Quests;

/// <summary>One stage on the wolf's track: a mark, under a tag with the stage's rewards.</summary>
public sealed class EventSliderPoint : Node
{
    private const float IconSize = 64;

    private readonly RewardIcons rewardIcons = new(IconSize);
    private readonly Sprite _tag = new("ui/card") { Pivot = new Vector2(0.5f, 0), Position = new Vector2(0, 32), SliceScale = 0.55f };
    private readonly Sprite _mark = new() { Size = new Vector2(54) };

    public EventSliderPoint() => this.Holding(_tag.Holding(new Column { Place = Engine.Place.Center(0, 0, y: 3) }.Holding(rewardIcons.Sprites)), _mark);

    public enum EventPointState
    {
        Ready,
        UnReady,
        Received,
        End,
        None,
    }

    public EventPointState pointState { get; private set; } = EventPointState.None;

    public void UpdateEventPoint(IReadOnlyList<ItemKey>? rewardDetail, EventPointState state)
    {
        if (rewardDetail is not null)
        {
            rewardIcons.Show(rewardDetail);
            // The tag grows by one icon per reward, for at least one and at most the three there
            // are: two rewards give 26 + 64 * 2 = 154, and an empty list still gives 90.
            _tag.Size = new Vector2(78, 26 + IconSize * Math.Clamp(rewardDetail.Count, 1, rewardIcons.Sprites.Count));
        }

        // The end popup's replay passes None for the stages still ahead, so that they keep the
        // look of the first fill.
        if (state == EventPointState.None)
        {
            return;
        }

        pointState = state;
        var (mark, tag) = state switch
        {
            EventPointState.Ready => ("events/stage_ready", "ui/card_gold"),
            EventPointState.Received => ("events/stage_received", "ui/card_green"),
            EventPointState.End => ("events/stage_missed", "ui/card_dark"),
            _ => ("events/stage_ahead", "ui/card"),
        };
        (_mark.Picture, _tag.Picture) = (Picture.Get(mark), Picture.Get(tag));
    }
}
