using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The button that leads to the wolf, from the start of an event until it is settled.</summary>
public sealed class ButtonWolfEventView : Component
{
    public static Node Create(float size) => new EventButtonLayout("WolfEvent", "events/wolf_icon", size, WolfEvent.Deadline).With(new ButtonWolfEventView());

    public static void OnClickWolfEvent() => WolfEvent.Open();

    protected override void OnCreate()
    {
        Node.Active = false;
        Node.Clicked += OnClickWolfEvent;

        // An event starts and is settled only as one of its popups shows.
        UIAssistant.main.Flow.Changed.Listen(this, () => Node.Active = WolfEvent.IsUnsettled && WolfEvent.Deadline() != "");
    }
}
