/*
 * Lays out the popup that starts a wolf event: three guide steps, for merging, feeding and
 * claiming, above the button to begin. The first step is pictured by item 2 of the event's own
 * treat line.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class WolfEventStartLayout : WolfPopup
{
    public WolfEventStartLayout()
        : base(UIAssistant.NODE_NAME_WOLF_EVENT_START, "TEXT_WOLF_TITLE", "TEXT_WOLF_START", 1180, fed: false) =>
        Body.Holding(
            new GuideSteps(
                (ItemArt.Of(new ItemKey(WolfEvent.TreatLine, 2)), "TEXT_WOLF_STEP_MERGE"),
                (Picture.Get("icons/wolf_coin"), "TEXT_WOLF_STEP_FEED"),
                (Picture.Get("icons/gift"), "TEXT_WOLF_STEP_CLAIM")).At(Engine.Place.Top(840, GuideSteps.Height, top: 520)),
            Begin.At(Engine.Place.Bottom(480, 130, bottom: 10)));

    public TextButton Begin { get; } = new("Begin", "TEXT_WOLF_BEGIN", height: 130);
}
