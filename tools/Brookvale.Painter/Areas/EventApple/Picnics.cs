/*
 * Paints the picnic corner around one shared centre: a plain state with a stump and daisies, and
 * three variants, a blanket, a table and a hay-bale lounge. Paint asks the spot for a layer and
 * passes it to the method that fills it. Flat items draw in area coordinates, so they first move
 * to X and Y, while standing items draw from their own foot.
 */
namespace Brookvale.Painter.Areas.EventApple;

internal static class Picnics
{
    private const double X = 156, Y = 96;

    public static void Paint(AreaScene scene)
    {
        var spot = scene.Spot("Event_0_Picnic", (X, Y, 20));
        var plain = spot.Plain();
        plain.Stand("Stump", X, Y, p => p.Cylinder(22, 20, Timber, Wood.Light(), 19));
        plain.Each("Daisies", [(X - 20, Y + 30), (X + 22, Y - 30)], (p, seed) => p.Flowers(White, 3, 14, seed));
        Blanket(spot.Variant());
        spot.Variant(shadow: 80).Stand("Table", X, Y, Table);
        Lounge(spot.Variant());
    }

    /// <summary>
    /// Lays a white cloth centred on the pen, then two crossing sets of bands, so each crossing is
    /// painted twice. With 92 across, the 4 bands are 92 / 7, about 13.1, wide and start two widths
    /// apart; the odd split puts colour on both edges.
    /// </summary>
    private static void Check(Pen p, Colour colour, double across, double along)
    {
        var cloth = p.Move(-across / 2, -along / 2);
        cloth.Draw(Rect(0, 0, across, along), White, Pen.Fine);
        cloth.Fill(Many(4, i => Rect(i * across * 2 / 7, 0, across / 7, along)), colour, 0.6);
        cloth.Fill(Many(5, i => Rect(0, i * along * 2 / 9, across, along / 9)), colour, 0.6);
    }

    private static void Blanket(Layer layer)
    {
        layer.Flat("Blanket", p => Check(p.At(X, Y).Ground(), Red, 92, 112));
        layer.Stand("Hamper", X - 20, Y - 30, p =>
        {
            p.Box(Block.Centred(26, 36, 20), Wood, Finish.Bricks, outline: Pen.Fine);
            p.Left().Rod(Arc(0, 20, 13, 20, 0, 180), Timber, 2);
        });
        layer.Stand("Lunch", X, Y, p =>
        {
            p.At(18, -24).Jug();
            p.At(-16, 26).Scaled(1.25).Pie();
            p.At(20, 16).Scaled(0.7).Apple(Leaf.Light());
        });
    }

    /// <summary>
    /// The far bench is painted before the table and the near one after it, so the near bench
    /// overlaps. The top spans 28 to 40, hence the 40 under the cloth and dishes. Dishes run back
    /// to front by x + y: -44, -24, 2, 16, 48.
    /// </summary>
    private static void Table(Pen p)
    {
        void Seat(double x)
        {
            p.At(0, 0).Rod(Solids.Wire((x, -44, 0), (x, -44, 16)) + Solids.Wire((x, 44, 0), (x, 44, 16)), Timber, 5);
            p.Box(new Block(x - 8, -54, 16, 108, 5, 16), Wood, outline: Pen.Fine);
        }

        Seat(-42);
        p.Left(0, 50).Rod(Line((-18, 0), (18, 34)) + Line((18, 0), (-18, 34)), Timber, 5);
        p.Box(Block.Centred(50, 120, 12, 28), Cream, top: White, outline: Pen.Fine);
        p.Ground(40).Fill(Rect(-11, -59, 22, 118), Harvest.Russet);
        p.At(0, -44, 40).Pumpkin();
        p.At(-8, -16, 40).Jug();
        p.At(8, -6, 40).Pie();
        p.At(-4, 20, 40).Scaled(0.8).FlowerPot(Gold, Teal);
        p.At(2, 46, 44).Scaled(0.8).Heap(Red);
        Seat(42);
    }

    private static void Lounge(Layer layer)
    {
        layer.Flat("Rug", p => Check(p.At(X + 6, Y + 6).Ground(), Teal, 96, 116));
        layer.Stand("Sofa", X, Y - 44, p =>
        {
            // The back row gets two bales per place and is drawn before the single front row,
            // which then covers its foot.
            p.Rows(new Block(-46, -24, 92, 1, 0), 2, 1, (at, _, _) =>
            {
                at.HayBale();
                at.HayBale(24);
            });
            p.Rows(new Block(-46, 4, 92, 1, 0), 2, 1, (at, _, _) => at.HayBale());
            p.Left(-22, -4, 26).Turned(6).Draw(Rect(-14, 0, 28, 24, 8), Red, Pen.Fine);
            p.Left(22, -4, 26).Turned(-8).Draw(Rect(-14, 0, 28, 24, 8), Plum, Pen.Fine);
            p.At(30, -24, 50).Scaled(0.8).Lantern();
        });
        layer.Stand("Table", X + 16, Y + 22, p =>
        {
            p.Cylinder(20, 16, Timber, Wood.Light());
            p.Move(0, 17).Pie();
        });
        layer.Stand("Cat", X - 24, Y + 44, p => p.Scaled(0.85).Cat(Steel.Dark(0.1))).Idle(Clip.Breathe).Sound("Cat");
    }
}
