/*
 * Builds one card per step, with a picture above its caption, and puts an arrow between
 * neighbours.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>How an event is played: a row of captioned pictures with arrows between them.</summary>
public sealed class GuideSteps : Row
{
    public const float Height = 330;

    public GuideSteps(params (Picture? Picture, string CaptionKey)[] steps)
    {
        foreach (var (picture, captionKey) in steps)
        {
            // The row is empty just before the first card, so three steps give three cards and two
            // arrows, and no steps give an empty row.
            if (Children.Count > 0)
            {
                Add(new Node { Size = new Vector2(48) }.Holding(Kit.Icon("arrow_right", 46)));
            }

            Add(new Sprite("ui/card") { Size = new Vector2(246, Height) }.Holding(
                new Sprite(picture) { Place = Engine.Place.Top(160, 160, top: 20) },
                Kit.Text(captionKey, Styles.Body.Sized(29)).At(Engine.Place.BottomBand(124, bottom: 22, sides: 16))));
        }
    }
}
