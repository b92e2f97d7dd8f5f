using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The way to the outside services, and how long the game waits for one of them.</summary>
internal static class Outside
{
    private const float PatienceSeconds = 5;

    public static PlatformServices Services => Stage.Current.Get<PlatformServices>();

    public static Device Device => Services.Device;

    /// <summary>Waits for a service, but gives up on one that stays silent, so that it cannot keep the game from starting.</summary>
    /// <param name="work">What makes the service ready. Should it stop first, having failed, the wait ends with it.</param>
    /// <param name="playerIsAsked">While this holds it is the player who is waited for, and they may take all the time they like.</param>
    /// <param name="patience">Seconds until the service is given up; without end for one that always ends by itself.</param>
    public static Wait WaitFor(string service, Func<bool> isReady, Job? work = null, Func<bool>? playerIsAsked = null, float patience = PatienceSeconds) =>
        Wait.For(Gate(service, isReady, work, playerIsAsked, patience));

    private static IEnumerator<Wait> Gate(string service, Func<bool> isReady, Job? work, Func<bool>? playerIsAsked, float patience)
    {
        double giveUpAt = Time.UnscaledElapsed + patience;
        bool IsAsked() => playerIsAsked?.Invoke() == true;
        bool MayGoOn() => isReady() || work is { IsDone: true } || IsAsked() || Time.UnscaledElapsed >= giveUpAt;
        while (!isReady())
        {
            if (work is { IsDone: true })
            {
                Log.Warn($"{service} stopped before it was ready; the game goes on without it.");
                yield break;
            }

            if (IsAsked())
            {
                giveUpAt = Time.UnscaledElapsed + patience;

                // While the player is asked there is nothing to wake for: only the next frame may find them done.
                yield return Wait.Frame;
                continue;
            }

            if (Time.UnscaledElapsed >= giveUpAt)
            {
                Log.Warn($"{service} did not answer in time; the game goes on without it.");
                yield break;
            }

            // Ends as soon as something here has changed, so that an answer between frames is taken up at once.
            yield return Wait.Until(MayGoOn);
        }
    }
}
