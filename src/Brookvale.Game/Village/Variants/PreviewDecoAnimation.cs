namespace Brookvale.Game.Village;

/// <summary>Drops a variant in, or fades it, as the player tries the looks of a spot.</summary>
public sealed class PreviewDecoAnimation : Component
{
    public const string FigurePrefix = "NPC_";

    private const string ShadowName = "ImgShadow";
    private const float Seconds = 0.4f;

    private static readonly Rgba ShadowColor = Rgba.Black.Faded(120 / 255f);

    private Tween? _playing;

    public enum Type
    {
        Hide,
        Show,
    }

    public enum AnimType
    {
        Move_To_Down,
        FadeIn,
    }

    /// <summary>Hidden while the variant is on the move.</summary>
    public Node? particle { get; init; }

    private ClipPlayer? anim => Node.Get<ClipPlayer>();

    private IEnumerable<Sprite> Sprites =>
        (Node.Get<ChangeableObjectBase>()?.baseObjects ?? Node.Children.Where(static child => !child.Name.Contains(FigurePrefix, StringComparison.Ordinal)))
        .SelectMany(SpriteGroups.Under);

    /// <summary>Hiding what is hidden does nothing, and does not call back.</summary>
    public void DecoAnim(Type type, AnimType animType, Action? callback)
    {
        // A drop that is cut into would leave its sprites hanging above their places.
        Finish();
        bool show = type == Type.Show;
        if (!show && !Node.Active)
        {
            return;
        }

        particle?.Active = false;
        Node.Active = true;
        var sequence = Node.Sequence().AppendInterval(Seconds);
        foreach (var sprite in Sprites)
        {
            sprite.Alpha = show ? 0 : 1;
            sequence.Join(sprite.FadeTo(show ? 1 : 0, Seconds).SetEase(animType == AnimType.FadeIn ? Ease.InSine : Ease.InCubic));
            if (animType == AnimType.Move_To_Down && sprite.Parent is not Sprite)
            {
                sequence.Join(sprite.MoveLocalTo(sprite.Position, Seconds).SetEase(Ease.InOutBack));
                sprite.Position += Vector2.UnitY;
            }
        }

        _playing = sequence.OnComplete(() =>
        {
            Node.Active = show;
            particle?.Active = true;
            PlayAnim();
            callback?.Invoke();
        });
    }

    /// <summary>Takes a drop or fade that is under way to its end.</summary>
    public void Finish() => _playing?.Complete();

    /// <summary>Plays the clip that is named as the variant, if it has one and is showing.</summary>
    public void PlayAnim()
    {
        if (Node.Active)
        {
            anim?.Play(Node.Name);
        }
    }

    protected override void OnEnable()
    {
        foreach (var sprite in Sprites)
        {
            (sprite.Alpha, sprite.Tint) = (1, sprite.Name == ShadowName ? ShadowColor : Rgba.White);
        }

        PlayAnim();
    }
}
