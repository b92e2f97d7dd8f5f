using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The wolf in the village, from the start of an event until it is settled.</summary>
public sealed class DecoEventWolf : Component
{
    protected override void OnCreate()
    {
        Node.Active = false;
        Node.Pressed += () => Node.Alpha = 0.5f;
        Node.Released += () => Node.Alpha = 1;
        Node.Clicked += OnClick;
        UIAssistant.main.Flow.Changed.Listen(this, () => Node.Active = WolfEvent.IsUnsettled);
    }

    private static void OnClick()
    {
        if (UIAssistant.main.GetCurrentNodeName() == UIAssistant.NODE_NAME_DECORATION)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button);
            AudioAssistant.Shot("Voice_Wolf");
            WolfEvent.Open();
        }
    }
}
