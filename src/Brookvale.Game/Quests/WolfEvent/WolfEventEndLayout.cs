/*
 * Adds the stage gauge to the popup of an ended event; WolfEventViewEnd fills it and replays the
 * settlement on it.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class WolfEventEndLayout : WolfPopup
{
    public WolfEventEndLayout()
        : base(UIAssistant.NODE_NAME_WOLF_EVENT_END, "TEXT_WOLF_END_TITLE", "TEXT_WOLF_END", 1460, fed: true) => Body.Add(Gauge);

    public WolfGaugeLayout Gauge { get; } = new("TEXT_WOLF_GOODBYE");
}
