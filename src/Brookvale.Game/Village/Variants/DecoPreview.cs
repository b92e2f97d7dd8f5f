/*
 * Draws one look in the chooser's strip and passes a tap on it to DecoChoiceView. SwitchTo there
 * refills the strip, which calls UpdateView here again and so moves the mark.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>One thumbnail of the chooser. Its node is named as the variant that it stands for.</summary>
public sealed class DecoPreview(Sprite card, Sprite imgProc, Node selected) : Component
{
    public const float Side = 222;

    public bool isSelected { get; private set; }

    public static Node Template()
    {
        var card = new Sprite("ui/card") { Place = Place.Fill() };
        var picture = new Sprite { Place = Place.Fill(22) };
        var tick = Kit.Icon("check", 68).Named("Selected").At(Place.TopRight(68, 68, -4, -10));
        return new Button("", card, picture, tick) { Size = new Vector2(Side) }.With(new DecoPreview(card, picture, tick));
    }

    public void UpdateView(ChoiceDecoInfo request, string decoDetailKey, bool isFree)
    {
        // The name doubles as data: a tap sends it to SwitchTo, and the tutorial finds its
        // thumbnail by it.
        Node.Name = decoDetailKey;
        // A look without a record, or without a thumbnail key, shows the picture of the spot.
        imgProc.Picture = VillagePictures.Thumbnail(DataAssistantS.Instance.decoData.GetInfoDecoDetail(decoDetailKey)?.ThumbKey ?? request.decoKey);
        // During a free choice nothing is marked, so any thumbnail can be tapped.
        selected.Active = isSelected = decoDetailKey == request.decoDetailKey && !isFree;
        card.Picture = Picture.Get(isSelected ? "ui/card_green" : "ui/card");
    }

    public void OnClickSwitch()
    {
        if (!isSelected)
        {
            DecoChoiceView.main.SwitchTo(Node.Name);
        }
    }

    protected override void OnCreate() => Node.Clicked += OnClickSwitch;
}
