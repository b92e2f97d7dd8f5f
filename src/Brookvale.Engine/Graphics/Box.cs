/*
 * Fills its node's rectangle with one tint, through an item with neither picture nor text.
 */
namespace Brookvale.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Box(Rgba color) : Node
{
    public Rgba Color
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Redrawn();
            }
        }
    } = color;

    /// <summary>
    /// Sweep must be 1, a full turn, as the struct's default of 0 means none is drawn.
    /// </summary>
    internal override void Draw(DrawList list, in DrawState state) =>
        list.Add(new DrawItem { Area = Rect, Shown = Rect, Sweep = 1, Tint = Color }, state);
}
