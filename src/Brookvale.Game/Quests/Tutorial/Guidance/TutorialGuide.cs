using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>What a step shows over the screen: a spotlight, a message and a hand, each made when it is first needed.</summary>
public sealed class TutorialGuide : Node
{
    private TutorialLight? tutorialLight;
    private TutorialMessage? messageView;
    private TutorialHand? tutorialHand;

    public TutorialGuide(string name)
        : base(name) => (Place, Active) = (Engine.Place.Fill(), false);

    /// <summary>Keeps the pointer from everything beneath. The block belongs to the step, so it cannot outlast it.</summary>
    public bool BlocksInput
    {
        get => CatchesPointer;
        set => CatchesPointer = value;
    }

    public void ShowMessageView(string text, float height) => (messageView ??= Add(new TutorialMessage())).Show(text, height);

    public void HideMessageView() => messageView?.Hide();

    public void ShowTapHand(Node target) => ShowHand(hand => hand.Tap(target));

    public void ShowMoveHand(Node from, Node to) => ShowHand(hand => hand.Move(from, to));

    /// <summary>A hand that presses and drags, with the spotlight going along.</summary>
    public void ShowMoveHand(Node from, Node to, float lightSize) => SetTutorialLight(ShowHand(hand => hand.Drag(from, to)), lightSize);

    public void ShowLongClickHand(Node target) => ShowHand(hand => hand.LongPress(target));

    public void DestroyHand()
    {
        tutorialHand?.Node.Destroy();
        tutorialHand = null;
    }

    /// <summary>Dims the screen around a node of any space, and follows that node.</summary>
    public void SetTutorialLight(Node target, float size)
    {
        if (tutorialLight is null)
        {
            tutorialLight = Add((TutorialLight)ContentAssistant.main.GetItem(ContentAssistant.TutorialLight)!);
            tutorialLight.SetSiblingIndex(0);
        }

        tutorialLight.SetLightInfo(target, size);
        tutorialLight.OnShow();
    }

    public void TutorialLightTurnOff() => tutorialLight?.TurnOff();

    /// <summary>Starts a gesture with a new hand, unless one is showing. Gives the hand's node.</summary>
    private Node ShowHand(Action<TutorialHand> gesture)
    {
        if (tutorialHand is null)
        {
            tutorialHand = Add(ContentAssistant.main.GetItem(ContentAssistant.TutorialHand)!).Get<TutorialHand>()!;
            gesture(tutorialHand);
        }

        return tutorialHand.Node;
    }
}
