/*
 * Adds a countdown to the deadline and the stage gauge to the popup of a running event;
 * WolfEventViewIn fills the gauge and handles its move button.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class WolfEventInLayout : WolfPopup
{
    public WolfEventInLayout()
        : base(UIAssistant.NODE_NAME_WOLF_EVENT_IN, "TEXT_WOLF_TITLE", "TEXT_WOLF_HINT", 1460, fed: false)
    {
        Glade.Add(Timer.At(Engine.Place.TopLeft(230, 56, left: 34, top: 22)));
        Body.Add(Gauge);
    }

    public EventTimer Timer { get; } = new(WolfEvent.Deadline);

    public WolfGaugeLayout Gauge { get; } = new("TEXT_WOLF_PLAY");
}
