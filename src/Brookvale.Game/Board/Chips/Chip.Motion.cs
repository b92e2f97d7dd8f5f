using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// A chip has at most one move and one change of scale under way. A new one first finishes the old, so no callback is ever lost.
public sealed partial class Chip
{
    private const float BezierPositionY = 0.7f;
    private const float BezierScaleSize = 0.7f;
    private const float BezierDuration = 0.5f;
    private const float MoveSeconds = 0.3f;
    private const float Punch = 0.3f;
    private const float PunchSeconds = 0.5f;
    private const float LiftedScale = 1.18f;

    private Tween? _moving;
    private Tween? _scaling;
    private Tween? _nudging;
    private Routine? _hint;

    /// <summary>The chips with an animation under way.</summary>
    public static List<Chip> busyList => Stage.Current.Get<Shared>().Busy;

    public bool busy
    {
        get;
        internal set
        {
            if (value && !field)
            {
                busyList.Add(this);
            }
            else if (field && !value)
            {
                busyList.Remove(this);
            }

            field = value;
        }
    }

    /// <summary>Whether it is being pointed out as one of a pair.</summary>
    public bool hintAnim => _hint is { IsDone: false };

    /// <summary>Resting exactly on its cell: neither dragged nor flying.</summary>
    public bool IsAtSlot => slot is not null && !IsDragged && Node.Position.LengthSquared() < 1e-10f;

    private bool IsDragged => ControlAssistant.main.DraggedChip == this;

    private float RestScale => ProjectParameters.main.chip_scale * (bubble ? ProjectParameters.main.bubble_scale : 1);

    public void SetPosition(Vector2 world) => Node.WorldPosition = world;

    /// <summary>Brings the chip to its slot.</summary>
    /// <param name="withAnimation">Whether it is a new item, thrown in an arc, or just slides.</param>
    /// <param name="sameSlot">Whether to skip it all, the callback too, when it is there already.</param>
    public void MoveToParent(bool withAnimation, bool sameSlot = false, Action? callback = null)
    {
        StopHint();
        if (sameSlot && IsAtSlot)
        {
            SettleInSlot();
            return;
        }

        FinishMove();
        _moving = Track(withAnimation ? Arc(callback) : Node.MoveLocalTo(Vector2.Zero, MoveSeconds).OnComplete(SettleInSlot).OnComplete(callback));
    }

    public void ScaleDownAnim(Action? callback, bool withDestroy, float time)
    {
        FinishMove();
        Scale(() => Node.ScaleTo(0, time).OnComplete(callback).OnComplete(withDestroy ? DestroyChip : null));
    }

    /// <summary>Grows a little past its size, calls back and settles.</summary>
    public void ScaleUpAnim(float time, Action? callback = null) => Scale(() => Node.Sequence()
        .Append(Node.ScaleTo(RestScale * 1.1f, time))
        .AppendCallback(() => callback?.Invoke())
        .Append(Node.ScaleTo(RestScale, 0.1f)));

    /// <summary>Nudges towards its match, again and again, until the board's activity count has moved on.</summary>
    public void Flashing(int eventCount, Vector2 towards)
    {
        if (Node.ActiveInTree)
        {
            StopHint();
            _hint = Run(Flash(eventCount, towards));
        }
    }

    /// <summary>Takes the chip out of whatever it was doing, over everything on the board.</summary>
    internal void PickUp()
    {
        StopHint();
        FinishMove();
        FinishScaling();
        SetSortingLayer(10, UIAssistant.LAYER_TUTORIAL, forced: true);
        UpdateMissionBackground();
        Nudge(ui.Nudge.ScaleTo(LiftedScale, 0.08f));
    }

    internal void PutDown()
    {
        StopHint();
        Nudge(ui.Nudge.ScaleTo(1, 0.12f));
    }

    /// <summary>Hops once, as a time skip's wave passes.</summary>
    internal void Bounce()
    {
        if (!IsDragged)
        {
            StopHint();
            var body = ui.Nudge;
            body.Scale = Vector2.One;
            Nudge(body.Sequence()
                .Append(body.MoveLocalYTo(0.4f, 0.3f).SetEase(Ease.InBack).SetLoops(2, LoopType.Yoyo))
                .Join(body.PunchScale(Punch, PunchSeconds).SetEase(Ease.InBack)));
        }
    }

    private Tween Arc(Action? landed)
    {
        FinishScaling();
        SetSortingLayer(FlightOrder, UIAssistant.LAYER_UI, forced: false);
        var (start, lift, size) = (Node.Position, new Vector2(0, BezierPositionY), RestScale);
        Node.Scale = new Vector2(size / 2);
        return Node.TweenValue(0, 1, BezierDuration, Fly).SetEase(Ease.Linear).OnComplete(Land);

        void Fly(float t)
        {
            float u = 1 - t;
            Node.Position = start * (u * u * u) + (start + lift) * (3 * u * u * t) + lift * (3 * u * t * t);
            Node.Scale = new Vector2(Math.Min(size, size / 2 + t) + BezierScaleSize * Ease.OutQuad.At(1 - Math.Abs(2 * t - 1)));
        }

        void Land()
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Chip_gen);
            if (!bubble && !web)
            {
                FieldAssistant.main.ShowParticle(ContentAssistant.FX_SparkleRing, this);
            }

            SettleInSlot();
            Scale(() => Node.PunchScale(Punch, PunchSeconds));
            landed?.Invoke();
        }
    }

    private void SettleInSlot()
    {
        if (IsAtSlot)
        {
            SetSortingLayer(ByCell, UIAssistant.LAYER_CHIPS, forced: true);
        }

        UpdateMissionBackground();
    }

    private IEnumerator<Wait> Flash(int eventCount, Vector2 towards)
    {
        var body = ui.Nudge;
        ui.Rest();
        Nudge(body.Sequence()
            .Append(body.ScaleTo(1.1f, 0.3f))
            .Join(body.MoveLocalTo(towards * 0.03f, 0.3f))
            .Append(body.ScaleTo(1, 0.3f))
            .Join(body.MoveLocalTo(Vector2.Zero, 0.3f))
            .SetDelay(0.6f)
            .SetLoops(Tween.Forever, LoopType.Yoyo));
        yield return Wait.Until(() => SessionAssistant.main.eventCount != eventCount);
        StopHint();
    }

    private void StopHint()
    {
        if (hintAnim)
        {
            _hint!.Kill();
            Nudge(null);
            ui.Nudge.Scale = Vector2.One;
        }
    }

    private void Nudge(Tween? tween)
    {
        _nudging?.Kill();
        (_nudging, ui.Nudge.Position) = (tween, Vector2.Zero);
    }

    private void Scale(Func<Tween> begin)
    {
        FinishScaling();
        _scaling = Track(begin());
    }

    private void FinishMove()
    {
        var at = Node.Position;
        _moving?.Complete();
        Node.Position = at;
    }

    private void FinishScaling()
    {
        // The callback of one may begin the next.
        while (_scaling is { IsDone: false } running)
        {
            _scaling = null;
            running.Complete();
        }
    }

    private Tween Track(Tween tween)
    {
        busy = !IsDestroyed;
        return tween.OnComplete(() => busy = destroying || _moving is { IsDone: false } || _scaling is { IsDone: false });
    }

    private sealed class Shared
    {
        public List<Chip> Busy { get; } = [];
    }
}
