namespace Brookvale.Game.Data;

/// <summary>The amount that a tappable resource yields.</summary>
public sealed record ItemTapInfo(int Value)
{
    internal static ItemTapInfo Read(RecordReader fields) => new(fields.Int(nameof(Value)));
}
