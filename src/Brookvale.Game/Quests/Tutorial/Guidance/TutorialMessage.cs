/*
 * Builds a bubble and a portrait once, then shows or hides them through Active. While the message
 * is active, Show ignores new text and height, so Hide must come first to change them. Repeated
 * calls therefore never restart the pop-up.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The heroine with a speech bubble. It lets the pointer through.</summary>
public sealed class TutorialMessage : Node
{
    private const float Seconds = 0.5f;

    private readonly Label _text = new("", Styles.Body.Sized(40).Aligned(TextAlign.Left));

    public TutorialMessage()
        : base("TutorialMessage")
    {
        Active = false;
        this.Holding(
            new Sprite("ui/bubble") { Place = Engine.Place.Fill(266, 24, 0, 24) }.Holding(
                new Sprite("ui/bubble_tail") { Place = Engine.Place.Left(64, 56, left: -48, y: -10), Rotation = -90 },
                _text.At(Engine.Place.Fill(44, 14, 32, 20))),
            Kit.Heroine(230).At(Engine.Place.Left(230, 230, y: 4)));
    }

    /// <summary>Pops up after a moment, unless it is showing already.</summary>
    public void Show(string text, float height)
    {
        if (!Active)
        {
            (_text.Text, Place, Scale, Visible, Active) = (text, Engine.Place.Center(1000, 250, y: height), new Vector2(0.5f), false, true);
            // Active is already true during the half-second delay, and Visible keeps the half-size
            // bubble out of sight until the growth starts.
            this.ScaleTo(1, Seconds).SetEase(Ease.OutBack).SetDelay(Seconds).OnStart(() => Visible = true);
        }
    }

    public void Hide()
    {
        // Also cancels a pop-up that is still waiting out its delay.
        KillTweens();
        Active = false;
    }
}
