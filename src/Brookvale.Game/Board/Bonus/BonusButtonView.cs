using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Shows while rewards wait for a board, and places the first of them at each click.</summary>
public sealed class BonusButtonView(BonusButtonLayout ui, View screen, GameModeKey gameModeThisView) : Component
{
    private const float GrowSeconds = 0.5f;

    private bool isShowing;

    private List<ItemKey> items => BonusItem.main.GetBonusItems(gameModeThisView);

    protected override void OnCreate()
    {
        BonusItem.UpdateBonusItem.Listen(this, OnQueueChanged);
        screen.Shown += UpdateView;
        ui.Button.Clicked += OnClickBonusItem;
        if (gameModeThisView == GameModeKey.MAIN)
        {
            TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
        }
    }

    private void OnQueueChanged(GameModeKey mode, bool frontChanged)
    {
        if (screen.IsOpen && mode == gameModeThisView)
        {
            UpdateView();
        }
    }

    private void UpdateView()
    {
        if (items is [var first, ..])
        {
            (ui.Icon.Picture, ui.Count.Text) = (ItemArt.Of(first), items.Count.ToText());
        }

        if (isShowing == items.Count > 0)
        {
            return;
        }

        isShowing = !isShowing;
        ui.Button.KillTweens();
        ui.Button.Active = true;
        ui.Icon.Active = ui.Count.Parent!.Active = isShowing;
        ui.Button.TweenValue(isShowing ? 0 : 1, isShowing ? 1 : 0, GrowSeconds, Grow)
            .SetEase(isShowing ? Ease.OutBack : Ease.InBack)
            .OnComplete(() => ui.Button.Active = isShowing);
    }

    // Its size and its scale both follow the value: the face, which fills the button, goes with the square of it, and the picture on it with the value.
    private void Grow(float value) => (ui.Button.Place, ui.Button.Scale) = (Place.Fill() with { Stretch = new Vector2(value) }, new Vector2(value));

    private void OnClickBonusItem()
    {
        if (items is not [var item, ..])
        {
            return;
        }

        if (Slot.FirstFree() is not { } slot)
        {
            UIAssistant.Notify("TEXT_NOTI_BOARDFULL");
            return;
        }

        items.RemoveAt(0);
        UpdateView();

        var chip = FieldAssistant.main.PlaceChip(item, slot, from: slot.Node.WorldPositionOf(ui));
        chip.Discover();
        chip.MoveToParent(withAnimation: true, callback: SessionAssistant.main.BoardChanged);

        ControlAssistant.main.Deselect();
        TutorialAssistant.main.HideTutorialHand(false);
        TutorialAssistant.main.CheckTutorial();
        TrackingAssistantS.Instance.EventLoggingPutInOutBonus(item.Line, item.Level, putIn: false);

        // A reward on its way from the queue to the board is claimed at last.
        ProfileAssistant.main.SaveSoon();
    }

    private void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Bonus)
        {
            TutorialAssistant.main.ShowHandUI(show, ui.Hand);
        }
    }
}
