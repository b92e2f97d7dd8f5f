using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <param name="Exp">The experience needed to reach this level from the one below.</param>
public sealed record LevelInfo(int Level, int Exp, IReadOnlyList<ItemKey> Reward)
{
    internal static LevelInfo Read(RecordReader fields) => new(fields.Int(nameof(Level)), fields.Int(nameof(Exp)), fields.Items(nameof(Reward)));
}
