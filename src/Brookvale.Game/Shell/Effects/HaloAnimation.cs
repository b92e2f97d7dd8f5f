namespace Brookvale.Game.Shell;

/// <summary>Turns rays round and lets them breathe, from the rotation and size that they were made with.</summary>
public sealed class HaloAnimation : LoopingEffect
{
    private float initRotation;
    private Vector2 initScale;

    public float rotateDurationTime { get; init; } = 2.5f;
    public float scaleDurationTime { get; init; } = 2.5f;
    public float scaleValue { get; init; } = 0.9f;

    protected override void OnCreate() => (initRotation, initScale) = (Node.Rotation, Node.Scale);

    protected override Tween[] Begin()
    {
        (Node.Rotation, Node.Scale) = (initRotation, initScale);
        return
        [
            Node.RotateTo(initRotation + 360, rotateDurationTime).SetEase(Ease.Linear).SetLoops(Tween.Forever),
            Node.ScaleTo(scaleValue, scaleDurationTime).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo),
        ];
    }
}
