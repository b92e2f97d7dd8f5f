/*
 * Sizes and fills a block of equal cells for the base class; inactive children are left out of
 * both steps, so they leave no gap.
 */
namespace Brookvale.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public class Grid(int columns, float cellWidth, float cellHeight) : Arrangement
{
    /// <summary>
    /// Rounds up: 7 active children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    public int Rows => (ChildNodes.Count(static child => child.Active) + columns - 1) / columns;

    private Vector2 Step => new(cellWidth + Spacing, cellHeight + Spacing);

    protected override Vector2 Needed() => Vector2.Max(Vector2.Zero, new Vector2(columns, Rows) * Step - new Vector2(Spacing));

    protected override void PlaceChildren(Rect block)
    {
        var first = new Vector2(block.Min.X + cellWidth / 2, block.Max.Y - cellHeight / 2);
        int index = 0;
        foreach (var child in ChildNodes)
        {
            if (child.Active)
            {
                // Index 4 of 3 columns lands in column 1, one row down.
                child.ArrangedAt = first + new Vector2(index % columns, -(index / columns)) * Step;
                index++;
            }
        }
    }
}
