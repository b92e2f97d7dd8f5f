/*
 * Lays out a popup with a picture, a text and three illustrated steps, above a button that closes
 * it.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The popup that explains the apple event.</summary>
public sealed class EventAppleGuideLayout : Popup
{
    public EventAppleGuideLayout()
        : base(UIAssistant.NODE_NAME_EVENT_APPLE_GUIDE, "TEXT_APPLE_TITLE", 940, 1220)
    {
        var done = new TextButton("Done", "TEXT_APPLE_GUIDE_OK", height: 130);
        // Dismiss is looked up at the click, so it may be assigned after construction; while it is
        // null, the click does nothing.
        done.Clicked += () => Dismiss?.Invoke();
        // The tops follow from the heights above them: the picture ends at 380, the text runs from
        // 392 to 542, and the steps start at 560.
        Body.Holding(
            new Sprite("events/apple_orchard") { Place = Engine.Place.Top(840, 380) }
                .Holding(new Sprite("portraits/heroine") { Place = Engine.Place.Bottom(320, 320, bottom: 7) }),
            Kit.Text("TEXT_APPLE_GUIDE", Styles.Body.Sized(34)).At(Engine.Place.TopBand(150, top: 392, sides: 20)),
            new GuideSteps(
                (ItemArt.Of(new ItemKey(nameof(ProducerName.Dessert), 6)), "TEXT_APPLE_STEP_BAKE"),
                (Picture.Get("icons/apple_coin"), "TEXT_APPLE_STEP_SERVE"),
                (Picture.Get("npc/outfits/Event_0_NPC_3"), "TEXT_APPLE_STEP_BUY")).At(Engine.Place.Top(840, GuideSteps.Height, top: 560)),
            done.At(Engine.Place.Bottom(480, 130, bottom: 10)));
    }
}
