/*
 * Builds the square button that TechTreeItem draws on, for chain steps and for links. Plate, halo
 * and picture follow the given size, while arrow, lock and level keep theirs. Links leave the
 * arrow inactive and the level empty, since just ShowStep sets them.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class TechTreeCellLayout : Button
{
    public const float StepSize = 168;
    public const float LinkSize = 140;

    public TechTreeCellLayout(float size)
        : base("")
    {
        Size = new Vector2(size);
        // The arrow starts 40 left of the cell, in the space between steps: a 210 column less a
        // 168 step leaves 42.
        Face.Holding(
            Arrow.At(Engine.Place.Left(38, 38, left: -40, y: 4)),
            Plate.At(Engine.Place.Fill()),
            Highlight.At(Engine.Place.Center(size, size, y: 4)),
            Picture.At(Engine.Place.Center(size * 0.72f, size * 0.72f, y: 5)),
            Lock.At(Engine.Place.Center(72, 72, y: 5)),
            Level.At(Engine.Place.TopLeft(44, 38, left: 6, top: 8)));
    }

    /// <summary>Leads here from the step before.</summary>
    public Sprite Arrow { get; } = Kit.Icon("arrow_right", 38).Inactive();

    public Sprite Plate { get; } = new();

    public Sprite Highlight { get; } = Kit.Halo(StepSize).Named("Highlight");

    public Sprite Picture { get; } = new() { Name = "Picture" };

    public Sprite Lock { get; } = Kit.Icon("lock", 72).Named("Lock");

    public Label Level { get; } = new("", Styles.Heading.Sized(26));
}
