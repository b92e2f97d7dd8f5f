using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class TaskListLayout : Popup
{
    /// <summary>The width of every block in the list.</summary>
    public const float BlockWidth = 900;

    private const float Width = BlockWidth + 100;
    private const float FrameHeight = 160;

    private readonly Column _blocks = new() { Name = "Blocks", Spacing = 24, Padding = new Vector2(0, 8) };

    public TaskListLayout()
        : base(TaskListPopup.NodeName, "TEXT_QUEST_LIST", Width, MaxHeight)
    {
        Scroll = Body.Add(new ScrollView(_blocks.Holding(Areas, AllDone)) { Place = Engine.Place.Fill() });
    }

    public ScrollView Scroll { get; }

    public Column Areas { get; } = new() { Name = "Areas", Spacing = 30 };

    public Node AllDone { get; } = new Node("AllDone") { Size = new Vector2(BlockWidth, 260) }.Holding(
        Kit.Heroine(240).At(Engine.Place.Left(240, 240, left: 20)),
        Kit.Text("TEXT_QUEST_NONE", Styles.Body.Aligned(TextAlign.Left)).At(Engine.Place.Fill(290, 0, 20, 0)));

    /// <summary>Puts a block above the areas, below the event blocks that are there.</summary>
    public Node AddEventBlock(Node block)
    {
        _blocks.Add(block).SetSiblingIndex(_blocks.Children.Count - 3);
        return block;
    }

    /// <summary>Makes the panel as tall as its blocks, as far as the screen allows.</summary>
    public void FitBlocks() => Panel.Size = new Vector2(Width, Math.Min(MaxHeight, _blocks.ArrangedSize.Y + FrameHeight));
}
