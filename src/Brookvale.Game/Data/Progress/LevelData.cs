using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <param name="Exp">The experience needed to reach this level from the one below.</param>
public sealed record LevelInfo(int Level, int Exp, IReadOnlyList<ItemKey> Reward)
{
    internal static LevelInfo Read(RecordReader fields) => new(fields.Int(nameof(Level)), fields.Int(nameof(Exp)), fields.Items(nameof(Reward)));
}

public interface ILevel
{
    LevelInfo? GetLevelInfo(int level);
}

public sealed class LevelData : ILevel
{
    private readonly RecordMap<LevelInfo> levelInfo = new();

    public void UpdateLevelInfo(IReadOnlyDictionary<string, LevelInfo>? table) => levelInfo.Update(table);

    public LevelInfo? GetLevelInfo(int level) => level > 0 ? levelInfo["Level_" + level.ToText()] : null;
}
