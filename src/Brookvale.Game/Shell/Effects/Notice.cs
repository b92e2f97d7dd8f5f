/*
 * Plays a hop and a swell together, then rests as long again, so a default cycle takes 2 seconds;
 * LoopingEffect starts it on enable and kills it on disable.
 */
namespace Brookvale.Game.Shell;

/// <summary>Makes a badge hop and swell, then rest.</summary>
public sealed class Notice : LoopingEffect
{
    public float value_y { get; init; } = 30;
    public float scale_size { get; init; } = 0.4f;
    public float duration { get; init; } = 1;

    /// <summary>
    /// The reset matters because a kill can leave the badge mid-punch, off its place and size.
    /// </summary>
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
