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
