/*
 * Paints the corner terrace: a worn table on loose planks, and a deck with a cake table once it is
 * repaired. Paint then unlocks a spot there and fills three variants of it: cupcake seats, a
 * teacup ride and a gingerbread house. The first variant draws the repaired deck and table again
 * through the same two methods, so a change to either shows in both. X, Y is the common centre.
 */
using static Brookvale.Painter.Areas.FoodTruckPark2.Sweets;

namespace Brookvale.Painter.Areas.FoodTruckPark2;

/// <summary>The front corner of the park, where the treats are eaten.</summary>
internal static class Terrace
{
    private const double X = 172, Y = 176;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("Planks", p => p.At(X + 20, Y + 24).LoosePlanks(2));
        quest.Messy.Stand("Table", X - 10, Y - 14, p => p.Turned(24).Table(White));
        quest.Repaired.Flat("Deck", Deck);
        quest.Repaired.Stand("Table", X, Y, CakeTable);

        var spot = quest.Unlock("Deco_FoodTruckPark2_0", (X, Y, 30));
        CupcakeSeats(spot.Variant());
        Teacup(spot.Variant());
        Gingerbread(spot.Variant(shadow: 76));
    }

    /// <summary>
    /// Painted through Flat, so it names its place in scene coordinates, whereas CakeTable is
    /// placed by Stand and draws round its own origin.
    /// </summary>
    private static void Deck(Pen p) => p.Paving(Circle(X, Y, 66), Mint.Light(0.35), Finish.Boards);

    private static void CakeTable(Pen p)
    {
        p.Table(White, 34);
        Tier(p.Move(0, 33), 18, 13, Wood, Lemon);
    }

    private static void CupcakeSeats(Layer layer)
    {
        // One icing for each cupcake, picked by n - 1 as n counts from 1. A fifth seat needs a
        // fifth colour.
        Colour[] icings = [Pink, Plum.Light(), Lemon, Glass];
        layer.Flat("Deck", Deck);
        layer.Stand("Table", X, Y, CakeTable);
        layer.Each("Cupcake", [(X - 36, Y + 28), (X + 28, Y - 36), (X + 8, Y + 46), (X + 46, Y + 8)], (p, n) =>
        {
            p.Cylinder(11, 16, Cocoa.Light(0.3), topRadius: 15);
            p.Etch(Many(3, i => Line((i * 6 - 6, -3), (i * 8 - 8, 10))));
            p.Draw(Puff(0, 20, 18, 11, 8), icings[n - 1], 2);
            p.Ball(0, 27, 4, Red);
        });
    }

    private static void Teacup(Layer layer)
    {
        layer.Flat("Saucer", p =>
        {
            p.At(X, Y).Cylinder(72, 8, Blue, White, 82);
            // The gold ring lies at 8, the saucer's height, so the two numbers go together.
            p.At(X, Y, 8).Stroke(Oval(0, 0, 68, 34), Gold, 4);
        });
        layer.Stand("TeacupRide", X, Y, p =>
        {
            // The handle goes first, so that the cup drawn next covers its ends.
            p.Rod(Curve("M44 44C82 54 76 14 36 18"), Gold, 6);
            p.Round(Curve("M-52 50Q-50 -6 0 -6Q50 -6 52 50Z"), Blue.Light(0.2));
            p.Draw(Oval(0, 50, 52, 22), White);
            p.Draw(Oval(0, 49, 43, 16), Pink.Dark(0.1), Pen.Fine);
            p.Blooms([(-32, 22), (-11, 13), (12, 13), (33, 22)], White, 7);
            // The cats follow the cup and the drink, which makes them appear to sit in it.
            p.Move(-14, 40).Cat(Orange);
            p.Move(20, 42).Scaled(0.7).Cat(White);
        }).Idle(Clip.Sway).Sound("Cat");
    }

    private static void Gingerbread(Layer layer) => layer.Stand("Playhouse", X, Y, p =>
    {
        var roof = new Roof(Block.Centred(66, 66, 44), 38, Ridge: Axis.Y, Overhang: 9);
        p.Walls(roof, Wood.Dark(0.15), Finish.Plain, 0);
        p.Left(roof.Block).Door(33, Pink, 22, 38, glazed: false, frame: White);
        p.Right(roof.Block).Porthole(33, 20, 8);
        Doughnut(p.Left(roof.Block).Move(33, 57), 8, Mint);
        p.Roofing(roof, White, trim: Pink);
        foreach (var (i, sweet) in new[] { Red, Teal, Gold, Plum, Orange, Blue }.Index())
        {
            // Sets the six sweets in two rows of three: i % 3 gives the column and the
            // whole-number division i / 3 the row. Sweet 4 lands at (11 + 22, 10 + 23) = (33, 33).
            p.OnRoof(roof).Draw(Circle(11 + i % 3 * 22, 10 + i / 3 * 23, 6), sweet, 1.5);
        }

        Lollipop(p.At(-34, 52).Scaled(0.7), 56, Red);
    });
}
