namespace Brookvale.Game.Data;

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
