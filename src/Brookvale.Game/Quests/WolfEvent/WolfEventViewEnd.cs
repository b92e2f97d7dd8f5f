using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>The popup that settles an ended wolf event at once, and then shows what it paid.</summary>
public sealed class WolfEventViewEnd(WolfEventEndLayout ui) : Component
{
    private readonly WolfEventGaugeContainer wolfEventGaugeContainer = ui.Gauge.Attach(new WolfEventGaugeContainer(ui.Gauge));

    protected override void OnCreate()
    {
        ui.Shown += OnShown;
        ui.Hidden += OnHidden;
        ui.Gauge.Move.Clicked += UIAssistant.main.GoBack;
    }

    private static void OnHidden() => DecorationAssistant.main.CheckMissionProcessing = false;

    private void OnShown()
    {
        StopRoutines();
        ui.Gauge.Stages.Active = WolfEvent.IsUnsettled;
        ui.Message.Text = LocalizationAssistant.Text(WolfEvent.IsUnsettled ? "TEXT_WOLF_END" : "TEXT_WOLF_GONE");
        if (WolfEvent.IsUnsettled)
        {
            Run(Settle());
        }
    }

    private IEnumerator<Wait> Settle()
    {
        DecorationAssistant.main.CheckMissionProcessing = true;
        wolfEventGaugeContainer.UpdateGauge(WolfEventGaugeContainer.WolfEventType.END, initialize: true);
        WolfEvent.Settle();
        yield return Wait.For(wolfEventGaugeContainer.IClaimLoop());

        // Once the popup has gone, the busy mark may be someone else's.
        if (ui.IsOpen)
        {
            DecorationAssistant.main.CheckMissionProcessing = false;
        }
    }
}
