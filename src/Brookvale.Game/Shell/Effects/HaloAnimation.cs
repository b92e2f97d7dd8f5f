namespace Brookvale.Game.Shell;

/// <summary>Turns rays round and lets them breathe.</summary>
public sealed class HaloAnimation : LoopingEffect
{
    public float rotateDurationTime { get; init; } = 12;
    public float scaleDurationTime { get; init; } = 2.5f;
    public float scaleValue { get; init; } = 0.9f;

    protected override Tween[] Begin()
    {
        (Node.Rotation, Node.Scale) = (0, Vector2.One);
        return
        [
            Node.RotateTo(360, rotateDurationTime).SetEase(Ease.Linear).SetLoops(Tween.Forever),
            Node.ScaleTo(scaleValue, scaleDurationTime).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo),
        ];
    }
}
