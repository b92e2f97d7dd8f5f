/*
 * Paints the ranch lodge as named parts on the quests it is handed: Paint covers two adjoining
 * blocks, Chimney the stack on the hall's right wall, and Veranda the deck and lean-to roof along
 * the hall's front. Coordinates are either derived from the Hall and Loft blocks or typed to match
 * them, so moving a block means checking the literals too. Messy and Repaired callbacks each draw
 * one look, while Repaint callbacks serve both and can read Worn from the pen. What is drawn later
 * covers what came before, so the order of calls matters.
 */
namespace Brookvale.Painter.Areas.RanchHouse;

internal static class Lodge
{
    public static readonly Block Hall = new(-95, -205, 215, 150, 140);

    /// <summary>
    /// Loft ends at x = -225 + 130 = -95, where Hall begins. Whole spans both, 130 + 215 = 345
    /// wide, and is the block handed to each Part here, so a resized block must be carried into it
    /// by hand.
    /// </summary>
    private static readonly Block Loft = new(-225, -205, 130, 205, 216), Whole = new(-225, -205, 345, 205, 0);
    /// <summary>
    /// Static initialisers run in textual order, so both roofs must stay below the blocks they are
    /// built from.
    /// </summary>
    private static readonly Roof HallTop = new(Hall, 62, Overhang: 8), LoftTop = new(Loft, 68, Ridge: Axis.Y);
    private static readonly Colour Log = "#d08c48", Shingle = "#3fa58a";

    /// <summary>The hall stands before the loft, so each quest is drawn in two goes.</summary>
    public static void Paint(Quest walls, Quest windows, Quest roof)
    {
        walls.Repaint.Part("LoftWalls", Whole, p =>
        {
            p.Walls(LoftTop, Cream, Finish.Planks);
            Logs(p, Loft);
            p.Left(Loft).Move(56, 226).Horseshoe(12);
        });
        windows.Repaint.Part("LoftWindows", Whole, p =>
        {
            Casement(p.Left(Loft), 65, 48, 52);
            Casement(p.Left(Loft), 65, 142, 44);
        });
        roof.Repaint.Part("LoftRoof", Whole, p => p.Roofing(LoftTop, Shingle, Finish.Slates, Cream));
        walls.Repaint.Part("HallWalls", Whole, p =>
        {
            p.Walls(HallTop, Cream, Finish.Planks);
            Logs(p, Hall);
            // Move(0, 12) lifts the door to the top of the veranda deck, whose block is 12 high;
            // change both together.
            p.Left(Hall).Move(0, 12).Door(112, Red, 46, 82, arched: false, frame: Cream);
        });
        windows.Repaint.Part("HallWindows", Whole, p =>
        {
            p.Left(Hall).Window(48, 44, 36, 42);
            p.Left(Hall).Window(174, 44, 36, 42);
        });
        roof.Repaint.Part("HallRoof", Whole, p =>
        {
            p.Roofing(HallTop, Shingle, Finish.Slates, Cream);
            p.Dormer(HallTop, 92, 8, Cream, Shingle);
        });
        walls.Messy.Part("Damage", Whole, p =>
        {
            p.Left(Hall).BoardedUp(112, 54, 62);
            p.Left(Loft).Hole(30, 112, 15);
            p.Left(Loft).Stain(96, 26, 20);
        });
        windows.Messy.Part("Cobwebs", Whole, p =>
        {
            p.Left(Loft).Cobweb(40, 94);
            p.Left(Loft).Cobweb(44, 188);
            p.Left(Hall).Cobweb(156, 86, 28);
        });
        windows.Messy.Perch("Dust", (-160, 10, 126), 0, p => p.Dust(44));
        windows.Messy.Perch("Dust", (-150, 14, 20), 0, p => p.Dust(48, 3));
        roof.Messy.Part("Holes", Whole, p =>
        {
            p.OnRoof(HallTop).Hole(166, 46, 28);
            p.OnRoof(LoftTop).Hole(70, 46, 30, 2);
            p.OnRoof(LoftTop).Stain(150, 30, 22);
        });
    }

    public static void Chimney(Quest quest)
    {
        // Stump and finished chimney share this stack, so both keep the same place and stone, and
        // the caller supplies just the outline. 75 is half the hall's depth of 150, which centres
        // the outline's x = 0 on the wall.
        static void Stack(Pen p, Shape face)
        {
            var wall = p.Right(Hall).Out(22).Move(75, 0);
            wall.Slab(face, 22, Stone, Stone.Dark(0.08));
            wall.Surface(face, Stone, Finish.Stones);
        }

        quest.Messy.Part("Stump", Whole, p => Stack(p, Poly((-40, 0), (40, 0), (40, 62), (20, 70), (12, 104), (-8, 88), (-24, 112), (-40, 84))));
        quest.Messy.Stand("Rubble", 186, -130, p => p.Rubble());
        quest.Repaired.Part("Chimney", Whole, p =>
        {
            Stack(p, Poly((-40, 0), (40, 0), (40, 90), (20, 126), (20, 246), (-20, 246), (-20, 126), (-40, 90)));
            // The cap starts at 246, where the shaft outline ends, and is 9 thick, so the two pots
            // stand at 255. Their x of 131 is the cap's middle, 116 + 30 / 2.
            p.Box(new Block(116, -154, 30, 48, 9, 246), Stone.Light());
            p.At(131, -140, 255).Cylinder(9, 16, Brick, Gloom);
            p.At(131, -120, 255).Cylinder(9, 20, Brick, Gloom);
            p.Right(Hall).Out(24).Wheel(75, 52, 22, Red);
        });
        quest.Repaired.Stand("Logs", 186, -150, p => p.LogPile());
        // Smoke starts just above the taller pot, whose top is at 255 + 20 = 275.
        quest.Emit(Particle.Smoke, (131, -120, 280));
    }

    public static void Veranda(Quest quest)
    {
        var deck = new Block(Hall.X, Hall.Y1, Hall.Width, 74, 12);
        // The roof edge lies 40 in front of the hall, but the deck is 74 deep, which leaves 34 of
        // it uncovered.
        var eaves = Hall.Y1 + 40;
        quest.Messy.Flat("Planks", p =>
        {
            p.At(-40, -10).LoosePlanks();
            p.At(70, -14).LoosePlanks(4);
        });
        quest.Repaired.Part("Veranda", Whole, p =>
        {
            p.Box(deck, Timber);
            p.Ground(deck.Top).Surface(Rect(deck.X, deck.Y, deck.Width, deck.Depth), Wood.Light(0.4), Finish.Planks);
            // Step, rug and door share one axis: the step's middle is -14 + 62 / 2 = 17, the rug's
            // is -4 + 42 / 2 = 17, and the door sits at -95 + 112 = 17.
            p.Box(new Block(-14, deck.Y1, 62, 14, 6), Wood.Light(), outline: Pen.Fine);
            p.Ground(deck.Top).Draw(Rect(-4, -48, 42, 24, 6), Gold, 1.6);
            var posts = p.Left(deck.X, eaves - 3, deck.Top);
            // Four posts 68 apart, at 6, 74, 142 and 210, fit the deck's width of 215, and three
            // pairs of braces fill the bays between them. The two counts must change together.
            posts.Rod(Many(4, i => Curve("M0 0L0 112").Moved(6 + i * 68, 0)) + Many(3, i => Curve("M0 88L18 108M68 88L50 108").Moved(6 + i * 68, 0)), Cream, 5);
            // The lean-to climbs from 122 at the eaves to 136 by the wall, staying under the
            // hall's 140. It is drawn after the posts to hide their tops, and the beam then covers
            // its front edge.
            p.Slope(Red, Finish.Ribs, (deck.X, eaves, 122), (deck.X1 + 6, eaves, 122), (deck.X1 + 6, Hall.Y1 + 6, 136), (deck.X, Hall.Y1 + 6, 136));
            p.Beam((deck.X, eaves, 121), (deck.X1 + 6, eaves, 121), Cream);
            Rocker(p.At(84, 2, deck.Top));
            p.At(-66, 6, deck.Top).FlowerPot(Gold, Blue);
            p.At(-38, 8, deck.Top).FlowerPot(Pink);
        });
    }

    /// <summary>A lucky horseshoe, open at the top.</summary>
    public static void Horseshoe(this Pen p, double radius)
    {
        // From 125 to 415 degrees is 290 round, which leaves a gap of 70 centred on 90, the top.
        p.Rod(Arc(0, 0, radius * 0.85, radius, 125, 415), Gold, radius * 0.42);
        // The dots fall at 160, 215, 270, 325 and 380 degrees, evenly about 270, and x is squeezed
        // by the arc's own 0.85 to keep them on it.
        p.Dots(Enumerable.Range(0, 5).Select(i => Vec.Polar(160 + i * 55, radius)).Select(at => new Vec(at.X * 0.85, at.Y)), Ink, 1.8);
    }

    private static void Rocker(Pen p)
    {
        p.Rod(Curve("M-16 14L-14 2M10 14L12 2M-24 6Q0 -6 24 8M-16 18L-16 30 12 30"), Timber, 2.5);
        p.Draw(Curve("M6 16L12 54Q20 60 26 52L16 14Z"), Blue, Pen.Fine);
        p.Draw(Rect(-20, 13, 36, 9, 5), Blue.Light(), Pen.Fine);
    }

    /// <summary>
    /// Draws one loft window and, unless worn, a flower box 16 below it and 10 wider. The height
    /// also picks the flowers: v = 48 gives Gold and v = 142 gives White.
    /// </summary>
    private static void Casement(Pen wall, double u, double v, double width)
    {
        wall.Window(u, v, width, 46, wall.Worn ? (Colour?)null : Red);
        if (!wall.Worn)
        {
            wall.FlowerBox(u, v - 16, width + 10, v > 100 ? White : Gold);
        }
    }

    private static void Logs(Pen p, Block block)
    {
        // Rounding to whole logs and then dividing again makes the rows fill the wall exactly
        // above the 18 left at its foot. Hall has 122 / 17.5, so 7 logs of about 17.43; Loft has
        // 198 / 17.5, so 11 of 18. The block must be tall enough for count to reach 1.
        var count = (int)Math.Round((block.Height - 18) / 17.5);
        var each = (block.Height - 18) / count;
        // The right wall runs along the block's depth and the left one along its width, so each
        // pen is paired with its own length.
        foreach (var (wall, width) in new[] { (p.Right(block), block.Depth), (p.Left(block), block.Width) })
        {
            wall.Draw(Many(count, i => Rect(0, 18 + i * each, width, each)), Log, 1.8);
            // The light line lies 5 below each log's upper edge and the dark one 3 above its lower
            // edge, which makes flat strips look round.
            wall.Stroke(Many(count, i => Line((4, 13 + (i + 1) * each), (width - 4, 13 + (i + 1) * each))), Log.Light(0.4), 2.6);
            wall.Stroke(Many(count, i => Line((3, 21 + i * each), (width - 3, 21 + i * each))), Log.Dark(0.25), 3);
        }

        // The log ends follow both walls so that they cover the strips at the corners. A radius of
        // 8.5 keeps each disc, 17 across, within the hall's spacing of 17.43.
        var ends = Many(count, i => Circle(0, 18 + (i + 0.5) * each, 8.5));
        p.At(block.X, block.Y1).Draw(ends, Wood.Light(0.5), 1.8);
        p.At(block.X1, block.Y1).Draw(ends, Wood.Light(0.5), 1.8);
        p.At(block.X1, block.Y1).Dots(Enumerable.Range(0, count).Select(i => new Vec(0, 18 + (i + 0.5) * each)), Log, 5);
    }
}
