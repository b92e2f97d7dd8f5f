/*
 * Furnishes the café terrace in two stages. Lay puts an overturned table and, under Repaired, a
 * laid one at each of the same places, while Cakes draws a trolley whose single callback serves
 * both looks, plus a menu board. Chair is the helper for the laid tables.
 */
namespace Brookvale.Painter.Areas.Cafe;

internal static class Tables
{
    public static void Lay(Quest quest)
    {
        // Shared by both sets of tables, so a mended table stands exactly where the broken one
        // lay.
        Vec[] places = [(-122, 132), (146, 160), (112, 32)];
        quest.Messy.Each("Table", places, (p, seed) =>
        {
            var fallen = (seed % 2 == 0 ? p.Flipped() : p).Move(-16, 8).Turned(-66);
            p.Shadow(34);
            fallen.Draw(Oval(0, 34, 28, 13), White.Dark(), Pen.Fine);
            fallen.Rod(Curve("M0 34L0 8M-12 -2Q0 16 12 -2"), Iron, 2.5);
            p.Move(-46, 2).Stool(Pink);
        });
        quest.Repaired.Each("Table", places, (p, seed) =>
        {
            Chair(p.Move(-44, 2));
            Chair(p.Move(44, 2).Flipped());
            p.Table(White, 30);
            // The seed tells the tables apart: seed 3 gets the pink cloth and no parasol, while
            // lower seeds get a white cloth and a parasol.
            p.Move(0, 22).Cylinder(31, 11, seed == 3 ? Pink : White, seed == 3 ? Pink.Light(0.5) : White, 30);
            if (seed < 3)
            {
                p.Move(0, 34).Parasol(seed == 1 ? Plum : Gold.Dark(0.05), 58);
            }

            p.Move(-13, 30).Draw(Curve("M-6 0Q-10 6 -8 8L-14 12 -6 11Q0 17 6 11Q12 6 6 0Z"), Teal, 1.6);
            p.Move(14, 30).Cylinder(4, 7, Red, Timber, 6);
        });
        quest.Repaired.Stand("Sparrow", 30, 150, p => p.Bird(Wood)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Cakes(Quest quest)
    {
        var trolley = Block.Centred(34, 72, 28, 10);
        quest.Replace.Stand("Trolley", 200, 6, p =>
        {
            p.Shadow(48);
            p.Box(trolley, Plum.Light(0.2), top: White, outline: Pen.Fine);
            // Six arches of 12 fill the trolley's depth of 72. Each is flipped to hang down and
            // then moved up to 28, the box's height; moving before flipping would send them below
            // the box.
            p.Right(trolley).Draw(Many(6, i => Arch(i * 12, 0, 12, 10).Scaled(1, -1).Moved(0, 28)), White, 1.5);
            p.Right(20, 0).Wheel(-20, 10, 10, Gold);
            if (p.Worn)
            {
                p.Right(trolley).Cobweb(36, 26, 26);
                // The worn trolley ends here, with one wheel and no cakes. Anything meant for both
                // looks has to be drawn above this branch.
                return;
            }

            p.Right(20, 0).Wheel(20, 10, 10, Gold);
            // Height 38 is the trolley's top, its base of 10 plus its height of 28. The tiers add
            // 14 and 12, so the cherry at 31 with radius 4.5 sits just above 26.
            var cake = p.At(0, -16, 38);
            cake.Cylinder(19, 14, Pink, White);
            cake.Move(0, 14).Cylinder(13, 12, Pink, White);
            cake.Ball(0, 31, 4.5, Red);
            var upsideDown = p.At(0, 20, 38);
            upsideDown.Cylinder(16, 9, Wood, Gold);
            upsideDown.Dots([(-7, 9), (7, 9), (0, 13), (0, 6)], Red, 4);
        });
        quest.Repaired.Stand("Menu", -20, -6, p =>
        {
            var board = p.Left();
            board.Rod(Line((-14, 0), (-12, 20)) + Line((14, 0), (12, 20)), Timber, 2);
            board.Draw(Arch(-18, 10, 36, 46), Wood, Pen.Fine);
            board.Fill(Arch(-14, 14, 28, 38), Gloom);
            board.Fill(Curve("M-8 42Q-8 31 0 31Q8 31 8 42Z"), Pink);
            board.Stroke(Line((-8, 25), (8, 25)) + Line((-8, 19), (4, 19)), White);
        });
    }

    private static void Chair(Pen p)
    {
        // The backrest comes first so that the stool's seat overlaps its foot.
        p.Rod(Curve("M-10 18L-13 38C-14 52 4 50 0 38L-2 22"), Teal.Dark(0.2), 1.4);
        p.Stool(Teal);
    }
}
