namespace Brookvale.Game.Data;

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
