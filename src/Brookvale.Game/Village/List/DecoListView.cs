/*
 * Refreshes the list popup each time it is shown, returning the camera to its default size,
 * writing the coin balance and refilling the cards, and tells the cards when it hides.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The list of the decorations that are bought with apple coins.</summary>
public sealed class DecoListView(DecoListLayout ui) : Component
{
    private const float ZoomSeconds = 0.5f;

    private DecoListContainer _container = null!;

    public static void OnClickInfo() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_EVENT_APPLE_GUIDE);

    public void UpdateView()
    {
        Run(DecorationCamera.main.SetZoom(DecorationCamera.ZoomType.Off, ZoomSeconds));
        ui.Coins.Text = NumbericFormatter.FormatNumberK(UserProfile.Current.user_event_apple_coin);
        _container.UpdateView();
    }

    protected override void OnCreate()
    {
        // Must come before the Hidden handler, which binds to this very container when it is added
        // and would throw on null.
        _container = ui.Cards.Attach(new DecoListContainer());
        ui.Shown += UpdateView;
        ui.Hidden += _container.OnHideStart;
        ui.Info.Clicked += OnClickInfo;
    }
}
