namespace Brookvale.Game.Shell;

/// <summary>The section that a store screen scrolls to.</summary>
public enum StorePosition
{
    None,
    Coin,
    Jewel,
    Top,
}
