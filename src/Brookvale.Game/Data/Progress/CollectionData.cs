using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One item line in the collection book.</summary>
/// <param name="Key">The line.</param>
/// <param name="CollectionJewel">Paid when the whole line is collected.</param>
/// <param name="CategoryImgKey">The item that pictures the category.</param>
public sealed record InfoCollection(string Key, string Category, int CollectionJewel, ItemKey? CategoryImgKey)
{
    internal static InfoCollection Read(RecordReader fields) =>
        new(fields.Key, fields.Text(nameof(Category)), fields.Int(nameof(CollectionJewel)), fields.Item(nameof(CategoryImgKey)));
}

public interface ICollection
{
    /// <summary>The categories in order of first appearance.</summary>
    List<string> GetCategoryList();

    List<InfoCollection> GetInfoCollections(string categoryName);
}

public sealed class CollectionData : ICollection
{
    /// <summary>A line's claimed rewards are kept among the profile's discovered levels, under the line's name with this suffix.</summary>
    public const string keyReward = "_Reward";

    /// <summary>The level kept there once the reward for the whole line is claimed.</summary>
    public const int keyRewardComplete = 100;

    private readonly RecordMap<InfoCollection> infoCollection = new();

    public void UpdateInfoCollection(IReadOnlyDictionary<string, InfoCollection>? table) => infoCollection.Update(table);

    public List<string> GetCategoryList() => [.. infoCollection.Values.Select(line => line.Category).Distinct()];

    public List<InfoCollection> GetInfoCollections(string categoryName) => [.. infoCollection.Values.Where(line => line.Category == categoryName)];
}
