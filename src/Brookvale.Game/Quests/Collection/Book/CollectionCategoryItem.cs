using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A category's row in the book.</summary>
public sealed class CollectionCategoryItem(CollectionCategoryLayout ui) : Component
{
    private string categoryName = "";
    private Action<string>? clickAction;

    public static Node Template()
    {
        var ui = new CollectionCategoryLayout();
        return ui.With(new CollectionCategoryItem(ui));
    }

    public void UpdateView(string category, Action<string> onClick)
    {
        (categoryName, clickAction, ui.Name) = (category, onClick, category);
        var lines = DataAssistantS.Instance.collectionData.GetInfoCollections(category);
        ui.Title.Text = LocalizationAssistant.NameOfCategory(category);
        ui.Picture.Picture = lines is [{ CategoryImgKey: { } cover }, ..] ? ItemArt.Of(cover) : null;
        ui.Share.Show(CollectionProgress.Share(lines));
        ui.Notice.Active = lines.Exists(CollectionProgress.HasReward);
    }

    protected override void OnCreate() => ui.Clicked += OnClick;

    private void OnClick() => clickAction?.Invoke(categoryName);
}
