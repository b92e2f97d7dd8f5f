/*
 * Draws one item line as a row of the book and pays its completion jewels. UpdateView stores the
 * line and redraws the row from CollectionProgress, which holds the claim state. A click on Claim
 * checks that state again, marks the claim, pays and redraws through UpdateView.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A line's row in the book, which pays jewels once all its levels are found.</summary>
public sealed class CollectionSubItem(CollectionLineLayout ui) : Component
{
    private static readonly ItemKey FlyingJewels = new(nameof(ProducerName.Jewel), 4);

    private InfoCollection? infoCollection;

    public static Node Template()
    {
        var ui = new CollectionLineLayout();
        return ui.With(new CollectionSubItem(ui));
    }

    public void UpdateView(InfoCollection line)
    {
        (infoCollection, ui.Name) = (line, line.Key);
        ui.Title.Text = LocalizationAssistant.NameOfLine(line.Key);
        ui.RewardAmount.Text = line.CollectionJewel.ToText();
        ui.Complete.Active = CollectionProgress.IsCompletionClaimed(line.Key);
        ui.Reward.Active = !ui.Complete.Active;
        ui.Claim.Active = CollectionProgress.CanClaimCompletion(line.Key);
        ui.FindAll.Active = !ui.Claim.Active;
        Cells.Fill<CollectionTreeItem, ItemKey>(
            ui.Levels, CollectionProgress.LevelsOf(line.Key), CollectionTreeItem.Template, static (cell, item) => cell.UpdateItem(item));
        ui.FitToLevels();
    }

    protected override void OnCreate() => ui.Claim.Clicked += OnRewardClick;

    private void OnRewardClick()
    {
        // The line is null until the first UpdateView, so a click before that does nothing.
        if (infoCollection is not { } line || !CollectionProgress.CanClaimCompletion(line.Key))
        {
            return;
        }

        // Marked before the payment and the redraw, so that UpdateView already reads the claim as
        // made and shows Complete in place of Reward.
        CollectionProgress.MarkCompletionClaimed(line.Key);
        new RewardFlight(FlyingJewels) { ScaleSeconds = 0.7f }.Pay(TopContainer.TopItem.Jewel, line.CollectionJewel, RESOURCE_FROM.COLLECTION, ui.RewardIcon);
        UpdateView(line);
    }
}
