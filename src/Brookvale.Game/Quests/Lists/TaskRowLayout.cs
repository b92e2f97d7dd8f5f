using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A card in the quest list: words on the left, needs on the right, and an arrow that says it leads somewhere.</summary>
public sealed class TaskRowLayout : Button
{
    private const float ArrowRoom = 86;

    private readonly Sprite _plate = new("ui/card") { Place = Engine.Place.Fill() };

    public TaskRowLayout()
        : base(ContentAssistant.TaskItemList)
    {
        Size = new Vector2(TaskListLayout.BlockWidth, 190);
        Face.Holding(
            _plate,
            Words,
            Needs.At(Engine.Place.Right(0, TaskListItem.Height, right: ArrowRoom, y: 6)),
            Kit.Icon("arrow_right", 64).At(Engine.Place.Right(64, 64, right: 20, y: 6)),
            Notice.At(Engine.Place.TopRight(52, 52, right: 8, top: 2)));
        Add(Hand.At(Engine.Place.Right(0, 0, right: 62, y: 16)));
    }

    public Label Words { get; } = new("", Styles.Body.Sized(32).Aligned(TextAlign.Left));

    public Row Needs { get; } = new();

    public Node Notice { get; } = Kit.Badge();

    public PointingHand Hand { get; } = new() { Scale = new Vector2(0.7f) };

    /// <param name="left">The room kept before the words.</param>
    public void Dress(int needs, bool ready, float left = 32)
    {
        Words.Place = Engine.Place.Fill(left, 12, ArrowRoom + needs * TaskListItem.Width + 8, 24);
        _plate.Picture = Picture.Get(ready ? "ui/card_green" : "ui/card");
        Notice.Active = ready;
    }
}
