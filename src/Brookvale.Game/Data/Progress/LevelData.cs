/*
 * Answers level lookups from the table handed to UpdateLevelInfo.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed class LevelData : ILevel
{
    private readonly RecordMap<LevelInfo> levelInfo = new();

    public void UpdateLevelInfo(IReadOnlyDictionary<string, LevelInfo>? table) => levelInfo.Update(table);

    /// <summary>
    /// Level 12 is looked up as Level_12; zero or less gives null.
    /// </summary>
    public LevelInfo? GetLevelInfo(int level) => level > 0 ? levelInfo["Level_" + level.ToText()] : null;
}
