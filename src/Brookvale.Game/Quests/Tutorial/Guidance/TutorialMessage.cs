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
            new Sprite("ui/bubble") { Place = Engine.Place.Fill(270, 20, 0, 20) }.Holding(
                new Sprite("ui/bubble_tail") { Place = Engine.Place.Left(64, 56, left: -48, y: -10), Rotation = -90 },
                _text.At(Engine.Place.Fill(44, 14, 32, 20))),
            new Sprite("portraits/heroine") { Place = Engine.Place.Left(250, 250) });
    }

    /// <summary>Pops up after a moment, unless it is showing already.</summary>
    public void Show(string text, float height)
    {
        if (!Active)
        {
            (_text.Text, Place, Scale, Visible, Active) = (text, Engine.Place.Center(1030, 250, y: height), new Vector2(0.5f), false, true);
            this.ScaleTo(1, Seconds).SetEase(Ease.OutBack).SetDelay(Seconds).OnStart(() => Visible = true);
        }
    }

    public void Hide()
    {
        KillTweens();
        Active = false;
    }
}
