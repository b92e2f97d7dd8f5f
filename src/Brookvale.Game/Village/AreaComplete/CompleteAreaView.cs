/*
 * Runs the celebration as a chain of clip callbacks. Show fills the layout and plays the entrance,
 * whose end unlocks the button; a click plays the exit, which launches the reward halfway and at
 * its end hides the layout and moves on to the opened quest. The quest's id is kept in a field
 * from Show until that last step.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>Celebrates a completed area. It shows over the village without being a screen of its own.</summary>
public sealed class CompleteAreaView(CompleteAreaLayout ui) : SceneSingleton<CompleteAreaView>
{
    private const string ShowAnim = "Show_COMPLETEAREA";
    private const string HideAnim = "Hide_COMPLETEAREA";
    private const float LandingPause = 0.2f;

    private ClipPlayer animator = null!;
    private int openedQuest;

    public bool IsShow => ui.IsOpen;

    /// <summary>Does nothing while another area shows.</summary>
    public void Show(Area area)
    {
        if (IsShow)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Congratulation);
        (ui.Picture.Picture, ui.AreaName.Text, openedQuest) = (area.icon, area.name, area.openedQuest);
        (ui.RewardIcon.Picture, ui.RewardIcon.Visible) = (ItemArt.Of(DecorationAssistant.AreaReward), true);
        // Stays locked until ShowLastCallback, so a tap cannot start the exit in the middle of the
        // entrance.
        ui.Close.Interactable = false;
        ui.Show();
        animator.Play(ShowAnim);
    }

    public void OnClick()
    {
        // Locked again at once: a second tap would play the exit anew and could send off a second
        // reward.
        ui.Close.Interactable = false;
        animator.Play(HideAnim);
    }

    protected override void OnCreate()
    {
        var (entrance, exit) = (ui.Entrance(ShowAnim), ui.Exit(HideAnim));
        animator = Node.Attach(new ClipPlayer(
            entrance.Event(entrance.Length, ShowLastCallback),
            exit.Event(exit.Length / 2, HideMiddleCallback).Event(exit.Length, HideLastCallback)));
        ui.Close.Clicked += OnClick;
    }

    /// <summary>
    /// Only announces: DecorationAssistant has already added the bonus before the celebration
    /// opens.
    /// </summary>
    private static void AnnounceReward() => Rewards.AnnounceBonus(GameModeKey.MAIN);

    private void ShowLastCallback() => ui.Close.Interactable = true;

    private void HideMiddleCallback()
    {
        // The flight takes the icon's place. It lands after 0.5 s, and the announcement follows
        // 0.2 s later.
        ui.RewardIcon.Visible = false;
        new RewardFlight(DecorationAssistant.AreaReward) { Seconds = 0.5f, Ease = Ease.InCubic, StartScale = 1.3f, EndScale = 0.7f }
            .Fly(ui.RewardIcon, UIAssistant.main.playButton, () => After(LandingPause, AnnounceReward));
    }

    private void HideLastCallback()
    {
        ui.Hide();
        // A quest that is not found, or has any other status, leaves the view where it is.
        if (DataAssistantS.Instance.questData.GetQuestInfo(openedQuest) is { status: QuestData.QuestStatus.OPEN or QuestData.QuestStatus.MATCHED } next)
        {
            DecorationAssistant.main.MoveToTargetQuest(next, changeToDeco: false, openTaskPopup: false);
        }
    }

    /// <param name="openedQuest">The quest to glide to afterwards; 0 for none.</param>
    public sealed record Area(Picture? icon, string name, int openedQuest);
}
