namespace Brookvale.Game.Shell;

/// <summary>An effect that repeats for as long as its node is active.</summary>
public abstract class LoopingEffect : Component
{
    private Tween[] _loops = [];

    /// <summary>Puts the node at rest and starts the effect's endless tweens.</summary>
    protected abstract Tween[] Begin();

    protected override void OnEnable() => _loops = Begin();

    protected override void OnDisable() => Array.ForEach(_loops, static loop => loop.Kill());
}

/// <summary>Makes a badge hop and swell, then rest.</summary>
public sealed class Notice : LoopingEffect
{
    public float value_y { get; init; } = 14;
    public float scale_size { get; init; } = 0.25f;
    public float duration { get; init; } = 1;

    protected override Tween[] Begin()
    {
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        return
        [
            Node.Sequence()
                .Append(Node.PunchPosition(new Vector2(0, value_y), duration).SetEase(Ease.InFlash))
                .Join(Node.PunchScale(scale_size, duration).SetEase(Ease.InFlash))
                .AppendInterval(duration)
                .SetLoops(Tween.Forever),
        ];
    }
}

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

/// <summary>Sends a gleam across the sprite that it is on, again and again.</summary>
public sealed class ShinyEffect : LoopingEffect
{
    public int duration { get; init; } = 2;

    protected override Tween[] Begin() =>
        [Node.TweenValue(0, 2, duration, shine => ((Sprite)Node).Shine = shine).SetEase(Ease.Linear).SetLoops(Tween.Forever)];
}

/// <summary>Loops the first clip of its node's player while enabled, and lets the last cycle run out when disabled.</summary>
public sealed class NoticeAnimation : Component
{
    private ClipPlayer Player => Node.Get<ClipPlayer>()!;

    protected override void OnEnable() => Player.Play(Player.Clips[0].Name, WrapMode.Loop);

    protected override void OnDisable() => Player.Finish(Player.Clips[0].Name);
}

/// <summary>Shows and hides its node with a view, without waiting for the view's transition.</summary>
public sealed class ParticleActive(View view) : Component
{
    public void OnShow() => Node.Active = true;

    public void OnHide() => Node.Active = false;

    protected override void OnCreate()
    {
        view.Shown += OnShow;
        view.Hidden += OnHide;
    }
}
