/*
 * Maps the fraction of time that has passed to the fraction of a motion that is done. At pins both
 * ends to exactly 0 and 1, whatever the formula gives there, and passes unlisted curves through as
 * linear. Many Out and InOut curves are built from their In curve by Reversed and Mirrored, which
 * call At again.
 */
namespace Brookvale.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutQuart,
    OutQuint,
    InExpo,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,

    /// <summary>A single flash: it rises ever faster to its end.</summary>
    InFlash,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and so OutBack rise to about 1.1 near 0.58.
    /// Users of a curve must bear values outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half plays the whole curve at double speed and half height. For InQuad, 0.25 gives
    /// 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall, then three arcs, each a quarter as high as the one before.
    private static float Bounce(float x)
    {
        // Each piece is a parabola that touches 1 where it meets the next. At x = 1.5 the first
        // arc is at its lowest, 1 - 0.25 = 0.75.
        var (middle, reach) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - reach * reach + (x - middle) * (x - middle);
    }
}
