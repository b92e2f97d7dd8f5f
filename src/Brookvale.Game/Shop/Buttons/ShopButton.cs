using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>A button that decides for itself whether it shows, whenever the store or the screen has changed while its own screen is up.</summary>
public abstract class ShopButton(View screen) : Component
{
    protected static bool AreOffersOpen => ProfileAssistant.main.IsInitialized && TutorialAssistant.main.IsTutorialComplete();

    public static void OpenStore(USER_ACTION action = USER_ACTION.GOTO_STORE)
    {
        TrackingAssistantS.Instance.EventLoggingButton(action);
        UIAssistant.ShowStore(StorePosition.Top);
    }

    protected override void OnCreate()
    {
        Node.Clicked += OnClick;
        StoreData.UpdateStoreItems.Listen(this, Reconsider);
        TutorialAssistant.TutorialUpdate.Listen(this, Reconsider);
        UIAssistant.main.Flow.Changed.Listen(this, Reconsider);
    }

    protected abstract void UpdateButton();

    protected abstract void OnClick();

    private void Reconsider()
    {
        if (screen.IsOpen)
        {
            UpdateButton();
        }
    }
}
