/*
 * Sums the active children's room along one axis and takes the largest across it, then walks a pen
 * through that block. The pen starts at the left or top, so the direction must be right or down.
 */
namespace Brookvale.Engine;

/// <summary>Children one after another in a direction.</summary>
public abstract class StackOf(Vector2 direction) : Arrangement
{
    private readonly Vector2 _along = Vector2.Abs(direction);

    protected override Vector2 Needed()
    {
        Vector2 total = default, largest = default;
        foreach (var child in ChildNodes)
        {
            if (child.Active)
            {
                total += RoomOf(child) + new Vector2(Spacing);
                largest = Vector2.Max(largest, RoomOf(child));
            }
        }

        // Three children 10 long with a Spacing of 2 sum to 36, less the trailing gap 34; with
        // none, the clamp stops a negative length.
        return Vector2.Max(Vector2.Zero, total - new Vector2(Spacing)) * _along + largest * (Vector2.One - _along);
    }

    protected override void PlaceChildren(Rect block)
    {
        var across = Vector2.One - _along;
        var pen = new Vector2(block.Min.X, block.Max.Y) * _along + block.At(Gravity) * across;
        foreach (var child in ChildNodes)
        {
            if (child.Active)
            {
                var room = RoomOf(child);
                // Gravity 0 shifts the child by half its room across, so its edge meets the
                // block's.
                child.ArrangedAt = pen + direction * room / 2 + across * room * (new Vector2(0.5f) - Gravity);
                pen += direction * (room + new Vector2(Spacing));
            }
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : StackOf(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public class Column() : StackOf(-Vector2.UnitY);
