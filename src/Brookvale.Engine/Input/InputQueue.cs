namespace Brookvale.Engine;

/// <summary>
/// Turns a host's input events into frames. However fast they come, each press and each release gets a frame of its own,
/// and a flick is seen held at its end before it is let go.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Point, bool IsDown)> _changes = new();
    private InputFrame _latest;
    private InputFrame _given;

    public void Move(Vector2 point) => _latest = _latest with { Pointer = point };

    public void Button(Vector2 point, bool isDown)
    {
        if (isDown != _latest.IsDown)
        {
            _changes.Enqueue((point, isDown));
        }

        _latest = _latest with { Pointer = point, IsDown = isDown };
    }

    public void SecondTouch(Vector2? point) => _latest = _latest with { SecondTouch = point };

    public void Wheel(float notches) => _latest = _latest with { Wheel = _latest.Wheel + notches };

    public void Back() => _latest = _latest with { Back = true };

    public void Type(string text) => _latest = _latest with { Typed = _latest.Typed + text };

    public InputFrame Next()
    {
        var frame = _latest;
        _latest = _latest with { Wheel = 0, Back = false, Typed = null };
        if (_changes.TryPeek(out var change))
        {
            bool mustArriveFirst = _given.IsDown && change.Point != _given.Pointer;
            frame = frame with { Pointer = change.Point, IsDown = mustArriveFirst || _changes.Dequeue().IsDown };
        }

        return _given = frame;
    }
}
