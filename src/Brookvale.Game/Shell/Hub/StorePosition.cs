using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

/// <summary>The section that a store screen scrolls to.</summary>
public enum StorePosition
{
    None,
    Coin,
    Jewel,
    Top,
}
