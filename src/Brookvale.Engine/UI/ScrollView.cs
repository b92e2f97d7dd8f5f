namespace Brookvale.Engine;

/// <summary>A window onto longer content, moved by dragging, with inertia, and by the wheel.</summary>
public class ScrollView : Node
{
    private const float WheelSpeed = 1100;
    private const float Friction = 5;
    private float _velocity;
    private bool _held;

    /// <param name="content">Placed here: it starts at the top or left and is as broad as the view.</param>
    public ScrollView(Node content, bool horizontal = false)
    {
        (IsHorizontal, ClipsChildren, CatchesPointer) = (horizontal, true, true);
        var along = Vector2.Abs(Forward);
        var given = content.Place?.Size ?? Vector2.Zero;
        Content = Add(content.At(new Place(horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1), given * along, Stretch: Vector2.One - along)));
        Attach(new EveryFrame(Glide));
    }

    public Node Content { get; }
    public bool IsHorizontal { get; }
    public bool CanScroll => Range > 0;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Forward);
        set => Content.Position = Forward * Math.Clamp(value, 0, Range);
    }

    public float Range
    {
        get
        {
            Stage.Current.Layout.Run();
            return Math.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(Forward)));
        }
    }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Sets <see cref="Offset"/> and ends any glide.</summary>
    public void JumpTo(float offset) => (Offset, _velocity) = (offset, 0);

    /// <summary>Brings a node of the content to the start of the view, as far as the content reaches.</summary>
    public void ScrollTo(Node node, float margin = 0)
    {
        Stage.Current.Layout.Run();
        var toContent = node.Lineage().TakeWhile(above => above != Content).Aggregate(Matrix3x2.Identity, static (matrix, above) => matrix * above.ToParent);
        var rect = node.Rect.Transform(toContent);
        JumpTo((IsHorizontal ? rect.Min.X - Content.Rect.Min.X : Content.Rect.Max.Y - rect.Max.Y) - margin);
    }

    internal void Halt() => _velocity = 0;

    internal void Drag(Vector2 pixels)
    {
        float step = Vector2.Dot(pixels, Forward) / Camera!.PixelsPerUnit;
        _held = true;
        Offset += step;
        _velocity = float.Lerp(_velocity, step / Math.Max(Time.UnscaledDelta, 0.001f), 0.4f);
    }

    internal void Fling() => _held = false;

    internal void Turn(float notches) => _velocity -= notches * WheelSpeed;

    private void Glide()
    {
        float delta = _held ? 0 : Time.UnscaledDelta;
        float wanted = Offset + _velocity * delta;
        Offset = wanted;
        bool stopped = !_held && (Math.Abs(Offset - wanted) > 0.01f || Math.Abs(_velocity) < 10);
        _velocity = stopped ? 0 : _velocity * MathF.Exp(-Friction * delta);
    }
}
