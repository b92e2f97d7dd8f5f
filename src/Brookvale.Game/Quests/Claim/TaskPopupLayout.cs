using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class TaskPopupLayout : Popup
{
    private const float Width = 960;
    private const float HeightWithoutNeeds = 900;
    private const float NeedSpacing = 12;

    public TaskPopupLayout()
        : base(UIAssistant.SIGNAL_NAME_TASK, null, Width, HeightWithoutNeeds)
    {
        Body.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.TopBand(200, top: 6) }.Holding(
                new Sprite("portraits/heroine") { Place = Engine.Place.BottomLeft(196, 196, left: 14, bottom: 6) },
                Description.At(Engine.Place.Fill(226, 12, 28, 16))),
            Needs.At(Engine.Place.TopBand(0, top: 224)),
            Kit.Header("TEXT_QUEST_REWARDS", 400).At(Engine.Place.Bottom(400, 80, bottom: 424)),
            new Row { Spacing = 30, Place = Engine.Place.BottomBand(RewardSlot.Height, bottom: 160) }.Holding(Rewards),
            Claim.At(Engine.Place.Bottom(440, 130, bottom: 8)).Holding(Hand.At(Engine.Place.Center(0, 0, x: 154, y: 10))));
    }

    public Label Description { get; } = new("", Styles.Body.Sized(36).Aligned(TextAlign.Left));

    public Column Needs { get; } = new() { Name = "Needs", Spacing = NeedSpacing };

    public IReadOnlyList<RewardSlot> Rewards { get; } = [new(300), new(300)];

    public TextButton Claim { get; } = new("Claim", height: 130);

    public PointingHand Hand { get; } = new();

    /// <summary>Makes the panel as tall as its need rows ask.</summary>
    public void FitNeeds(int rows) => Panel.Size = new Vector2(Width, HeightWithoutNeeds + rows * (TaskPopupItem.Height + NeedSpacing));
}
