/*
 * Fills the announcement for a new generator, opens it and closes it on a click. ShowView sets the
 * contents and starts the showing clip, whose end allows closing; a click then starts the hiding
 * clip, whose end hides the view.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Announces a generator level that the player sees for the first time.</summary>
public sealed class DiscoverItemView(DiscoverItemLayout ui) : SceneSingleton<DiscoverItemView>
{
    /// <summary>
    /// True only from the end of the showing clip to the first click, so clicks during either clip
    /// do nothing.
    /// </summary>
    private bool _canClose;

    public bool isShow => ui.IsOpen;

    public void ShowView(NewChip chip)
    {
        // An announcement still open, even while fading out, keeps its contents and the call is
        // ignored.
        if (isShow)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Congratulation);
        (ui.Picture.Picture, ui.ItemName.Text) = (ItemArt.Of(chip.Item), LocalizationAssistant.NameOf(chip.Item));
        // One more than the count, so a line's first generator shows one star and a generator two
        // levels above it shows three.
        Cells.Fill<Node, int>(ui.Stars, Enumerable.Range(0, chip.starCount + 1), DiscoverItemLayout.Star, static (_, _) => { });
        ShowFacts(chip);
        ui.Show();
        ui.Animator.Play(DiscoverItemLayout.ShowClip);
    }

    protected override void OnCreate()
    {
        // Attached once here, because adding them at each showing would pile up handlers on the
        // same clips.
        ui.Showing.Event(ui.Showing.Length, () => _canClose = true);
        ui.Hiding.Event(ui.Hiding.Length, ui.Hide);
        ui.Surface.Clicked += OnClick;
    }

    // They tell what an upgrade has gained, so a line's first generator goes without.
    private void ShowFacts(NewChip chip)
    {
        var data = DataAssistantS.Instance;
        // Hidden first, so that any failed condition below leaves no figures from an earlier
        // generator on view.
        ui.Facts.Active = false;
        if (chip.starCount != 0 && data.itemData.GetItemDataInfo(chip.Item) is { } item && data.producerData.GetReachingProduct(item.ReachingProduct) is { } generator)
        {
            ui.Facts.Active = true;
            ui.Volume.Text = LocalizationAssistant.Format("POPUP_DISCOVERITEM_VOLUME_VALUE", generator.MaxAmount);
            // Only the first charge step is shown, with its time converted from seconds.
            ui.ChargeTime.Text = LocalizationAssistant.Format(
                "POPUP_DISCOVERITEM_CHARGE_VALUE", generator.ChargeAmount[0], TimeFormat.Units(TimeSpan.FromSeconds(generator.ChargeTime[0])));
        }
    }

    private void OnClick()
    {
        if (_canClose)
        {
            _canClose = false;
            ui.Animator.Play(DiscoverItemLayout.HideClip);
        }
    }

    public sealed record NewChip(ItemKey Item)
    {
        /// <summary>How many levels it stands above its line's first generator.</summary>
        public int starCount => Item.Level - DataAssistantS.Instance.itemData.producerLevel(Item.Line);
    }
}
