using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Scenes;

namespace Brookvale.Game.Shell;

/// <summary>The curtain between the village and the boards. The next board is built behind it.</summary>
public sealed class SwitchView(CurtainLayout ui) : Component
{
    private const float closeTime = 0.2f;
    private const float delayTime = 0.2f;
    private const Ease closeEase = Ease.InOutSine;

    public bool isSwitching => ui.Active;

    public void PlayAnim(string target, Action? callback)
    {
        ui.KillTweens();
        ui.Active = true;
        ui.Close(0);
        TutorialAssistant.main.HideTutorialHand(true);
        if (target != UIAssistant.NODE_NAME_DECORATION)
        {
            Stage.Current.Get<BoardRehearsal>().BeginOnce();
        }

        ui.Sequence()
            .Append(ui.TweenValue(0, 1, closeTime, ui.Close).SetEase(closeEase))
            .AppendInterval(delayTime)
            .AppendCallback(() => Enter(target))
            .Append(ui.TweenValue(1, 0, closeTime, ui.Close).SetEase(closeEase))
            .OnComplete(() =>
            {
                // The caller takes over while the curtain still holds off the pointer, and before the music turns.
                callback?.Invoke();
                ui.Active = false;
                AudioAssistant.main.PlayMusic(target == UIAssistant.NODE_NAME_DECORATION ? AudioAssistant.MUSIC_Main : AudioAssistant.MUSIC_InGame);
            });
    }

    private static void Enter(string target)
    {
        if (target != UIAssistant.NODE_NAME_DECORATION)
        {
            // A board is built from the profile's copy, so a board that is still live is copied first.
            UserProfile.Current.UpdateFieldData(SessionAssistant.main.gameMode);
            Level.StartLevel(target == UIAssistant.NODE_NAME_INGAME ? GameModeKey.MAIN : GameModeKey.EVENT_APPLE);
        }

        UIAssistant.main.SetActiveNodeByName(target);
        Stage.Current.AwaitsPictures = true;
    }
}
