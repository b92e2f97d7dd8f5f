namespace Brookvale.Game.Data;

/// <summary>A village spot whose look the player chooses.</summary>
/// <param name="NeedCompleteQuest">The quests after which the spot is decorated.</param>
/// <param name="TargetObjects">The keys of its variants, in display order.</param>
public sealed record InfoDeco(string Key, string Desc, IReadOnlyList<int> NeedCompleteQuest, IReadOnlyList<string> TargetObjects)
{
    internal static InfoDeco Read(RecordReader fields) =>
        new(fields.Key, fields.Text(nameof(Desc)), fields.Ints(nameof(NeedCompleteQuest)), fields.Texts(nameof(TargetObjects)));
}
