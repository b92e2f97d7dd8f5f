/*
 * Loops one gesture on a hand node. Each gesture hands its two end nodes and its own middle steps
 * to Repeat, which wraps them in a pause, a fade in and a fade out. Travel only changes _progress;
 * OnUpdate turns that into a place between the two nodes, which is how the hand follows nodes that
 * move. TutorialGuide makes a new hand for each gesture and starts just one on it.
 */
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>A step's own hand. It repeats one gesture over nodes of any space, and keeps to them should they move.</summary>
public sealed class TutorialHand : Component
{
    private const float Pause = 0.5f;
    private const float Beat = 0.2f;
    private const float PressedScale = 0.84f;

    private Node? _from;
    private Node? _to;
    /// <summary>
    /// Share of the way between the two nodes: at 0.25 the hand stands a quarter of the way along.
    /// </summary>
    private float _progress;

    public static Node Template() => new PointingHand { Active = true, Alpha = 0 }.With(new TutorialHand());

    /// <summary>
    /// With the same node at both ends, the position is the target's whatever the progress.
    /// </summary>
    public void Tap(Node target) => Repeat(target, target, bobs: true, loop => loop.AppendInterval(1));

    public void Move(Node from, Node to) => Repeat(from, to, bobs: false, loop => loop.Append(Travel()));

    public void Drag(Node from, Node to) => Repeat(from, to, bobs: false, loop => loop
        .AppendCallback(() => Press(true)).AppendInterval(Beat)
        .Append(Travel().SetEase(Ease.Linear))
        .AppendCallback(() => Press(false)).AppendInterval(Beat));

    public void LongPress(Node target)
    {
        var gauge = Node.Add(ContentAssistant.main.GetItem(ContentAssistant.DecoLongClickGauge)!.Inactive());
        (gauge.Magnification, gauge.Position) = (130, new Vector2(0, 130));
        Repeat(target, target, bobs: false, loop => loop.AppendCallback(() => Hold(true)).AppendInterval(2).AppendCallback(() => Hold(false)).AppendInterval(Beat));

        void Hold(bool down)
        {
            Press(down);
            gauge.Active = down;
            if (down)
            {
                gauge.Get<DecoLongClickGauge>()!.Simulate();
            }
        }
    }

    protected override void OnUpdate()
    {
        // Once either node is destroyed, the hand stays where it last was.
        if (_from is { IsDestroyed: false } && _to is { IsDestroyed: false })
        {
            Node.ScreenPosition = Vector2.Lerp(_from.ScreenPosition, _to.ScreenPosition, _progress);
        }
    }

    private void Repeat(Node from, Node to, bool bobs, Action<Sequence> gesture)
    {
        (_from, _to) = (from, to);
        Node.Get<ClipPlayer>()!.Enabled = bobs;
        OnUpdate();

        // Progress goes back to 0 while the hand is still transparent, so its jump to the start is
        // not seen.
        var loop = Node.Sequence().AppendCallback(() => _progress = 0).AppendInterval(Pause).Append(Node.FadeTo(1, Pause));
        gesture(loop);
        loop.Append(Node.FadeTo(0, Pause)).SetLoops(Tween.Forever);
    }

    private Tween Travel() => Node.TweenValue(0, 1, 1, progress => _progress = progress);

    private void Press(bool down) => Node.Children[0].Scale = new Vector2(down ? PressedScale : 1);
}
