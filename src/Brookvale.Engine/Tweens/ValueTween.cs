namespace Brookvale.Engine;

/// <summary>Reads a value when it starts and hands it, with the eased progress, to a step on every frame.</summary>
internal sealed class ValueTween<T>(Node owner, float duration, Func<T> read, Action<T, float> step, Ease ease = Ease.OutQuad)
    : Tween(owner, duration, ease)
{
    private T _start = default!;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float progress) => step(_start, progress == -1 ? 0 : progress);
}
