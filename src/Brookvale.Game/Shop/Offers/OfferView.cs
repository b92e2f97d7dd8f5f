using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>A popup that may open by itself once a day, and so stamps the day whenever it shows.</summary>
public abstract class OfferView(Popup popup, TimeKey stamp) : Component
{
    private readonly PurchaseGuard _guard = new();

    protected override void OnCreate()
    {
        popup.Shown += () =>
        {
            ProfileAssistant.main.SetTimeData(stamp, TimeText.NextMidnight);
            _guard.Release();
            PurchaseGuard.HoldOffAll();
            OnShow();
            Every(Countdown.Interval, Tick);
            Tick();
        };
        popup.Hidden += () => Cancel(Tick);
    }

    protected abstract void OnShow();

    /// <summary>Runs as the popup shows, and five times a second until it hides.</summary>
    protected abstract void Tick();

    /// <summary>Takes the popup's own offer, once for each showing.</summary>
    protected void Take(string offer, Action grant, Action uploaded)
    {
        if (_guard.TryHold())
        {
            Till.TakeOffer(offer, grant, uploaded);
        }
    }

    /// <summary>One step back, unless another screen has opened on top or a purchase is still under way.</summary>
    protected void Close()
    {
        if (UIAssistant.main.GetCurrentNodeName() == popup.Name && !UIAssistant.main.IsInputBlocked)
        {
            UIAssistant.main.GoBack();
        }
    }
}
