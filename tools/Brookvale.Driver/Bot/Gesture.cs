using Brookvale.Game.Shell;

namespace Brookvale.Driver.Bot;

/// <summary>What a tutorial hand was seen to do, in screen pixels.</summary>
public readonly record struct Gesture(Vector2 From, Vector2 To, bool Holds)
{
    private const double LongestLoop = 4;
    private const double HoldSeconds = 2.5;
    private const float LeastDrag = 20;

    /// <summary>Watches a hand from one fade-in to its fade-out; none if it goes away meanwhile. A steady hand means a tap.</summary>
    public static Gesture? Watch(StageDriver game, PointingHand hand)
    {
        WatchWhile(() => hand.Alpha > 0);
        WatchWhile(() => hand.Alpha == 0);
        if (!hand.ActiveInTree)
        {
            return null;
        }

        var seen = new Gesture(hand.ScreenPosition, hand.ScreenPosition, false);
        WatchWhile(() =>
        {
            if (hand.Alpha > 0)
            {
                seen = seen with { To = hand.ScreenPosition, Holds = seen.Holds || hand.Child(ContentAssistant.DecoLongClickGauge) is { Active: true } };
            }

            return hand.Alpha > 0;
        });
        return hand.ActiveInTree ? seen : null;

        void WatchWhile(Func<bool> condition)
        {
            for (double seconds = 0; seconds < LongestLoop && hand.ActiveInTree && condition(); seconds += game.FrameSeconds)
            {
                game.Step();
            }
        }
    }

    public void Perform(StageDriver game)
    {
        if (Holds)
        {
            game.Press(To);
            game.Wait(HoldSeconds);
            game.Release();
        }
        else if (Vector2.Distance(From, To) > LeastDrag)
        {
            game.Drag(From, To);
        }
        else
        {
            game.Tap(To);
        }
    }
}
