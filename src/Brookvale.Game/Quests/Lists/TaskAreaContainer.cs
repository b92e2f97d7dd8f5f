/*
 * Shows one area's progress and its unfinished quests in the quest list. TaskListPopup groups the
 * quests by area and hands each group to UpdateView, which takes the area from the first quest,
 * sets picture, title and gauge, then fills the column with TaskListView rows. Completed quests
 * count towards the gauge but get no row.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Game.Quests;

/// <summary>An area's block in the quest list: its picture, how far it is restored, and a row for each open quest.</summary>
public sealed class TaskAreaContainer : Column
{
    private const float LeastProgressShown = 0.01f;

    private readonly Sprite AreaImage = new() { Place = Engine.Place.Left(200, 200, left: 16, y: 6) };
    private readonly Label AreaTitle = new("", Styles.Heading.Sized(48).Aligned(TextAlign.Left)) { Place = Engine.Place.Left(630, 70, left: 236, y: 40) };
    private readonly Slider AreaSlider = Kit.Gauge().At(Engine.Place.Left(630, 56, left: 232, y: -36));
    private readonly Label AreaSliderText = new("", Styles.Outlined.Sized(32)) { Name = "Progress", Place = Engine.Place.Fill() };
    private readonly Column taskListContainer = new() { Spacing = 8 };

    public TaskAreaContainer()
    {
        Spacing = 12;
        this.Holding(
            new Sprite("ui/panel_inset") { Size = new Vector2(TaskListLayout.BlockWidth, 200) }.Holding(AreaImage, AreaTitle, AreaSlider.Holding(AreaSliderText)),
            taskListContainer);
    }

    /// <param name="questInfos">The area's open and completed quests.</param>
    public void UpdateView(IReadOnlyList<QuestInfo> questInfos)
    {
        // The first quest stands for all, so the list must hold one area's quests; an empty list
        // leaves the block as it was.
        if (questInfos is not [var first, ..])
        {
            return;
        }

        AreaImage.Picture = DecorationAssistant.main.CompleteAreaImageSprites[(int)first.Area];
        AreaTitle.Text = LocalizationAssistant.NameOfArea(first.Area);

        int done = questInfos.Count(static quest => quest.status == QuestStatus.COMPLETE);
        // The total comes from the quest data, as the list leaves out quests in other states; the
        // minimum of 1 prevents a division by zero.
        int total = Math.Max(1, DataAssistantS.Instance.questData.GetQuestCountOf(first.CompleteAreaKey));
        AreaSlider.Value = Math.Max(LeastProgressShown, (float)done / total);
        // With 3 of 7 done the gauge stands near 0.43 and the text, by integer division, reads
        // 42%; with none done they show 0.01 and 0%.
        AreaSliderText.Text = $"{Math.Min(100, done * 100 / total)}%";

        var open = questInfos.Where(static quest => quest.status is QuestStatus.OPEN or QuestStatus.MATCHED);
        Cells.Fill<TaskListView, QuestInfo>(taskListContainer, open, ContentAssistant.TaskItemList, static (row, quest) => row.UpdateView(quest));
    }
}
