/*
 * Rolls by tweening from the amount now shown to the real one, which it reads through a function
 * at each start.
 */
namespace Brookvale.Game.Shell;

/// <summary>A shown amount that rolls up to the real one and drops to it at once.</summary>
public sealed class RollingNumber(Node owner, Func<int> real, Action<int> show, float seconds = 0.5f, string? sound = null)
{
    private Tween? _roll;

    public int Shown { get; private set; }

    public void Jump()
    {
        _roll?.Kill();
        Show(real());
    }

    public void Follow()
    {
        var (from, to) = (Shown, real());
        if (from >= to)
        {
            Jump();
            return;
        }

        if (sound is not null)
        {
            AudioAssistant.Shot(sound);
        }

        _roll?.Kill();
        // Follow runs again at the end: if the amount grew meanwhile it rolls on, otherwise it
        // ends in Jump.
        _roll = owner.TweenValue(0, 1, seconds, t => Show((int)Math.Round(double.Lerp(from, to, t)))).SetEase(Ease.InOutCirc).OnComplete(Follow);
    }

    private void Show(int value) => show(Shown = value);
}
