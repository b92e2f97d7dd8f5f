namespace Brookvale.Game.Data;

/// <summary>A village spot whose look the player chooses.</summary>
/// <param name="NeedCompleteQuest">The quests after which the spot is decorated.</param>
/// <param name="TargetObjects">The keys of its variants, in display order.</param>
public sealed record InfoDeco(string Key, string Desc, IReadOnlyList<int> NeedCompleteQuest, IReadOnlyList<string> TargetObjects)
{
    internal static InfoDeco Read(RecordReader fields) =>
        new(fields.Key, fields.Text(nameof(Desc)), fields.Ints(nameof(NeedCompleteQuest)), fields.Texts(nameof(TargetObjects)));
}

/// <summary>One variant of a spot, with the player's marks on it.</summary>
public sealed class InfoDecoDetail
{
    public const string FreeCoin = "Free";
    public const string EventAppleCoin = "EventApple";

    public required string Key { get; init; }

    public string ThumbKey { get; init; } = "";

    /// <summary><see cref="FreeCoin"/> or <see cref="EventAppleCoin"/>.</summary>
    public string CoinName { get; init; } = "";

    public int Price { get; init; }

    public int ShowAlways { get; init; }

    public string Type { get; init; } = "";

    /// <summary>The spots that must hold a bought variant before this one opens.</summary>
    public IReadOnlyList<string> NeedCompleteDecoKey { get; init; } = [];

    public bool Purchased { get; set; }

    public bool Selected { get; set; }

    internal static InfoDecoDetail Read(RecordReader fields) => new()
    {
        Key = fields.Key,
        ThumbKey = fields.Text(nameof(ThumbKey)),
        CoinName = fields.Text(nameof(CoinName)),
        Price = fields.Int(nameof(Price)),
        ShowAlways = fields.Int(nameof(ShowAlways)),
        Type = fields.Text(nameof(Type)),
        NeedCompleteDecoKey = fields.Texts(nameof(NeedCompleteDecoKey)),
    };
}
