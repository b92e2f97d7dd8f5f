using Brookvale.Game.Quests;

namespace Brookvale.Game.Shop;

/// <summary>The way into the main store. It is locked until the tutorial opens it, and shows when the free deal is waiting.</summary>
public sealed class InGameStoreButton(View screen, StoreButtonLayout ui, Node? tutorialHand = null) : ShopButton(screen)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
    }

    protected override void UpdateButton()
    {
        bool open = TutorialProgress.IsStoreOpen;
        (ui.Interactable, ui.Lock.Active, ui.Icon.Alpha) = (open, !open, open ? 1 : 0.4f);
        ui.Notice.Active = open && Till.HasFreeDeal;
    }

    protected override void OnClick() => OpenStore();

    private void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Store && tutorialHand is not null)
        {
            TutorialAssistant.main.ShowHandUI(show, tutorialHand);
        }
    }
}
