namespace Brookvale.Game.Shell;

/// <summary>Sends a gleam across the sprite that it is on, again and again.</summary>
public sealed class ShinyEffect : LoopingEffect
{
    public int duration { get; init; } = 2;

    protected override Tween[] Begin() =>
        [Node.TweenValue(0, 2, duration, shine => ((Sprite)Node).Shine = shine).SetEase(Ease.Linear).SetLoops(Tween.Forever)];
}
