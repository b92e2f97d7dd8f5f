/*
 * Sorts a tap by the kind of chip in GenProduction and sends ordinary producers and chests on to
 * Produce. That checks energy, a tutorial hold, room and readiness in turn, and draws an item only
 * when all of them pass. Throw then puts the item in its cell, for taps and for GenSelfProduction
 * alike, and its result tells the caller whether anything was made.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// What a tap on the selected chip does, and where the items of self-spawning producers go.
public sealed partial class SessionAssistant
{
    private const float ReactionSeconds = 0.6f;

    public void GenProduction(Slot? slot)
    {
        // The order of the cases matters: webbed and bubbled chips stop here whatever their type,
        // and the two special types are caught before the general Producer case. A chip that
        // matches none does nothing.
        switch (slot?.chip)
        {
            case null or { web: true } or { bubble: true }:
                break;
            case { dataType: Chip.Type.SelfReachingProduct } spawner:
                ToastNoCharge(spawner);
                break;
            case { dataType: Chip.Type.ItemTap } resource:
                UseSpecialChip(resource);
                break;
            case { logic: Producer } producer:
                Produce(producer, slot);
                break;
        }
    }

    /// <summary>Puts one item of the slot's producer on a free neighbour, and gives that cell; none when there is no room.</summary>
    public Slot? GenSelfProduction(Slot? slot) =>
        slot?.chip is { } producer && SearchNeighborEmptySlot(slot) is { } free && Throw(Board.GetNewProduct(producer, isSelf: true), free) ? free : null;

    /// <summary>The chest whose opening is under way; only one may be at a time.</summary>
    public Chip? GetNowOpeningChest()
    {
        foreach (var slot in Slot.all.Values)
        {
            // An opened chest counts only while its GetGenTime text is not empty; one in a locked
            // cell is passed over.
            if (slot.chip is { dataType: Chip.Type.Chest } chest && chest.IsOpened() && chest.GetGenTime() != "" && !slot.IsLocked)
            {
                return chest;
            }
        }

        return null;
    }

    private static void Toast(Chip over, string key) => UIAssistant.main.ShowToastView(over.slot?.Node, LocalizationAssistant.Text(key));

    private static void ToastNoCharge(Chip producer) => Toast(producer, producer.GetSelfCount() > 0 ? "TEXT_NOTI_SELFREACHING" : "TEXT_NOTI_RECHARING");

    private void Produce(Chip producer, Slot slot)
    {
        bool costsEnergy = producer.dataType != Chip.Type.Chest && !Player.IsInfinityEnergy();
        // Comes before the search for room, so a player with no energy and a full board gets the
        // energy popup, not the full-board message.
        if (costsEnergy && UserProfile.Current.user_energe <= 0)
        {
            Interrupt(UIAssistant.SIGNAL_NAME_ENERGYPOPUP);
            return;
        }

        if (producer is { dataType: Chip.Type.ReachingProduct, logic: ReachingChip { IsHeldByTutorial: true } })
        {
            return;
        }

        // The cell is found before the draw because GetNewProduct makes a chip that is in no slot
        // yet.
        if (SearchNearEmptySlot(slot) is not { } free)
        {
            TellBoardFull(producer);
        }
        else if (!producer.AbleProduct(free))
        {
            TellNotReady(producer);
        }
        else if (Throw(Board.GetNewProduct(producer, isSelf: false), free) && costsEnergy)
        {
            // Paid only after Throw has placed an item, so a draw that yields nothing costs
            // nothing.
            Player.IncreaseEnerge(-1, withUpdate: true);
        }
    }

    /// <summary>Opens an offer under a pointer that is still clicking away at a producer, and keeps those clicks off its buttons.</summary>
    private void Interrupt(string signal)
    {
        UIAssistant.Show(signal);
        UIAssistant.main.ShowTransparentView();
        After(ReactionSeconds, UIAssistant.main.HideTransparentView);
    }

    private void TellBoardFull(Chip producer)
    {
        if (gameMode == GameModeKey.MAIN && Player.IsBoardExpandPackTime() && Player.GetBoardExpandPackDuration() != "")
        {
            Interrupt(UIAssistant.SIGNAL_NAME_BOARDEXPAND_PACK);
        }
        else
        {
            Toast(producer, "TEXT_NOTI_BOARDFULL");
        }
    }

    /// <summary>
    /// A chest has three answers: it is opened already, another one is opening, or, with neither,
    /// the event for opening it is raised.
    /// </summary>
    private void TellNotReady(Chip producer)
    {
        if (producer.dataType != Chip.Type.Chest)
        {
            ToastNoCharge(producer);
        }
        else if (producer.IsOpened())
        {
            Toast(producer, "TEXT_NOTI_CHESTOPENING");
        }
        else if (GetNowOpeningChest() is not null)
        {
            Toast(producer, "TEXT_NOTI_ONLYONECHEST");
        }
        else
        {
            UIAssistant.DescriptionOpenChest.Raise();
        }
    }

    private bool Throw(Chip? product, Slot target)
    {
        if (product is null)
        {
            return false;
        }

        // The slot is taken at once, while its setter keeps the chip's place on screen, so the
        // move still starts at the producer. The quests are updated through the move's callback.
        target.chip = product;
        product.MoveToParent(withAnimation: true, callback: UpdateQuests);
        EventCounter();
        return true;
    }
}
