namespace Brookvale.Game.Shell;

/// <summary>Sends a gleam across the sprite that it is on in <see cref="duration"/> seconds, rests as long, and goes again.</summary>
public sealed class ShinyEffect : LoopingEffect
{
    public int duration { get; init; } = 2;

    protected override Tween[] Begin() =>
    [
        Node.Sequence()
            .Append(Node.TweenValue(0, 1, duration, shine => ((Sprite)Node).Shine = shine).SetEase(Ease.Linear))
            .AppendCallback(() => ((Sprite)Node).Shine = 0)
            .AppendInterval(duration)
            .SetLoops(Tween.Forever),
    ];
}
