namespace Brookvale.Engine;

/// <summary>Settings of a tween, chained right after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Unless set, a tween eases with <see cref="Ease.OutQuad"/> and a sequence runs evenly.</summary>
        public T SetEase(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays the tween a number of times, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int loops, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (loops, type);
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
