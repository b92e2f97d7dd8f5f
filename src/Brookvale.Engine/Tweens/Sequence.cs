namespace Brookvale.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. It accepts items until it starts playing, on the frame after it was made;
/// a tween that it refuses plays by itself, and a refused callback is dropped.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private float _lastInsert;
    private float _time = -1;

    internal Sequence(Node owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts a tween together with the item added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastInsert, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsAdopted = !HasBegun;
        return Add(new Item(time, tween, null), tween.TotalTime);
    }

    public Sequence AppendInterval(float seconds) => Add(new Item(Duration, null, null), seconds);

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Item(time, null, callback), 0);

    public Sequence PrependCallback(Action callback) => InsertCallback(0, callback);

    /// <summary>Pushes every item so far later; an item joined next starts at the very beginning.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!HasBegun)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                _items[i] = _items[i] with { Start = _items[i].Start + seconds };
            }

            Duration += seconds;
            _lastInsert = 0;
        }

        return this;
    }

    private protected override void Apply(float progress)
    {
        float from = _time;
        float to = _time = progress == -1 ? -1 : Math.Clamp(progress, 0, 1) * Duration;
        bool forwards = to >= from;
        for (int n = 0; n < _items.Count && !IsDone; n++)
        {
            var item = _items[forwards ? n : _items.Count - 1 - n];
            if (Math.Max(from, to) >= item.Start)
            {
                item.Tween?.Seek(to - item.Start);
            }

            if (from < item.Start && to >= item.Start)
            {
                item.Callback?.Invoke();
            }
        }
    }

    private Sequence Add(Item item, float length)
    {
        if (!HasBegun)
        {
            _items.Insert(_items.FindLastIndex(other => other.Start <= item.Start) + 1, item);
            _lastInsert = item.Start;
            Duration = Math.Max(Duration, item.Start + length);
        }

        return this;
    }

    private readonly record struct Item(float Start, Tween? Tween, Action? Callback);
}
