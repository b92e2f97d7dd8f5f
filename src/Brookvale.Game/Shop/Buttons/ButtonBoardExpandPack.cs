/*
 * Shows or hides the node over a board's locked row and opens the matching offer on a click. In
 * the main mode the offer has a deadline, which UpdateButton stores and a repeating check compares
 * with the time while the component is enabled. In other modes the node stays until the board item
 * has been purchased.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Lies over a board's locked row for as long as that row is for sale.</summary>
public sealed class ButtonBoardExpandPack(View screen, GameModeKey gameModeKey) : ShopButton(screen)
{
    /// <summary>
    /// Written by UpdateButton in the main mode only; "" there means no offer.
    /// </summary>
    private string targetDuration = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        Kit.DimWhilePressed(Node);
    }

    protected override void OnEnable() => Every(Countdown.Interval, HideAtDeadline);

    protected override void OnDisable() => Cancel(HideAtDeadline);

    protected override void UpdateButton()
    {
        if (gameModeKey == GameModeKey.MAIN)
        {
            targetDuration = ProfileAssistant.main.GetBoardExpandPackDuration();
            Node.Active = targetDuration != "";
        }
        else
        {
            Node.Active = !ProfileAssistant.main.IsStorePurchased(StoreData.Item_AppleBoard);
        }
    }

    protected override void OnClick()
    {
        if (gameModeKey == GameModeKey.MAIN)
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_BOARDEXPAND_PACK);
        }
        else
        {
            OpenStore(USER_ACTION.GOTO_STORE_EVENT_BOARDEXPAND);
        }
    }

    /// <summary>
    /// UpdateButton runs only on store, tutorial or screen changes, so a deadline that passes in
    /// between is caught here.
    /// </summary>
    private void HideAtDeadline()
    {
        if (TimeText.IsReached(targetDuration))
        {
            Node.Active = false;
        }
    }
}
