/*
 * Turns flow events, shown views and back presses into moves between village, boards and popups.
 * Screen changes come in through Flow.Changed and end in OnScreenChanged, which drives the
 * tutorial; shown views come in through View.AnyShown and end in OnViewShown, which swaps the
 * board world and the village world. Moves between village and board go through the curtain, which
 * is given the target node's name and a callback. Back presses are polled in OnUpdate and dropped
 * while an overlay or a transition holds them off.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shell;

/// <summary>The hub of the game scene's screens: it moves between them, lets village and board take turns, and answers the back key.</summary>
public sealed partial class UIAssistant(GameLayout ui) : SceneSingleton<UIAssistant>
{
    /// <summary>
    /// Three millimetres in inches, about 0.118. At 160 dpi OnStart gets 18.9 and truncates it to
    /// 18 pixels, so a drag takes the same finger travel on every density.
    /// </summary>
    private const float DragThresholdInches = 0.3f / 2.54f;
    private const float EnergyPackDelay = 0.5f;

    /// <summary>
    /// The node name that OnScreenChanged handled last. It starts empty, which differs even from
    /// UNKNOWN, so the first change is always handled.
    /// </summary>
    private string showNodeName = "";

    public FlowGraph Flow => ui.Flow;

    /// <summary>Whether the back key acts on a base screen, and not on a popup above it.</summary>
    public bool canExit => Flow.Active is not { Kind: not FlowKind.Base };

    /// <summary>The village is the active screen, with no popup over it.</summary>
    public bool IsOnVillage => GetCurrentNodeName() == NODE_NAME_DECORATION;

    // Where rewards land and the tutorial points.
    public Node playButton => ui.Village.Play;
    public Node mainBonusButton => ui.MainBoard.BonusSlot;
    public Node appleBonusButton => ui.AppleBoard.BonusSlot;
    public Node inventoryButton => ui.MainBoard.InventorySlot;
    public Node eventAppleBackButton => ui.AppleBoard.Exit;
    /// <summary>
    /// The first mission on the rail, or the rail itself while it has none, so there is always a
    /// node to point at. Missions may come and go, so ask again instead of keeping the result.
    /// </summary>
    public Node inGameMissionButton => ui.MainBoard.Rail.Children is [var first, ..] ? first : ui.MainBoard.Rail;

    public string GetCurrentNodeName() => Flow.Active?.Name ?? UNKNOWN;

    public string GetPreviousActiveNode() => Flow.Previous?.Name ?? "";

    /// <summary>The village or board screen under whatever popups are open.</summary>
    public string GetBaseNodeName() => Flow.Trail is [var first, ..] ? first.Name : UNKNOWN;

    public bool IsSwitching() => ui.Curtain.isSwitching;

    public void SetActiveNodeByName(string name) => Flow.Activate(name);

    /// <summary>One step back; it never leaves a base screen.</summary>
    public void GoBack() => Flow.GoBack();

    public void SwitchViewToMain(Action? callback = null) => ui.Curtain.PlayAnim(NODE_NAME_DECORATION, callback);

    public void SwitchViewToGame(GameModeKey mode, Action? callback = null)
    {
        // Only MAIN leads to the main board; any other mode goes to the event board.
        ui.Curtain.PlayAnim(mode == GameModeKey.MAIN ? NODE_NAME_INGAME : NODE_NAME_EVENT_APPLE, callback);
        if (mode == GameModeKey.EVENT_APPLE)
        {
            MissionUpdate.Raise(MissionContainerView.UpdateType.ALL);
        }
    }

    /// <summary>Goes from a board to the village; when the tutorial waits for a quest to be claimed, straight to its marker.</summary>
    public void LeaveBoard()
    {
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_DECORATION);
        if (GetBaseNodeName() == NODE_NAME_INGAME && TutorialAssistant.main.AwaitsClaim)
        {
            DecorationAssistant.main.MoveToFirstQuestAfterSwitch();
        }
        else
        {
            SwitchViewToMain();
        }
    }

    public void ShowEnergyPack() => Show(SIGNAL_NAME_ENERGY_PACK);

    protected override void OnCreate()
    {
        Button.AnyClicked.Listen(this, static _ => AudioAssistant.Shot(AudioAssistant.SOUND_Button));
        View.AnyShown.Listen(this, OnViewShown);
        Flow.Changed.Listen(this, OnScreenChanged);
    }

    protected override void OnStart()
    {
        Stage.Current.Pointer.DragThreshold = (int)(Display.Dpi * DragThresholdInches);
        Flow.Activate(StartPoint.NodeName);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && !IsBackKeyHeldOff())
        {
            OnBackKey();
        }
    }

    private void OnViewShown(View view)
    {
        if (view is { Category: VIEW_CATEGORY_INGAME or VIEW_CATEGORY_EVENT_APPLE, Name: VIEW_NAME_GAMEFIELD })
        {
            // An inactive board world means that the village was showing until now. The test has
            // to come before the flags below are set, and it keeps a board view that shows again
            // from repeating the clean-up.
            if (!ui.BoardWorld.Active)
            {
                DecorationAssistant.main.DestroyCheckMission();
            }

            (ui.BoardWorld.Active, ui.VillageWorld.Visible) = (true, false);
        }
        else if (view is { Category: VIEW_CATEGORY_DECORATION, Name: VIEW_NAME_DECORATION })
        {
            if (ui.BoardWorld.Active)
            {
                PutBoardAway();
            }

            (ui.BoardWorld.Active, ui.VillageWorld.Visible) = (false, true);
        }
    }

    private static void PutBoardAway()
    {
        // Saving comes first, while the slots and the game mode are still those of the board being
        // left; the next steps clear both.
        ProfileAssistant.main.UpdateAndSave();
        ControlAssistant.main.Deselect();
        Slot.all.Clear();
        SessionAssistant.main.gameMode = GameModeKey.MAIN;
        DecorationAssistant.main.RefreshCheckMissions();
    }

    private void OnScreenChanged()
    {
        string current = GetCurrentNodeName();
        if (current == showNodeName)
        {
            return;
        }

        // Closing the energy popup onto a board with no energy left leads on to the energy pack.
        // From Energy to InGame with 0 energy it is scheduled; with 1 energy, or back to the
        // village, it is not.
        if (showNodeName == NODE_NAME_ENERGYPOPUP && current is NODE_NAME_INGAME or NODE_NAME_EVENT_APPLE && UserProfile.Current.user_energe <= 0)
        {
            After(EnergyPackDelay, ShowEnergyPack);
        }

        // Set after the test above, which needs the old name, and before the tutorial runs, so
        // that a screen change made from there is compared with the new one.
        showNodeName = current;
        TutorialAssistant.main.HideTutorialHand(true);
        if (current is NODE_NAME_INGAME or NODE_NAME_DECORATION)
        {
            TutorialAssistant.main.CheckTutorial();
        }
    }

    /// <summary>
    /// The overlays listed here are not flow nodes, so canExit stays true beneath them. Without
    /// this test a back press would act on the base screen under them.
    /// </summary>
    private bool IsBackKeyHeldOff() =>
        ui.Spinner.IsActive || ServiceScreens.Instance.IsCovering || IsSwitching()
        || GetDiscoverItemViewIsShow || IsShowingCompleteAreaView() || IsShowingADRewardView() || DecoChoiceView.main.IsOperate;

    private void OnBackKey()
    {
        if (!canExit)
        {
            // A popup goes through its own Dismiss, as its close button may do more than step
            // back; a null Dismiss leaves the press without effect. Active is not null here,
            // because canExit is true when there is no active node.
            var dismiss = Flow.Active!.Views is [Popup popup, ..] ? popup.Dismiss : GoBack;
            dismiss?.Invoke();
        }
        else if (DecorationAssistant.main.CheckMissionProcessing)
        {
            return;
        }
        else if (IsOnVillage)
        {
            // Progress is saved before the exit popup opens, not after the player confirms.
            ProfileAssistant.main.UpdateAndSave();
            Show(SIGNAL_NAME_EXIT);
        }
        else if (GetCurrentNodeName() is NODE_NAME_INGAME or NODE_NAME_EVENT_APPLE)
        {
            LeaveBoard();
        }
    }
}
