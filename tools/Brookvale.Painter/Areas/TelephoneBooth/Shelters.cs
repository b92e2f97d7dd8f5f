/*
 * Draws the bus stop and the news kiosk, each built around a fixed Block that gives its position
 * and size. The main body is a Repaint drawing whose callback works from the far surfaces to the
 * near ones, because whatever is drawn later covers what is already there. Damage is laid over the
 * same Block, so moving the Block moves body and damage together, while loose items nearby have
 * coordinates of their own.
 */
namespace Brookvale.Painter.Areas.TelephoneBooth;

/// <summary>The two small roofs on the green.</summary>
internal static class Shelters
{
    private static readonly Block Stop = new(-226, 150, 128, 52, 112), Stall = new(104, -186, 92, 88, 116);

    public static void BusStop(Quest quest)
    {
        var roof = new Roof(Stop, 26, Overhang: 8);
        quest.Repaint.Part("Shelter", Stop, p =>
        {
            // The with expression replaces the grown height and depth: the slab is 5 high and 90
            // deep against the shelter's 52, so it juts out as pavement.
            p.Box(Stop.Grown(8) with { Height = 5, Depth = 90 }, Stone, outline: Pen.Fine);
            // These are the two far walls, seen from inside: they use Y and X where
            // Pen.Left(Block) and Pen.Right(Block) use the near edges Y1 and X1. They start at 5,
            // on top of the slab.
            var (back, end) = (p.Left(Stop.X, Stop.Y, 5), p.Right(Stop.X, Stop.Y1, 5));
            back.Surface(Rect(0, 0, Stop.Width, 106), Cream, Finish.Planks);
            end.Surface(Rect(0, 0, Stop.Depth, 106), Cream, Finish.Planks);
            end.Draw(Rect(10, 44, 28, 36), Glass, 1.6);
            end.Draw(Poly((10, 44), (20, 64), (27, 54), (31, 60), (38, 44)), Leaf, 1.2);
            p.At(Stop.X + 54, Stop.Y + 24, 5).Bench(Orange);
            var side = p.Right(Stop);
            side.Surface(Rect(0, 5, Stop.Depth, 34), Teal, Finish.Planks, Pen.Fine);
            if (!p.Worn)
            {
                // Glass fills the near end from the top of the teal panel, 5 + 34 = 39, up to the
                // eaves at 39 + 73 = 112.
                side.Fill(Rect(0, 39, Stop.Depth, 73), Glass, 0.5);
            }

            // The gable's peak is the wall height plus the roof's rise, 112 + 26 = 138; keep it in
            // step with the Roof above.
            side.Draw(Poly((0, 112), (Stop.Depth, 112), (Stop.Depth / 2, 138)), Cream);
            // The 52 here and the 128 in the next line repeat Stop's depth and width as text, so
            // they must be changed along with the Block.
            side.Rod(Curve("M0 6L0 112M52 6L52 112"), Teal, 5);
            p.Left(Stop).Rod(Curve("M0 6L0 112M0 84L20 106M128 84L108 106"), Teal, 5);
            p.Roofing(roof, Gold, Finish.Ribs, Teal);
        });
        quest.Messy.Part("Hole", Stop, p => p.OnRoof(roof).Hole(70, 16, 19));
        quest.Messy.Flat("Planks", p => p.At(-150, 250).LoosePlanks(2));
        quest.Replace.Stand("Sign", -62, 238, p =>
        {
            var sign = p.Turned(p.Worn ? -14 : 0);
            sign.Rod(Line((0, 0), (0, 90)), Steel, 3);
            sign.Draw(Circle(0, 102, 21), Teal);
            sign.Draw(Rect(-14, 95, 28, 16, 4), White, 1.4);
            sign.Fill(Many(3, i => Rect(i * 8 - 11, 102, 6, 6)), Blue);
            sign.Dots([(-7, 94), (7, 94)], Ink, 6);
        });
        quest.Repaired.Stand("Suitcase", -196, 222, p =>
        {
            // The handle lies in a plane behind the case and is drawn before it; the straps come
            // after, on the front face at y = 5.
            p.Left(0, -3).Rod(Curve("M-5 26Q0 37 5 26"), Timber, 1);
            p.Box(Block.Centred(30, 10, 22, 5), Red, outline: Pen.Fine);
            p.Left(0, 5).Stroke(Curve("M-8 7L-8 25M8 7L8 25"), Cream, 3);
        });
    }

    public static void Kiosk(Quest quest)
    {
        Colour paint = "#3f9f78";
        quest.Repaint.Part("Kiosk", Stall, p =>
        {
            p.Box(Stall, paint, Finish.Planks);
            var (front, side) = (p.Left(Stall), p.Right(Stall));
            front.Surface(Rect(10, 42, 72, 56), p.Worn ? Steel : Timber.Dark(0.4), p.Worn ? Finish.Boards : Finish.Plain, Pen.Fine);
            side.Draw(Rect(10, 22, 68, 76, 4), Cream, Pen.Fine);
            if (!p.Worn)
            {
                // Three papers take 60 across, so this row spans 15 to 75 inside the opening of 10
                // to 82. The next row, 11 to 36 up, stays below the counter at 38.
                Papers(front.Move(15, 46), Pink, Gold, Blue);
                Papers(front.Move(15, 11), White, White, White);
                Papers(side.Move(14, 28), Orange, Glass, Plum);
                Papers(side.Move(14, 60), White, Red, Gold);
            }

            p.Box(new Block(Stall.X + 6, Stall.Y1, 80, 10, 4, 38), Wood, outline: 1.8);
            front.Awning(46, 112, 86, Gold, reach: 18);
            p.Box(Stall.Cap(9, 7), Cream);
            // Half of Stall's width and depth, 46 and 44, centre the dome; the 9 matches the cap
            // it rests on.
            var dome = p.At(Stall.X + 46, Stall.Y + 44, Stall.Top + 9);
            dome.Round(Curve("M-46 0C-72 44 -12 54 0 88C12 54 72 44 46 0Q0 -34 -46 0Z"), paint);
            dome.Stroke(Curve("M-20 -12C-36 40 -6 54 0 82C6 54 36 40 20 -12"), Gold, 2.6);
            dome.Ball(0, 90, 7, Gold);
        });
        quest.Messy.Part("Cobwebs", Stall, p =>
        {
            p.Right(Stall).Cobweb(11, 97, 44);
            p.Right(Stall).Stain(50, 26, 22);
        });
        quest.Messy.Stand("Bin", 120, -62, p => p.SpiltBin());
        quest.Repaired.Stand("Headlines", 86, -76, p => p.Easel(board => board.Fill(Star(0, 0, 10, 4.5), Gold)));
    }

    /// <summary>
    /// Lays covers in a row from the pen's origin, 18 wide and 21 apart. The print on them is one
    /// etched shape, made to match their number; with no covers it has no steps and Canvas.Add
    /// ignores it.
    /// </summary>
    private static void Papers(Pen p, params Colour[] covers)
    {
        foreach (var (i, cover) in covers.Index())
        {
            p.Draw(Rect(i * 21, 0, 18, 25), cover, 1.4);
        }

        p.Etch(Many(covers.Length, i => Curve("M4 20L14 20M4 5L14 5M5 10L5 15 11 15 11 10Z").Moved(i * 21, 0)), 0.6);
    }
}
