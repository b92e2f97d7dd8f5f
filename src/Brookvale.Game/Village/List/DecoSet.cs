/*
 * Fills one card of the decoration list and turns a tap on it into the next view. Template builds
 * the layout and the component together, and UpdateView must then supply a spot and variant before
 * the card accepts taps. A tap leads to the choice view for an owned or unlocked variant, or to an
 * alarm picturing what must be bought first.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>One card of the decoration list: a variant that is owned, for sale, or waiting for others to be bought first.</summary>
public sealed class DecoSet(DecoSetLayout ui) : Component
{
    private InfoDeco? infoDeco;
    private InfoDecoDetail? infoDecoDetail;
    private List<InfoDecoDetail> needCompletedDecorations = [];
    private bool canClick;

    public static Node Template()
    {
        var layout = new DecoSetLayout();
        return layout.With(new DecoSet(layout));
    }

    public void UpdateView(InfoDeco? spot, InfoDecoDetail? variant)
    {
        (infoDeco, infoDecoDetail) = (spot, variant);
        // One condition drives the button, the card face and the tap guard, so past this point
        // OnClick can rely on both fields being non-null.
        ui.Interactable = ui.Card.Active = canClick = spot is not null && variant is not null;
        ui.Blank.Active = !canClick;
        if (spot is null || variant is null)
        {
            ui.Name = "NotYetReady";
            return;
        }

        bool affordable = UserProfile.Current.user_event_apple_coin >= variant.Price;
        // Holds one variant for each required spot that still owns nothing; satisfied spots give
        // null, which OfType drops. If A has an owned variant and B offers unowned ones at 300 and
        // 200, the list is just B's 200 one, and the card is locked.
        needCompletedDecorations = variant.Purchased ? [] : [.. variant.NeedCompleteDecoKey.Select(FirstToBuyAt).OfType<InfoDecoDetail>()];
        ui.Name = variant.Key;
        ui.Card.Picture = Picture.Get(variant.Purchased ? "ui/card_green" : "ui/card");
        ui.Thumbnail.Picture = VillagePictures.Thumbnail(variant.ThumbKey);
        ui.Price.Text = $"{Kit.Inline("apple_coin")} {variant.Price.ToText()}";
        ui.PriceTag.Picture = Picture.Get(affordable ? "ui/button_gold" : "ui/button_grey");
        (ui.PriceTag.Active, ui.Owned.Active, ui.Lock.Active) = (!variant.Purchased, variant.Purchased, needCompletedDecorations.Count > 0);
        ui.Thumbnail.Alpha = ui.Lock.Active ? 0.55f : 1;
    }

    public void OnHideStart() => canClick = false;

    public void OnClickPreview()
    {
        if (needCompletedDecorations.Count > 0)
        {
            UIAssistant.main.ShowImageAlarmView(needCompletedDecorations.Select(static variant => VillagePictures.Thumbnail(variant.ThumbKey)));
        }
        else
        {
            ShowChoiceView(DecoChoiceView.ChoiceType.Preview);
        }
    }

    public void OnClickPurchasedPreview() => ShowChoiceView(DecoChoiceView.ChoiceType.Purchased);

    protected override void OnCreate() => ui.Clicked += OnClick;

    /// <summary>The cheapest variant of a spot that owns none yet.</summary>
    private static InfoDecoDetail? FirstToBuyAt(string spotKey)
    {
        // A spot without variants also gives null, as MinBy finds nothing, so it does not lock the
        // card.
        var variants = DataAssistantS.Instance.decoData.VariantsOf(spotKey);
        return variants.Exists(static variant => variant.Purchased) ? null : variants.MinBy(static variant => variant.Price);
    }

    private static void SwitchChoiceView(ChoiceDecoInfo request)
    {
        var hub = UIAssistant.main;
        // Elsewhere than on the decoration node, the choice view opens only through the callback
        // of the switch to the main view.
        if (hub.GetBaseNodeName() == UIAssistant.NODE_NAME_DECORATION)
        {
            DecoChoiceView.Open(request);
        }
        else
        {
            hub.GoBack();
            hub.SwitchViewToMain(() => DecoChoiceView.Open(request));
        }
    }

    private void OnClick()
    {
        if (canClick && infoDecoDetail!.Purchased)
        {
            OnClickPurchasedPreview();
        }
        else if (canClick)
        {
            OnClickPreview();
        }
    }

    private void ShowChoiceView(DecoChoiceView.ChoiceType type)
    {
        // Cleared before switching so that a second tap cannot open another view; only UpdateView
        // sets it again.
        canClick = false;
        SwitchChoiceView(new ChoiceDecoInfo(type, infoDeco!.Key, infoDecoDetail!.Key, DecorationCamera.ZoomType.Off));
    }
}
