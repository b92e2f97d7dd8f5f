using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The way to the outside services, and how long the game waits for one of them.</summary>
internal static class Outside
{
    private const float PatienceSeconds = 5;

    public static PlatformServices Services => Stage.Current.Get<PlatformServices>();

    public static Device Device => Services.Device;

    /// <summary>Waits for a service, but gives up on one that stays silent, so that it cannot keep the game from starting.</summary>
    /// <param name="playerIsAsked">While this holds it is the player who is waited for, and they may take all the time they like.</param>
    public static Wait WaitFor(string service, Func<bool> isReady, Func<bool>? playerIsAsked = null) => Wait.For(Gate(service, isReady, playerIsAsked));

    private static IEnumerator<Wait> Gate(string service, Func<bool> isReady, Func<bool>? playerIsAsked)
    {
        double giveUpAt = Time.UnscaledElapsed + PatienceSeconds;
        while (!isReady())
        {
            if (playerIsAsked?.Invoke() == true)
            {
                giveUpAt = Time.UnscaledElapsed + PatienceSeconds;
            }
            else if (Time.UnscaledElapsed >= giveUpAt)
            {
                Log.Warn($"{service} did not answer in time; the game goes on without it.");
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
