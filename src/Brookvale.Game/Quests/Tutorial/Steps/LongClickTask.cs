using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>Once the first decoration is won, helps to choose its look, and then has it pressed and held to choose again.</summary>
public sealed class LongClickTask() : TutorialTask(TUTORIALTYPE.LONGCLICK)
{
    /// <summary>How far from the middle the spot may be, as a share of the screen's shorter side.</summary>
    private const float Leeway = 0.35f;

    private Routine? _keepingInView;

    public override void CheckTutorial()
    {
        bool choosing = Screen == UIAssistant.NODE_NAME_DECO_CHOICE;
        if (!DataAssistantS.Instance.questData.IsComplete(QuestData.QuestId_LongClick) || !(choosing || InVillage))
        {
            return;
        }

        if (UserProfile.Current.longClick_complete || FirstSpot() is not { } spot)
        {
            Complete();
        }
        else if (choosing)
        {
            GuideChoice(DecoChoiceView.main);
        }
        else
        {
            Guide.BlocksInput = true;
            ShowMessageView();
            _keepingInView ??= Run(KeepInView(spot));
        }
    }

    public override void HideGuidance(bool withMessage)
    {
        base.HideGuidance(withMessage);
        _keepingInView?.Kill();
        (_keepingInView, Guide.BlocksInput) = (null, false);
    }

    private static Node? FirstSpot() =>
        DataAssistantS.Instance.decoData.GetInfoDecoList() is [var first, ..] ? ChoiceDecoController.GetChoiceDeco(first.Key)?.GetGaugeTr() : null;

    private void GuideChoice(DecoChoiceView chooser)
    {
        Guide.SetTutorialLight(chooser.GetContent, 2);
        Guide.DestroyHand();
        Guide.ShowTapHand(chooser.GetBtnOk.Active ? chooser.GetBtnOk : chooser.GetTutorialHandPoint);
    }

    // A touch cuts a glide short, and the player cannot pan just now, so the camera goes back whenever the spot is out of the way.
    private IEnumerator<Wait> KeepInView(Node spot)
    {
        while (true)
        {
            yield return Wait.For(DecorationCamera.main.GlideTo(spot.WorldPosition));
            Guide.ShowLongClickHand(spot);
            Guide.SetTutorialLight(spot, 2);
            yield return Wait.Frame;
            yield return Wait.Until(() => !Input.Held && Vector2.Distance(spot.ScreenPosition, Display.Size / 2) > Leeway * Math.Min(Display.Width, Display.Height));
        }
    }
}
