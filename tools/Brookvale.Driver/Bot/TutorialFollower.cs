using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Driver.Bot;

/// <summary>
/// Plays the tutorial as a new player would: it does what a hand shows, and looks a while for one before doing anything else.
/// Only where no hand comes, as when a step waits for quests or experience, does it claim what is ready, close what is in the way,
/// and work on the next quest.
/// </summary>
public sealed class TutorialFollower(HeadlessGame game)
{
    private const int MovesPerStep = 900;
    private const double LookSeconds = 1.5;

    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(2);

    private readonly BoardPlayer _board = new(game);
    private readonly Random _whim = new(game.Seed);

    /// <summary>Raised with a hand that is about to be followed.</summary>
    public event Action<PointingHand>? Following;

    /// <summary>Raised with what is about to be pressed although no hand shows it.</summary>
    public event Action<string>? OwnAccord;

    /// <summary>Raised after each move of <see cref="PlayUntil"/>.</summary>
    public event Action? Moved;

    public TUTORIALTYPE Step
    {
        get
        {
            game.Stage.MakeCurrent();
            return TutorialProgress.Step;
        }
    }

    /// <exception cref="GameFault">A step does not end, or input stays blocked.</exception>
    public void PlayUntil(TUTORIALTYPE goal = TUTORIALTYPE.END)
    {
        while (Step < goal)
        {
            var step = Step;
            for (int moves = 0; Step == step; moves++)
            {
                if (moves == MovesPerStep)
                {
                    throw new GameFault($"The tutorial is stuck at {step}, on the screen {game.Screen}.");
                }

                Move();
                Moved?.Invoke();
            }
        }
    }

    /// <summary>Makes one move.</summary>
    public void Move()
    {
        AwaitCalm();
        if (LookForHands() is { Count: > 0 } hands)
        {
            Follow(hands[_whim.Next(hands.Count)]);
        }
        else if (!UIAssistant.main.IsAtRest)
        {
            AnswerPopup();
        }
        else if (Step < TUTORIALTYPE.LONGCLICK)
        {
            // Up to here the tutorial always shows the way, though a hand may take a moment to come.
            game.Wait(0.5);
        }
        else if (game.Screen == UIAssistant.NODE_NAME_DECORATION)
        {
            // The tutorial may be holding input back for a hand that has yet to come.
            if (game.CanReach(game.Find("Play")))
            {
                OnOwnAccord("Play");
                game.Tap("Play");
            }
        }
        else if (game.FindAll("QuestCards/Ready").FirstOrDefault() is { } ready)
        {
            OnOwnAccord("QuestCards/Ready");
            game.Tap(ready.ScreenRect.Center);
        }
        else
        {
            OnOwnAccord("the board");
            if (!_board.Move(BoardPlayer.QuestNeeds))
            {
                game.Pass(Nap);
            }
        }
    }

    // A hand comes back after each of its fades, so a person looks a little while before going their own way.
    private List<PointingHand> LookForHands()
    {
        var hands = ShownHands();
        for (double seconds = 0; hands.Count == 0 && seconds < LookSeconds; seconds += game.FrameSeconds)
        {
            game.Step();
            hands = ShownHands();
        }

        return hands;
    }

    private void OnOwnAccord(string what) => OwnAccord?.Invoke(what);

    private List<PointingHand> ShownHands() => [.. game.FindAll(PointingHand.NodeName).OfType<PointingHand>().Where(IsInView)];

    private bool IsInView(PointingHand hand) => hand.Lineage().OfType<Popup>().All(popup => UIAssistant.main.Flow.Active!.Views.Contains(popup));

    private void Follow(PointingHand hand)
    {
        if (hand.Lineage().OfType<ScrollView>().Any())
        {
            game.ScrollTo(hand.Parent!);
        }

        if (Gesture.Watch(game, hand) is not { } gesture)
        {
            return;
        }

        Following?.Invoke(hand);
        if (new Rect(Vector2.Zero, game.Stage.ScreenSize).Contains(gesture.To))
        {
            gesture.Perform(game);
        }
        else
        {
            // The village was panned away from the marker; the quest list leads back to it.
            game.Tap("BottomRow/Quests");
        }
    }

    // In the village the camera may be gliding, which makes a marker's hand look like a drag.
    private void AwaitCalm()
    {
        game.Wait(0.3);
        game.Settle();
        if (game.Screen == UIAssistant.NODE_NAME_DECORATION)
        {
            game.Wait(1.5);
            game.Settle();
        }
    }

    private void AnswerPopup()
    {
        if (game.Screen == UIAssistant.SIGNAL_NAME_TASK)
        {
            OnOwnAccord("Task/Claim");
            game.Tap("Task/Claim");
        }
        else if (game.Sees("CompleteArea/Close"))
        {
            OnOwnAccord("CompleteArea/Close");
            game.Tap(game.Find("CompleteArea/Close").ScreenRect.Center);
        }
        else if (game.Screen == UIAssistant.NODE_NAME_DECO_CHOICE)
        {
            // The tray is on its way, or the tutorial has nothing more to say about it.
            game.Wait(2);
            if (ShownHands().Count == 0 && game.Sees("Tray/Apply"))
            {
                OnOwnAccord("Tray/Apply");
                game.Tap("Tray/Apply");
            }
        }
        else
        {
            OnOwnAccord($"back from {game.Screen}");
            game.Back();
        }
    }
}
