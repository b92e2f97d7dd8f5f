/*
 * Lays out the picture and message for popups that derive from it. One flag, fed, decides both the
 * wolf's face and which two treats lie beside him, so a subclass only passes its texts, height and
 * that flag.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>What the wolf's three popups share: the wolf at his picnic, and a few words below.</summary>
public abstract class WolfPopup : Popup
{
    protected WolfPopup(string name, string titleKey, string messageKey, float height, bool fed)
        : base(name, titleKey, 940, height)
    {
        Message = Kit.Text(messageKey, Styles.Body.Sized(34));
        Glade.Holding(
            new WolfFigure(content: fed) { Position = new Vector2(0, -150), Magnification = 1.15f },
            Treat(level: fed ? 1 : 3, x: -180),
            Treat(level: fed ? 2 : 4, x: 205));
        // The glade is 380 high and the message starts at 392, which leaves a gap of 12.
        Body.Holding(Glade, Message.At(Engine.Place.TopBand(110, top: 392, sides: 20)));
    }

    public Label Message { get; }

    protected Sprite Glade { get; } = new("events/wolf_glade") { Place = Engine.Place.Top(840, 380) };

    private static Sprite Treat(int level, float x) => new(ItemArt.Of(new ItemKey(WolfEvent.TreatLine, level))) { Place = Engine.Place.Bottom(116, 116, bottom: 20, x) };
}
