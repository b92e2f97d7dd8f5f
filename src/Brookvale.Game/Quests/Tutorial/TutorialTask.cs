using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>One step of the tutorial. Whenever it is asked it tests its goal, and either ends or shows the way there.</summary>
public abstract class TutorialTask(TutorialTask.TUTORIALTYPE type) : Component
{
    public const string PREFIX_TUTORIAL_DESC = "TUTORIAL_DESC_";

    private const float ViewHandLightSize = 2;

    private bool _pointsToBoard;

    /// <summary>The steps in order. A save holds the name of its step.</summary>
    public enum TUTORIALTYPE
    {
        MERGE_1,
        BREAKWEB_1,
        BREAKWEB_2,
        TAP_1,
        BREAKWEB_3,
        BREAKWEB_4,
        MISSION_1,
        INGAME_1,
        TAP_2,
        MERGE_2,
        MISSION_2,
        TAP_3,
        MERGE_3,
        MISSION_3,
        INGAME_2,
        LONGCLICK,
        LEVEL_UP,
        BONUS_1,
        TAP_CHEST,
        INVENTORY,
        SELL_SHOP,
        BONUS_2,
        END,
    }

    public TUTORIALTYPE tutorialType => type;

    /// <summary>How far above the middle of the screen the message stands, clear of what it speaks of.</summary>
    public float MessageHeight { get; init; }

    protected static string Screen => UIAssistant.main.GetCurrentNodeName();

    protected static bool InVillage => UIAssistant.main.IsOnVillage;

    /// <summary>The board's screen shows a little before its cells are built, and an unbuilt board proves nothing.</summary>
    protected static bool OnBoard => Screen == UIAssistant.NODE_NAME_INGAME && TutorialBoard.IsBuilt;

    protected TutorialGuide Guide => (TutorialGuide)Node;

    /// <summary>The hands of other screens that this step may ask for.</summary>
    protected virtual IEnumerable<TutorialAssistant.VIEWTYPE> ViewHands => [];

    /// <summary>Whether the step is played on the board and has something to show there now, so that the village points the way.</summary>
    protected virtual bool IsDueOnBoard => false;

    public void StartTutorial()
    {
        CheckTutorial();
        TrackingAssistantS.Instance.EventLoggingTutorialStart(type);
    }

    public abstract void CheckTutorial();

    /// <summary>Takes the hands away, and with <paramref name="withMessage"/> the message and the spotlight too.</summary>
    public virtual void HideGuidance(bool withMessage)
    {
        Guide.DestroyHand();
        foreach (var hand in _pointsToBoard ? ViewHands.Append(TutorialAssistant.VIEWTYPE.Decoration_Play) : ViewHands)
        {
            TutorialAssistant.ShowTutorialHand.Raise(hand, false);
        }

        _pointsToBoard = false;
        if (withMessage)
        {
            Guide.HideMessageView();
            Guide.TutorialLightTurnOff();
        }
    }

    protected void Complete()
    {
        HideGuidance(withMessage: true);
        TutorialAssistant.main.NextTutorial();
    }

    /// <param name="mirrored">Puts the message as far below the middle as it would have been above.</param>
    protected void ShowMessageView(bool mirrored = false) =>
        Guide.ShowMessageView(LocalizationAssistant.Text(PREFIX_TUTORIAL_DESC + type), mirrored ? -MessageHeight : MessageHeight);

    /// <summary>
    /// In the village, points at the way to the board when the step has something to show there; a player who left the board,
    /// or came back to the game, would find no cue otherwise. The step's message speaks of the board, so it waits until then.
    /// </summary>
    /// <returns>Whether the village shows, and nothing more is to be done.</returns>
    protected bool PointsToBoard()
    {
        if (!InVillage)
        {
            return false;
        }

        if (IsDueOnBoard)
        {
            _pointsToBoard = true;
            ShowViewHand(TutorialAssistant.VIEWTYPE.Decoration_Play, withMessage: false);
        }

        return true;
    }

    /// <summary>Shows the message, and another screen's hand in the spotlight.</summary>
    protected void ShowViewHand(TutorialAssistant.VIEWTYPE view, bool withMessage = true)
    {
        if (withMessage)
        {
            ShowMessageView();
        }

        TutorialAssistant.ShowTutorialHand.Raise(view, true);
        if (TutorialAssistant.main.tutorialHand is { IsDestroyed: false } hand)
        {
            Guide.SetTutorialLight(hand, ViewHandLightSize);
        }
        else
        {
            Guide.TutorialLightTurnOff();
        }
    }
}
