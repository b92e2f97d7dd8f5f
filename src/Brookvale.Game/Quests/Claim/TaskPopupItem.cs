using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>One need in the quest popup. A tap tells where the thing comes from.</summary>
public sealed class TaskPopupItem : Button
{
    public const float Height = 156;

    private readonly Sprite plate = new() { Place = Engine.Place.Fill() };
    private readonly Sprite itemImage = new() { Place = Engine.Place.Left(120, 120, left: 24, y: 6) };
    private readonly Label nameText = new("", Styles.Heading.Sized(38).Aligned(TextAlign.Left)) { Place = Engine.Place.Left(410, 52, left: 164, y: 28) };
    private readonly Label levelText = new("", Styles.Small.Sized(30).Aligned(TextAlign.Left)) { Place = Engine.Place.Left(410, 42, left: 164, y: -20) };
    private readonly Label countText = new("", Styles.Heading.Sized(46).Aligned(TextAlign.Right)) { Place = Engine.Place.Right(170, 64, right: 116, y: 6) };
    private readonly Sprite infoIcon = new("ui/info") { Place = Engine.Place.Right(60, 60, right: 36, y: 6) };
    private readonly Sprite doneIcon = new("icons/check") { Name = "Done", Place = Engine.Place.Right(80, 80, right: 24, y: 6) };
    private QuestNeed _need;

    public TaskPopupItem()
        : base("Need")
    {
        Size = new Vector2(860, Height);
        Face.Holding(plate, itemImage, nameText, levelText, countText, infoIcon, doneIcon);
        Clicked += OnClickInfo;
    }

    public void UpdateView(QuestInfo quest, int index)
    {
        _need = quest.Needs[index];
        bool met = quest.Meets(_need);
        itemImage.Picture = _need.Picture;
        nameText.Text = _need.IsEventCoin ? "" : LocalizationAssistant.NameOf(_need.Item);
        levelText.Text = _need.IsEventCoin ? "" : $"{LocalizationAssistant.Text("TEXT_LEVEL")} {_need.Item.Level}";
        (countText.Text, countText.Color) = (quest.ProgressText(_need), met ? Palette.Good : Palette.Ink);
        (infoIcon.Active, doneIcon.Active) = (!met, met);
        plate.Picture = Picture.Get(met ? "ui/card_green" : "ui/card");
    }

    public void OnClickInfo() => _need.ShowInfo();
}
