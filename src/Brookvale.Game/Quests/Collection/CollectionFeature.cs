/*
 * Registers cell templates under the keys that the lists ask for, adds the book and the tech-tree
 * card as popups, and puts the book's button in the village. Step cells need no entry here, as
 * TechTree passes their template directly.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The collection book and the tech-tree card.</summary>
public static class CollectionFeature
{
    public static void Install(GameLayout game)
    {
        game.Templates.Add(ContentAssistant.CollectionCategoryItem, CollectionCategoryItem.Template);
        game.Templates.Add(ContentAssistant.CollectionSubItem, CollectionSubItem.Template);
        game.Templates.Add(ContentAssistant.TechTree_Item_1, TechTreeItem.LinkTemplate);

        var book = new CollectionLayout();
        game.AddPopup(book.With(new CollectionView(book)));

        var card = new TechTreeLayout();
        game.AddPopup(card.With(new TechTree(card)));

        var notice = Kit.Badge();
        game.Village.BottomRow.Add(Kit.Tile("CollectionsButton", "book").Holding(notice).With(new GlobalCollectionsButton(game.Village, notice)));
    }
}
