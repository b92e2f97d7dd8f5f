/*
 * Connects the running event's popup to its gauge. Each showing reloads the gauge and arms the
 * move button, which then works once and takes the player to the board; hiding the popup puts out
 * the gauge's glow. Claims are left to the gauge container.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The popup of the running wolf event.</summary>
public sealed class WolfEventViewIn(WolfEventInLayout ui) : Component
{
    private readonly WolfEventGaugeContainer wolfEventGaugeContainer = ui.Gauge.Attach(new WolfEventGaugeContainer(ui.Gauge));
    private bool canClick;

    public void OnMoveClick()
    {
        if (!canClick)
        {
            return;
        }

        canClick = false;
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_GAMEFIELD);
        UIAssistant.main.GoBack();
        // With the board as the base screen, closing the popup is enough; from elsewhere the view
        // must switch to the game.
        if (UIAssistant.main.GetBaseNodeName() != UIAssistant.NODE_NAME_INGAME)
        {
            UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
        }
    }

    protected override void OnCreate()
    {
        ui.Shown += OnShown;
        ui.Hidden += wolfEventGaugeContainer.OnHideFxReward;
        ui.Gauge.Move.Clicked += OnMoveClick;
    }

    private void OnShown()
    {
        wolfEventGaugeContainer.UpdateGauge(WolfEventGaugeContainer.WolfEventType.IN, initialize: true);
        canClick = true;
    }
}
