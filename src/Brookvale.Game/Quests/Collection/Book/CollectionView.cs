/*
 * Runs a book of two panes side by side, the categories and the lines of one category. Panes
 * stands at 0 for the categories and at minus one pane width for the lines. A click refills the
 * incoming pane before the slide starts, and the slide kept in containerSequence blocks further
 * clicks through canClick until it is done.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The collection book: every item line by category, with a reward for each find.</summary>
public sealed class CollectionView(CollectionLayout ui) : Component
{
    private const float SlideSeconds = 0.5f;

    private Tween? containerSequence;

    private static Data.ICollection Table => DataAssistantS.Instance.collectionData;

    /// <summary>
    /// True before the first slide as well as after a finished one; just a tween that is not yet
    /// done makes it false.
    /// </summary>
    private bool canClick => containerSequence is not { IsDone: false };

    protected override void OnCreate()
    {
        ui.Shown += OnShow;
        ui.Back.Clicked += OnBackClick;
    }

    private void OnShow()
    {
        // A slide left running would go on moving Panes after the reset below, so it is stopped
        // first.
        containerSequence?.Kill();
        ui.Panes.Position = Vector2.Zero;
        ui.Total.Show(CollectionProgress.Share(CollectionProgress.AllLines()));
        UpdateCategoryList();
    }

    private void OnClickCategory(string category)
    {
        if (canClick)
        {
            UpdateSubList(category);
            ui.LineScroll.GoToTopPosition();
            SlideTo(-CollectionLayout.PaneWidth);
        }
    }

    private void OnBackClick()
    {
        if (canClick)
        {
            UpdateCategoryList();
            SlideTo(0);
        }
    }

    private void UpdateCategoryList() => Cells.Fill<CollectionCategoryItem, string>(
        ui.Categories, Table.GetCategoryList(), ContentAssistant.CollectionCategoryItem, (row, category) => row.UpdateView(category, OnClickCategory));

    private void UpdateSubList(string category)
    {
        var lines = Table.GetInfoCollections(category);
        ui.CategoryName.Text = LocalizationAssistant.NameOfCategory(category);
        ui.CategoryShare.Show(CollectionProgress.Share(lines));
        Cells.Fill<CollectionSubItem, InfoCollection>(ui.Lines, lines, ContentAssistant.CollectionSubItem, static (row, line) => row.UpdateView(line));
    }

    private void SlideTo(float x) => containerSequence = ui.Panes.MoveLocalXTo(x, SlideSeconds).SetEase(Ease.OutCubic);
}
