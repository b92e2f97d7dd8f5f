/*
 * Draws the milk float as a single Replace figure, whose p.Worn test decides between a loaded
 * float and one without bottles, cheese or rear wheel. Everything is measured from the float's own
 * centre: the deck takes x -64 to 18 and the cab continues to 62. Parts are painted from back to
 * front, with the wheels last.
 */
namespace Brookvale.Painter.Areas.DairyStore;

internal static class MilkFloat
{
    public static void Paint(Quest quest)
    {
        quest.Replace.Stand("Float", 160, 156, p =>
        {
            // The last number of each block is its base height, so deck and cab both float 14
            // above the ground, leaving room for the wheels.
            var (deck, cab) = (new Block(-64, -26, 82, 52, 18, 14), new Block(18, -26, 44, 52, 68, 14));
            p.Shadow(84);
            p.Box(deck, Shop.Sky, top: Steel);
            if (!p.Worn)
            {
                // The deck is shrunk by 4 on each side to keep the bottles off its rim. Cap
                // colours alternate along each row through i % 2.
                p.Rows(deck.Grown(-4), 4, 2, (at, i, _) =>
                {
                    at.Draw(Curve("M-7 0Q0 -4 7 0L7 15 3.5 21 3.5 26 -3.5 26 -3.5 21 -7 15Z"), White, 1.7);
                    at.Stroke(Line((-2, 26), (2, 26)), i % 2 == 0 ? Red : Blue, 4);
                });
            }

            p.Left(cab).Draw(Rect(0, 0, 44, 68), White);
            p.Left(cab).Draw(Rect(0, 0, 44, 30), Shop.Sky);
            p.Left(cab).Glaze(Rect(7, 36, 30, 25, 5));
            var nose = p.Right(cab);
            nose.Draw(Rect(0, 0, 52, 68), White);
            nose.Draw(Poly((0, 0), (52, 0), (52, 30), (26, 10), (0, 30)), Shop.Sky, Pen.Fine);
            nose.Glaze(Rect(6, 36, 40, 25, 5));
            nose.Draw(Circle(9, 14, 5) + Circle(43, 14, 5), Gold.Light(), 1.8);
            nose.Out(3).Rod(Line((0, 1), (52, 1)), Steel, 4);
            p.Box(cab.Cap(7, 3), Red);
            if (!p.Worn)
            {
                p.At(40, 0, 92).Scaled(1.7).CheeseWedge();
            }

            // This plane lies at y 29, 3 in front of the body's side at 26, so the wheels stand
            // proud of it.
            var side = p.Left(0, 29);
            // When worn, a block from x -50 to -26 replaces the rear wheel around the same x of
            // -38. It is 14 high, just enough to reach the deck's underside.
            side.Draw(Circle(38, 12, 14) + (p.Worn ? Rect(-50, 0, 24, 14) : Circle(-38, 12, 14)), Iron);
            side.Draw(Circle(38, 12, 6) + (p.Worn ? Circle(-38, 20, 3) : Circle(-38, 12, 6)), White, 1.6);
        });
        quest.Messy.Stand("Weeds", 130, 208, p => p.Weeds(6, 36));
    }
}
