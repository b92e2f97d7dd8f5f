namespace Brookvale.Game.Data;

public interface ICollection
{
    /// <summary>The categories in order of first appearance.</summary>
    List<string> GetCategoryList();

    List<InfoCollection> GetInfoCollections(string categoryName);
}
