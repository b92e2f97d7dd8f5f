/*
 * Builds the wolf figure at the village map's "Wolf" point and opens the event's popup when it is
 * clicked. The figure starts inactive, and each change of the screen flow then shows or hides it
 * by whether an event is unsettled.
 */
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>The wolf in the village, from the start of an event until it is settled.</summary>
public sealed class DecoEventWolf : Component
{
    private const float WorldUnitsPerPictureUnit = 0.004f;

    public static Node Create()
    {
        var place = VillageMap.Current.Points["Wolf"];
        return new WolfFigure { Name = "VillageWolf", Position = place, Order = Depth.Standing(place.Y), Magnification = WorldUnitsPerPictureUnit }
            .With(new DecoEventWolf());
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        Kit.DimWhilePressed(Node);
        Node.Clicked += OnClick;
        UIAssistant.main.Flow.Changed.Listen(this, () => Node.Active = WolfEvent.IsUnsettled);
    }

    private static void OnClick()
    {
        // Off the village screen a click does nothing, not even a sound.
        if (UIAssistant.main.IsOnVillage)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button);
            AudioAssistant.Shot("Voice_Wolf");
            WolfEvent.Open();
        }
    }
}
