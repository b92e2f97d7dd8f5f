/*
 * Decides what the item card shows and which buttons it offers. Select takes in a new selection
 * and UpdateDescription redraws from the current state: a sold item that can be undone, a chip on
 * the board, or nothing. For a chip, ShowChip picks a ButtonType through TypeFor, sets the amounts
 * and describes the item, and UpdateButtonType turns that into buttons. While a countdown matters,
 * ShowChip books the next redraw itself. The actions share these fields and redraw after each
 * change.
 */
using System.Globalization;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The item card under a board: it describes the selected chip and offers what can be done with it. This file is what it shows.</summary>
public sealed partial class DescriptionCard(DescriptionCardLayout ui, View screen) : Component
{
    private const TutorialTask.TUTORIALTYPE FirstUnlockStep = TutorialTask.TUTORIALTYPE.INGAME_2;
    private const TutorialTask.TUTORIALTYPE FirstSellStep = TutorialTask.TUTORIALTYPE.BONUS_1;

    private Chip? selectedChip;
    /// <summary>
    /// While this is set it wins over selectedChip, so the card shows the undo.
    /// </summary>
    private SelectedChipInfo? selectedChipInfo;
    private ButtonType buttonType;
    /// <summary>
    /// Set by ShowChip and kept through a sale, so that an undo costs what the sale brought.
    /// </summary>
    private int price;
    private int jewel;
    /// <summary>
    /// True while an ad is being watched for the selected chip. Act then refuses to run.
    /// </summary>
    private bool itemClicked;
    private Job? _nextRefresh;

    private enum ButtonType
    {
        None,
        Undo,
        Unlock,
        Bubble,
        Sell,
        Skip,
        Open,
        Sell_Skip,
    }

    protected override void OnCreate()
    {
        UIAssistant.UpdateDescription.Listen(this, Select);
        UIAssistant.MergeInSight.Listen(this, item => ui.Foresee(item is { } merged ? ItemArt.Of(merged) : null));
        screen.Shown += UpdateDescription;
        ListenForActions();
    }

    /// <summary>
    /// The first match wins, so the order matters: a webbed chip offers Unlock whatever else it is,
    /// and a bubble comes before the chest and sale rules. A closed chest offers Open only while no
    /// other chest is opening.
    /// </summary>
    private static ButtonType TypeFor(Chip chip, ItemDataInfo item) => item.ChipType switch
    {
        _ when chip.web => ButtonType.Unlock,
        _ when chip.bubble => ButtonType.Bubble,
        Chip.Type.Chest when chip.IsOpened() => chip.GetGenTime() == "" ? ButtonType.None : ButtonType.Skip,
        Chip.Type.Chest => SessionAssistant.main.GetNowOpeningChest() is null ? ButtonType.Open : ButtonType.None,
        Chip.Type.ItemTap when item.SaleGold < 1 => ButtonType.None,
        Chip.Type.DisposableProduct when item.TypeName == nameof(ProducerName.Bank) => ButtonType.None,
        _ => SkipOffer.IsDrained(chip) ? ButtonType.Sell_Skip : ButtonType.Sell,
    };

    private void Select(Chip? chip)
    {
        if (!screen.IsOpen)
        {
            return;
        }

        if (chip != selectedChip)
        {
            // The guard is there for repeated clicks on one chip. Another chip's buttons should
            // answer at once.
            _guard.Clear();
        }

        (selectedChip, selectedChipInfo, itemClicked) = (chip, null, false);
        UpdateDescription();
    }

    private void UpdateDescription()
    {
        // Each redraw cancels the one still booked, so calls from clicks and signals never leave
        // two timers running.
        _nextRefresh?.Kill();
        if (screen.IsOpen && selectedChipInfo is { Slot.IsLive: true } sold)
        {
            ShowItem(sold.Record, LocalizationAssistant.Text("DESCRIPTIONCARD_UNDO"));
            UpdateButtonType(ButtonType.Undo, null);
        }
        else if (screen.IsOpen && selectedChip is { IsOnBoard: true, dataInfo: { } item } chip)
        {
            ShowChip(chip, item);
        }
        else
        {
            (selectedChip, selectedChipInfo) = (null, null);
            ui.ShowItem(null, "", LocalizationAssistant.Text("DESCRIPTIONCARD_NONE"));
            UpdateButtonType(ButtonType.None, null);
        }
    }

    // Only the store has generator parts, and it opens after quests that cannot be met without the generators.
    private static bool IsReplaceable(Chip chip) => TutorialProgress.IsStoreOpen || DataAssistantS.Instance.itemData.producerLevel(chip.chipType) == 0;

    private void ShowChip(Chip chip, ItemDataInfo item)
    {
        var type = TypeFor(chip, item);
        var skip = type is ButtonType.Skip or ButtonType.Sell_Skip ? SkipOffer.For(chip, item) : null;
        price = Math.Max(0, item.SaleGold);
        // The skip price goes first, then the web's, then the bubble's. A plain chip ends up with
        // the bubble's amount too, but no button offers it.
        jewel = skip?.Jewels ?? (chip.web ? item.UnlockJewel : item.BubbleUnlockJewel);

        string description = type switch
        {
            ButtonType.Unlock => LocalizationAssistant.Text("DESCRIPTIONCARD_WEB"),
            ButtonType.Bubble => LocalizationAssistant.Text("DESCRIPTIONCARD_BUBBLE"),
            _ => ItemDescription.Of(chip, item),
        };
        ShowItem(item, description, chip.web ? $"[{LocalizationAssistant.Text("TEXT_LOCKED")}] " : "");
        UpdateButtonType(type, skip);

        // A closed chest that waits its turn is offered as soon as the other one is open.
        if (skip is not null || chip.bubble || (item.ChipType == Chip.Type.Chest && !chip.IsOpened() && type == ButtonType.None))
        {
            // This runs once. ShowChip books it again on each redraw, and the chain ends when the
            // conditions above no longer hold.
            _nextRefresh = After(Countdown.Interval, UpdateDescription);
        }
    }

    private void ShowItem(ItemDataInfo item, string description, string titlePrefix = "") =>
        ui.ShowItem(ItemArt.Of(item.Name), titlePrefix + ItemDescription.Title(item), description);

    private void UpdateButtonType(ButtonType type, SkipOffer? skip)
    {
        // A change of type ends the hold of a running ad. If the chip stays at Skip the hold
        // remains; if its wait runs out and it turns to Sell, the new button works at once.
        itemClicked &= type == buttonType;
        buttonType = type;

        var step = TutorialProgress.Step;
        var bubbleLeft = type == ButtonType.Bubble ? TimeText.Left(selectedChip!.GetBubbleTime()) : TimeSpan.Zero;
        // A bubble whose time is up keeps its type but loses its jewel, ad and remove buttons.
        bool bubble = bubbleLeft > TimeSpan.Zero;
        var (gold, jewels) = (Kit.Amount("gold", price), Kit.Amount("jewel", jewel));

        ui.Undo.Offer(type == ButtonType.Undo, gold);
        ui.Unlock.Offer(type == ButtonType.Unlock && step >= FirstUnlockStep, jewels);
        // Sell gives way when the skip can be had by an ad. The type is tested first because
        // selectedChip is null for Undo and None, and IsReplaceable needs a chip.
        ui.Sell.Offer(type is ButtonType.Sell or ButtonType.Sell_Skip && skip is not { ByAd: true } && step >= FirstSellStep && IsReplaceable(selectedChip!), gold);
        ui.Skip.Offer(skip is not null, jewels);
        ui.Bubble.Offer(bubble, jewels);
        ui.Open.Offer(type == ButtonType.Open, type == ButtonType.Open ? TimeFormat.Units(ChestOpening.TimeFor(selectedChip!)) : "");
        ui.Ad.Active = bubble || skip is { ByAd: true };
        ui.BubbleRemove.Active = bubble;
        // With neither a bubble nor a skip this passes null, as there is no time to show.
        ui.ShowTime(bubble ? TimeFormat.Short(bubbleLeft) : skip?.Left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
        ui.FitTextToButtons();
    }

    /// <summary>The chip just sold, kept for the undo.</summary>
    private sealed record SelectedChipInfo(Slot Slot, ItemDataInfo Record) : StoredChip;
}
