/*
 * Paints the terrace in three steps, one quest each: the planted edge, the floor, and the tables.
 * Table is also drawn under the arbour in Nook, so it depends on nothing but the pen and seed
 * passed in. Worn on the pen decides whether a table is stained or laid, and the seed varies
 * details such as the dish.
 */
namespace Brookvale.Painter.Areas.Restaurant;

internal static class Terrace
{
    private const double Edge = 243;

    public static void Herbs(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", 212, -205, p => p.DeadTree());
        quest.Messy.Each("Weeds", [(Edge, 150), (Edge, 222), (170, Edge), (100, Edge)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Stand("Cypress", 212, -210, p => p.Scaled(0.9).Poplar(Pine)).Idle(Clip.Sway);
        quest.Repaired.Stand("Cypress", -240, -20, p => p.Scaled(0.8).Poplar(Pine, 2)).Idle(Clip.Sway);
        quest.Repaired.Stand("Herbs", 170, Edge, p => Trough(p, Block.Centred(116, 22, 16), 1));
        quest.Repaired.Stand("Herbs", Edge, 176, p => Trough(p, Block.Centred(22, 96, 16), 0));
        quest.Repaired.Stand("Jasmine", Edge, 104, p => p.PlantTub(Brick, top => top.Bush(18, White)));
    }

    public static void Floor(Quest quest)
    {
        // The outline starts at y = -96, behind both building fronts (-70 and -90), so no gap
        // shows at the walls. The corner left out beyond x = -70 and y = 84 makes room for the
        // nook's gravel, and between -38 and 38 the paving runs on to 268.
        var floor = Rounded(26, (-215, -96), (236, -96), (236, 230), (38, 230), (38, 268), (-38, 268), (-38, 230), (-70, 230), (-70, 84), (-215, 84));
        quest.Repaint.Flat("Floor", p => p.Paving(floor, "#f6dcb8"));
        quest.Messy.Flat("Grime", p =>
        {
            p.At(0, 170).Puddle(40);
            p.At(-110, -10).Puddle(30, 3);
            p.At(90, 70).Litter(110);
        });
        quest.Messy.Each("Dust", [(-20, 130), (30, 200)], (p, seed) => p.Dust(40, seed));
        quest.Repaired.Flat("Mosaic", p =>
        {
            p.Ground().Edge(Circle(0, 160, 44), Cream, Brick, 4);
            p.Ground().Fill(Star(0, 160, 38, 16, 8), Teal);
            p.Ground().Fill(Circle(0, 160, 10), Gold);
        });
    }

    public static void Tables(Quest quest) => quest.Replace.Each("Table", [(-160, 26), (-24, 46), (86, 84), (160, 170)], Table);

    /// <summary>A table for two, laid for dinner.</summary>
    public static void Table(Pen p, int seed)
    {
        // The cloth spans heights 20 to 33, which sets the 33 and 34 used for the things on the
        // table.
        var cloth = Block.Centred(46, 46, 13, 20);
        p.Shadow(46);
        Chair(p.At(-38, 0), false);
        // Both chairs are drawn first so that the table covers them; when worn, this one is turned
        // askew.
        Chair(p.At(0, -38).Turned(p.Worn ? -24 : 0), true);
        p.Rod(Curve("M-36 0L-36 16M36 0L36 16M0 -18L0 0"), Timber, 3);
        p.Box(cloth, White, outline: Pen.Fine);
        // One set of bands, 1 high, is stretched to 12 for the sides and 44 for the top. They run
        // from 4 to 42 of the cloth's 46, leaving 4 at either end. For the top they are centred
        // before the quarter turn, so the turned copy stays on the cloth and the crossing makes
        // the check.
        var bands = Many(3, i => Rect(4 + i * 15, 0, 8, 1));
        p.Left(cloth).Fill(bands.Scaled(1, 12), Red, 0.75);
        p.Right(cloth).Fill(bands.Scaled(1, 12), Red, 0.75);
        var stripes = bands.Scaled(1, 44).Moved(-23, -22);
        p.Ground(cloth.Top).Fill(stripes, Red, 0.55);
        p.Ground(cloth.Top).Fill(stripes.Turned(90), Red, 0.55);
        if (p.Worn)
        {
            p.Stain(-4, 33, 16, seed);
            return;
        }

        p.Move(18, 33).Flask(Pine);
        p.Draw(Oval(-8, 32, 17, 8.5), White, 1.6);
        // Even seeds serve the pizza and odd ones the other dish, which is what the arbour gets by
        // passing 1.
        if (seed % 2 == 0)
        {
            p.At(-4, 4, 34).Ground().Scaled(0.42).Pizza();
        }
        else
        {
            p.Draw(Puff(-8, 36, 11, 7, 7), Straw, 1.4);
            p.Dots([(-11, 39), (-5, 40), (-7, 36)], Red.Dark(0.2), 5);
        }
    }

    private static void Chair(Pen p, bool facingLeft)
    {
        // The back stands 9 behind the pen's spot, and Out(18) sets the front legs 9 before it,
        // under a seat 18 high.
        var back = facingLeft ? p.Left(0, -9) : p.Right(-9, 0);
        back.Rod(Curve("M-9 0L-9 38Q0 52 9 38L9 0M-9 32L9 32"), Timber, 2);
        back.Out(18).Rod(Curve("M-9 0L-9 18M9 0L9 18"), Timber, 2);
        p.Ground(18).Draw(Rect(-11, -11, 22, 22, 6), Straw, Pen.Fine);
    }

    private static void Trough(Pen p, Block box, int seed)
    {
        p.Box(box, Brick, top: Soil, outline: Pen.Fine);
        // The cast drops the remainder: a box of 116 by 22 gets 5 by 1 plants and one of 22 by 96
        // gets 1 by 4. A side under 22 would get none.
        p.Rows(box, (int)(box.Width / 22), (int)(box.Depth / 22), (at, i, j) =>
        {
            // Neighbours alternate between lavender and leaves, and a seed of 0 or 1 decides which
            // kind comes first.
            if ((i + j + seed) % 2 == 0)
            {
                at.Scaled(0.85).LavenderTuft();
            }
            else
            {
                at.Foliage(0, 9, 15, 13, Leaf, i + j + 1);
            }
        });
    }
}
