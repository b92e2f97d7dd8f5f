/*
 * Holds the heroine's looks as variations on one everyday outfit, found by the name of the village
 * variant that shows them.
 */
using Brookvale.Game.Data;

namespace Brookvale.Game.Village;

/// <summary>The main character's outfits.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Must stay above ByVariant: static fields are initialized in textual order, and the table
    /// copies this one.
    /// </summary>
    public static readonly Outfit Everyday = new("heroine", "hand_0", "hand_0", "braids", "overalls_teal", "teal") { Hat = "straw" };

    public static readonly IReadOnlyDictionary<string, Outfit> ByVariant = new Dictionary<string, Outfit>
    {
        [InfoDecoData.MainCharacterKey] = Everyday,
        ["Event_0_NPC_1"] = Everyday with { Top = "picker", Pants = "stockings", Hat = "kerchief", Prop = "basket" },
        ["Event_0_NPC_2"] = Everyday with { Top = "baker", Pants = "navy", Hat = "toque", Prop = "baguette" },
        ["Event_0_NPC_3"] = Everyday with { Top = "gown", Pants = "stockings", Hat = "crown", Prop = "bouquet" },
    };
}
