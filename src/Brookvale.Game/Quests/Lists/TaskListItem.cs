using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>One need, as every quest list shows it: a picture, a count and how far it is met. A tap tells where the thing comes from.</summary>
public sealed class TaskListItem : Button
{
    public const float Width = 116;
    public const float Height = 124;

    /// <summary>The count lies over the picture's corner, so it has a rim of the card's colour.</summary>
    private static readonly TextStyle CountStyle = Styles.Heading with { Size = 27, Align = TextAlign.Right, Outline = 0.16f, OutlineColor = Palette.Cream };

    private readonly Sprite doneSprite = new("ui/rounded") { Place = Engine.Place.Fill(2), Tint = Rgba.Hex(0xb4e884) };
    private readonly Sprite itemImage = new() { Place = Engine.Place.Top(108, 108, x: -2) };
    private readonly Label countText = new("", CountStyle) { Place = Engine.Place.BottomBand(34, sides: 6) };
    private readonly Sprite iconPartialDone = new("quests/partial") { Name = "Partial", Place = Engine.Place.TopRight(34, 34) };
    private readonly Sprite iconDone = new("board/mark_ready") { Name = "Done", Place = Engine.Place.TopRight(42, 42, right: -2, top: -2) };
    private QuestNeed _need;
    private int _held = -1;

    public TaskListItem()
        : base("Need")
    {
        Size = new Vector2(Width, Height);
        Face.Holding(doneSprite, itemImage, countText, iconPartialDone, iconDone);
        Clicked += OnClickInfo;
    }

    /// <summary>Makes a row hold one item for each need of a quest.</summary>
    public static void Fill(Node row, QuestInfo quest) =>
        Cells.Fill<TaskListItem, int>(row, Enumerable.Range(0, quest.Needs.Count), static () => new TaskListItem(), (item, index) => item.UpdateView(quest, index));

    /// <summary>Shows a need; one that is shown already, as far met as before, is left as it is.</summary>
    public void UpdateView(QuestInfo quest, int index)
    {
        var need = quest.Needs[index];
        int held = quest.Held(need);
        if (need == _need && held == _held)
        {
            return;
        }

        (_need, _held) = (need, held);
        bool met = quest.Meets(need);
        (itemImage.Picture, countText.Text) = (need.Picture, quest.ProgressText(need));
        doneSprite.Active = iconDone.Active = met;
        iconPartialDone.Active = !met && !need.IsEventCoin && held > 0;
    }

    public void OnClickInfo() => _need.ShowInfo();
}
