using Brookvale.Game.Data;

namespace Brookvale.Game.Village;

internal static class DecoQueries
{
    /// <summary>The records of a spot's variants, in display order.</summary>
    public static List<InfoDecoDetail> VariantsOf(this IDeco decorations, string spotKey) =>
        [.. decorations.GetInfoDeco(spotKey)?.TargetObjects.Select(decorations.GetInfoDecoDetail).OfType<InfoDecoDetail>() ?? []];
}
