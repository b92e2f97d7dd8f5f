using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Shop;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shell;

// What shows over the screens without being one.
public sealed partial class UIAssistant
{
    private int loadingViewCount;

    /// <summary>The parent of flying rewards and their effects, over the popups and the HUD.</summary>
    public Node FlightLayer => ui.Flights;

    public bool GetDiscoverItemViewIsShow => DiscoverItemView.main.isShow;

    /// <summary>The spinner, the curtain or the transparent blocker is keeping all input away.</summary>
    public bool IsInputBlocked => ui.Spinner.IsActive || IsSwitching() || ui.Blocker.Active;

    /// <summary>A base screen shows with nothing over it and nothing under way, so a popup may open by itself.</summary>
    public bool IsAtRest => canExit && !IsInputBlocked && !GetDiscoverItemViewIsShow && !IsShowingCompleteAreaView() && !IsShowingADRewardView();

    /// <summary>Shows the message toast for a text key.</summary>
    public static void Notify(string key) => main.ShowAlarmView(LocalizationAssistant.Text(key));

    public bool IsShowingCompleteAreaView() => CompleteAreaView.main.IsShow;

    public bool IsShowingADRewardView() => ADRewardView.main.IsShowing;

    public void ShowLoadingView()
    {
        loadingViewCount++;
        ui.Spinner.ShowLoadingView();
    }

    public void HideLoadingView(bool hideAll = false)
    {
        loadingViewCount = hideAll ? 0 : Math.Max(0, loadingViewCount - 1);
        if (loadingViewCount == 0)
        {
            ui.Spinner.HideLoadingView();
        }
    }

    public void ShowTransparentView() => ui.Blocker.Active = true;

    public void HideTransparentView() => ui.Blocker.Active = false;

    public void ShowAlarmView(string message, AlarmView.MessageType type = AlarmView.MessageType.Normal) => ui.Alarm.ShowView(message, type);

    public void ShowImageAlarmView(IEnumerable<Picture?> sprites) => ui.Alarm.ShowImageAlarmView(sprites);

    public void ShowToastView(Node? target, string message)
    {
        if (target is not null)
        {
            ContentAssistant.main.GetItem<ToastView>(ContentAssistant.ToastView)!.ShowView(target, message);
        }
    }

    public void ShowCompleteAreaView(CompleteAreaView.Area area) => CompleteAreaView.main.Show(area);

    public void ShowDiscoverItemView(DiscoverItemView.NewChip chip) => DiscoverItemView.main.ShowView(chip);

    public void ShowADRewardView() => ADRewardView.main.Show();
}
