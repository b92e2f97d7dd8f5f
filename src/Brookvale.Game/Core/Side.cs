namespace Brookvale.Game.Core;

/// <summary>The direction from a board cell to one of its eight neighbours.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}
