/*
 * Carries out what the item card offers. Most clicks pass through Wire, which guards against a
 * double click, and then Act, which refreshes the card, checks the offer, runs the action and
 * refreshes again. Undo and Info go their own way, as they must also work when a sold item has
 * left no selected chip. The actions spend the price and jewel amounts that the last refresh set,
 * and the ad actions finish later, in a callback.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Shop;

namespace Brookvale.Game.Board;

// What the card's buttons do. Each changes the game at once and leaves only the show to an animation, so that nothing can come between the price and its goods.
public sealed partial class DescriptionCard
{
    private const float SaleSeconds = 0.3f;
    private const float PulseSeconds = 0.1f;

    // An action leaves another button in the place of its own: Skip where Open was, Sell where Unlock was.
    private readonly DoubleClickGuard _guard = new();

    private static ProfileAssistant Player => ProfileAssistant.main;

    private void ListenForActions()
    {
        ui.Info.Clicked += OnInfoClick;
        ui.Undo.Clicked += OnUndoClick;
        Wire(ui.Sell, SellOrAsk);
        Wire(ui.Skip, SkipForJewels);
        Wire(ui.Ad, PopOrSkipForAd);
        Wire(ui.Unlock, Unlock);
        Wire(ui.Bubble, PopForJewels);
        Wire(ui.BubbleRemove, TurnIntoCoin);
        Wire(ui.Open, Open);
        // These two signals skip the click guard but not Act. The confirmed sale goes straight to
        // Sell, for SellOrAsk would only open the question again.
        UIAssistant.DescriptionSellConfirm.Listen(this, () => Act(ui.Sell, Sell));
        UIAssistant.DescriptionOpenChest.Listen(this, () => Act(ui.Open, Open));
    }

    private static void Report(USER_ACTION action) => TrackingAssistantS.Instance.EventLoggingButton(action);

    private static void OpenStore(StorePosition section, USER_ACTION shortage)
    {
        UIAssistant.ShowStore(section);
        Report(shortage);
    }

    private static void RetestTutorial()
    {
        TutorialAssistant.main.HideTutorialHand(false);
        TutorialAssistant.main.CheckTutorial();
    }

    /// <summary>Starts a chip that has come out of its web or bubble.</summary>
    private static void SetFree(Chip chip)
    {
        chip.UpdateChip();
        chip.Discover();
        chip.ScaleDownAnim(Regrow, withDestroy: false, PulseSeconds);
        SessionAssistant.main.BoardChanged();

        void Regrow()
        {
            // The chip may have been moved off the board while it shrank, so it grows back only if
            // it is still there.
            if (chip.IsOnBoard)
            {
                chip.ScaleUpAnim(PulseSeconds);
            }
        }
    }

    private void Wire(Button button, Action<Chip> action) => button.Clicked += () =>
    {
        if (_guard.Admit())
        {
            Act(button, action);
        }
    };

    /// <summary>Runs a button's action if, as things stand on this very frame, the card still offers it.</summary>
    private void Act(Button button, Action<Chip> action)
    {
        if (!screen.IsOpen)
        {
            return;
        }

        // Time may have run out or the chip may have changed since the card was last drawn.
        // Refreshing first brings the button's state and the amounts up to date before anything is
        // paid.
        UpdateDescription();
        if (button.Active && !itemClicked && selectedChip is { } chip)
        {
            action(chip);
            UpdateDescription();
        }
    }

    /// <summary>
    /// Takes the jewels that the card shows, or opens the store and returns false when the player
    /// has too few. Callers must change nothing before it returns true.
    /// </summary>
    private bool PayJewels(RESOURCE_FROM purpose, USER_ACTION shortage)
    {
        if (UserProfile.Current.user_jewel < jewel)
        {
            OpenStore(StorePosition.Jewel, shortage);
            return false;
        }

        Player.IncreaseJewel(-jewel, purpose, withUpdate: true);
        return true;
    }

    private void OnInfoClick()
    {
        // After a sale there is no selected chip, so the sold item's record is asked first.
        if ((selectedChipInfo?.Record ?? selectedChip?.dataInfo) is { } item)
        {
            Report(USER_ACTION.DESCRIPTION_INFO);
            UIAssistant.ShowTechTree(item.Name);
        }
    }

    private void SellOrAsk(Chip chip)
    {
        if (chip.dataInfo!.SaleConform > 0)
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_ALERTITEM);
        }
        else
        {
            Sell(chip);
        }
    }

    private void Sell(Chip chip)
    {
        (selectedChip, selectedChipInfo) = (null, chip.Describe(new SelectedChipInfo(chip.slot!, chip.dataInfo!)));
        // The slot and the chip's state are already in the undo record by now, which matters
        // because ParentRemove takes the chip off its slot while the shrinking picture plays on.
        chip.StopChipAnim();
        chip.ScaleDownAnim(null, withDestroy: true, SaleSeconds);
        chip.ParentRemove();
        Player.IncreaseGold(price, RESOURCE_FROM.DESC_SELL, withUpdate: true);
        SessionAssistant.main.BoardChanged();
        Report(USER_ACTION.SELL);
        RetestTutorial();
    }

    private void OnUndoClick()
    {
        if (selectedChipInfo is not { } sold || !_guard.Admit())
        {
            return;
        }

        // The price is still the one the sale paid, since showing a sold item does not alter it.
        // Gold and a free slot are both checked before anything changes.
        if (UserProfile.Current.user_gold < price)
        {
            OpenStore(StorePosition.Coin, USER_ACTION.GOTO_STORE_UNDO);
            return;
        }

        // That is the item's own slot, unless something has landed there since.
        if (SessionAssistant.main.SearchNearEmptySlot(sold.Slot) is not { } slot)
        {
            UIAssistant.Notify("TEXT_NOTI_BOARDFULL");
            return;
        }

        // The chip is made the selected one here, ahead of the UpdateDescription signal below.
        // Select then sees the same chip and leaves the click guard standing, while it still drops
        // the undo record.
        var chip = selectedChip = FieldAssistant.main.PlaceChip(sold, slot);
        chip.Node.Scale = Vector2.Zero;
        chip.ScaleUpAnim(SaleSeconds);
        ControlAssistant.main.gameCursor.SetSlot(slot);
        Player.IncreaseGold(-price, RESOURCE_FROM.DESC_UNDO, withUpdate: true);
        SessionAssistant.main.BoardChanged();
        UIAssistant.UpdateDescription.Raise(chip);
        Report(USER_ACTION.UNDO);
        RetestTutorial();
    }

    private void SkipForJewels(Chip chip)
    {
        if (PayJewels(RESOURCE_FROM.DESC_SKIP, USER_ACTION.GOTO_STORE_SKIP))
        {
            chip.SkipChip();
            Report(USER_ACTION.SKIP);
        }
    }

    private void PopOrSkipForAd(Chip chip)
    {
        if (chip.bubble)
        {
            PopForAd(chip);
        }
        else
        {
            SkipForAd(chip);
        }
    }

    private void SkipForAd(Chip chip) => WatchAd(chip, AdsAssistantS.Placement.Time_Skip, USER_ACTION.SKIP_AD, rewarded =>
    {
        if (!rewarded)
        {
            return;
        }

        chip.SetSkipADTime(TimeText.Now);
        chip.SkipChip();
        RemoveAdView.OfferAfterAd();
    });

    private void PopForAd(Chip chip)
    {
        // Marks the bubble as busy for as long as the ad runs. It goes back to StandBy whether or
        // not a reward was earned, but only a reward pops it.
        chip.bubbleState = Chip.BubbleState.InAD;
        WatchAd(chip, AdsAssistantS.Placement.Bubble_Skip, USER_ACTION.BUBBLE_AD, rewarded =>
        {
            chip.bubbleState = Chip.BubbleState.StandBy;
            if (rewarded)
            {
                chip.PopBubble();
                SetFree(chip);
            }
        });
    }

    /// <summary>Tells how the ad ended, unless the chip has left the board by then.</summary>
    private void WatchAd(Chip chip, AdsAssistantS.Placement placement, USER_ACTION action, Action<bool> ended)
    {
        // Holds back every action that goes through Act until the ad ends. The hold is lifted
        // before the last refresh, and also by Select or by a change of button type.
        itemClicked = true;
        RewardedAd.Watch(placement, action, rewarded =>
        {
            itemClicked = false;
            if (chip.IsOnBoard)
            {
                ended(rewarded);
            }

            UpdateDescription();
        });
    }

    private void Unlock(Chip chip)
    {
        if (!PayJewels(RESOURCE_FROM.DESC_UNLOCK, USER_ACTION.GOTO_STORE_UNLOCK))
        {
            return;
        }

        Report(USER_ACTION.UNLOCK);
        // By now the jewels are paid, so each step from here on must go through. A ReachingProduct
        // is also registered as a new producer.
        if (chip.dataType == Chip.Type.ReachingProduct)
        {
            SessionAssistant.main.UpdateNewProducer(chip);
        }

        SessionAssistant.main.UnboxingNearBy(chip.slot!);
        chip.Unlock();
        SetFree(chip);
        RetestTutorial();
    }

    private void PopForJewels(Chip chip)
    {
        if (PayJewels(RESOURCE_FROM.DESC_BUBBLE, USER_ACTION.GOTO_STORE_BUBBLE))
        {
            Report(USER_ACTION.BUBBLE);
            chip.PopBubble();
            SetFree(chip);
            RetestTutorial();
        }
    }

    private static void TurnIntoCoin(Chip chip)
    {
        chip.RemoveBubble();
        SessionAssistant.main.EventCounter();
        Report(USER_ACTION.BUBBLE_REMOVE);
    }

    private static void Open(Chip chip)
    {
        // The opening time is worked out before RetestTutorial, because TimeFor reads the tutorial
        // step: a purple chest gets 3 seconds only during TAP_CHEST. The stored value is the
        // moment of opening, not a duration.
        chip.SetGenTime(TimeText.After(ChestOpening.TimeFor(chip)));
        chip.SetOpened(true);
        chip.UpdateChip();
        RetestTutorial();
        Report(USER_ACTION.OPEN);
    }
}
