using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;

namespace Brookvale.Game.Quests;

/// <summary>Runs the tutorial's tasks one after another. Other features read its step to know what is open yet.</summary>
/// <param name="parentTutorial">Holds one child per step, in order, each with its <see cref="TutorialTask"/>.</param>
public sealed class TutorialAssistant(Node parentTutorial) : SceneSingleton<TutorialAssistant>
{
    private TutorialTask? currentTask;

    /// <summary>The hands that belong to other screens.</summary>
    public enum VIEWTYPE
    {
        InGame_Mission,
        InGame_Store,
        InGame_Bonus,
        Decoration_Play,
        Decoration_CheckMission,
    }

    /// <summary>Raised when a step has ended, before the next one starts.</summary>
    public static Hook TutorialUpdate => Stage.Current.Get<Hooks>().TutorialUpdate;

    /// <summary>Asks the owner of a hand to show or hide it.</summary>
    public static Hook<VIEWTYPE, bool> ShowTutorialHand => Stage.Current.Get<Hooks>().ShowTutorialHand;

    public int step { get; set; }

    public int MAX_STEP { get; private set; } = (int)TutorialTask.TUTORIALTYPE.END;

    /// <summary>The hand of another screen that was asked for last.</summary>
    public Node? tutorialHand { get; private set; }

    /// <summary>Whether the step is one of those that wait for a quest to be claimed.</summary>
    public bool AwaitsClaim => (TutorialTask.TUTORIALTYPE)step
        is TutorialTask.TUTORIALTYPE.MISSION_1 or TutorialTask.TUTORIALTYPE.MISSION_2 or TutorialTask.TUTORIALTYPE.MISSION_3;

    public bool IsTutorialComplete() => step >= MAX_STEP;

    public TutorialTask? GetCurrentTask() => currentTask;

    /// <summary>Tests the goal of the running step, which either ends or shows its guidance.</summary>
    public void CheckTutorial() => currentTask?.CheckTutorial();

    /// <summary>Ends the step and starts the next, which may end at once in its turn.</summary>
    public void NextTutorial()
    {
        currentTask?.Node.Active = false;
        currentTask = null;
        step++;
        SessionAssistant.main.EventCounter();
        TutorialUpdate.Raise();
        StartStep();
        ProfileAssistant.main.SaveSoon();
    }

    public void HideTutorialHand(bool withMessage) => currentTask?.HideGuidance(withMessage);

    /// <summary>Shows a hand of the interface, fading in and out, or hides it. A hand that is already active is left as it is.</summary>
    public void ShowHandUI(bool show, Node? hand)
    {
        if (hand is null)
        {
            return;
        }

        tutorialHand = hand;
        if (!show)
        {
            hand.KillTweens();
            (hand.Active, hand.Alpha) = (false, 1);
        }
        else if (!hand.Active)
        {
            (hand.Active, hand.Alpha) = (true, 0);
            hand.Sequence().AppendInterval(0.5f).Append(hand.FadeTo(1, 0.5f)).AppendInterval(1).Append(hand.FadeTo(0, 0.5f)).SetLoops(Tween.Forever);
        }
    }

    /// <summary>The same for a hand in a world.</summary>
    public void ShowHand(bool show, Node? hand) => ShowHandUI(show, hand);

    protected override void OnStart() => Run(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return ProfileAssistant.Initialized;
        MAX_STEP = parentTutorial.Children.Count;
        if (IsTutorialComplete())
        {
            parentTutorial.Destroy();
        }
        else
        {
            StartStep();
        }
    }

    private void StartStep()
    {
        if (IsTutorialComplete())
        {
            parentTutorial.Destroy();
            TrackingAssistantS.Instance.EventLoggingFinishedTutorial();
            return;
        }

        currentTask = parentTutorial.Children[step].Get<TutorialTask>()!;
        currentTask.Node.Active = true;
        currentTask.StartTutorial();
    }

    private sealed class Hooks
    {
        public Hook TutorialUpdate { get; } = new();

        public Hook<VIEWTYPE, bool> ShowTutorialHand { get; } = new();
    }
}
