/*
 * Paints the working yard before the byre in four independent quests: paving, pump and trough,
 * cheese table, and calf. Things swapped outright are given as messy and repaired pairs, often on
 * nearly the same spot. The pump is one drawing for both states and tests Worn to decide whether
 * water runs.
 */
namespace Brookvale.Painter.Areas.Cowshed;

internal static class DairyYard
{
    public static void Cobbles(Quest quest)
    {
        quest.Messy.Flat("Muck", p =>
        {
            p.At(-120, -40).Puddle(42);
            p.At(-20, 30).Puddle(44, 2);
            p.At(-10, 160).Puddle(28, 3);
            p.At(-30, 70).Litter(70);
        });
        quest.Messy.Each("Dust", [(-90, 0), (-24, 110)], (p, seed) => p.Dust(46, seed));
        quest.Repaired.Flat("Cobbles", p =>
        {
            // The back edge lies at y = -110 and beyond, behind the byre's front at -95, so the
            // stones run under the wall. The arm from x = -30 to 28 leads to the front through the
            // opening in the pasture wall.
            p.Paving(
                Rounded(26, (-234, -110), (200, -130), (200, -56), (28, -30), (28, 272), (-30, 272), (-30, 40), (-110, -10), (-234, -10)),
                Stone.Light(0.35),
                Finish.Stones);
            p.At(-130, -70).StrewnStraw(22);
            p.At(-24, -68).StrewnStraw(22, 2);
        });
    }

    public static void Pump(Quest quest)
    {
        quest.Replace.Stand("Pump", -218, 52, p =>
        {
            p.Rod(Curve("M0 70Q-16 78 -26 44"), Iron, 2.5);
            p.Cylinder(9, 66, Pine);
            p.Ball(0, 72, 8, Pine);
            p.Rod(Curve("M6 52Q24 50 24 36"), Pine, 6);
            if (!p.Worn)
            {
                p.Stroke(Line((24, 30), (24, 8)), Water, 5);
            }
        });
        quest.Replace.Stand("Trough", -162, 52, p => p.FeedTrough(88, Stone, Water, Finish.Bricks, 38));
        quest.Messy.Stand("Weeds", -130, 84, p => p.Weeds(4, 36));
        // The trough's own (x + y) / 2 is (-162 + 52) / 2 = -55, so -54 puts the duck one step
        // past it in the order.
        quest.Repaired.Perch("Duck", (-152, 52, 22), -54, p => p.Scaled(0.75).Duck(White)).Idle(Clip.Bob).Sound("Duck");
        quest.Repaired.Stand("Pail", -100, 66, p => p.FarmPail(Water));
    }

    public static void Cheeses(Quest quest)
    {
        const double X = -150, Y = 176;
        quest.Messy.Stand("Crate", X - 22, Y - 6, p => p.Crate(34));
        quest.Messy.Stand("Barrel", X + 28, Y, p => p.Barrel(Gloom));
        quest.Repaired.Stand("CheeseTable", X, Y, p =>
        {
            // The table top is 14 thick and starts at 24, so its surface is at 38, the height the
            // cheeses stand on.
            var top = Block.Centred(100, 42, 14, 24);
            p.Shadow(58);
            // The legs are drawn before the top, which covers their upper ends. Two are on the
            // front and the beam below is a third at the side.
            p.Left(top).Out(-4).Rod(Line((6, 0), (6, -24)) + Line((94, 0), (94, -24)), Timber, 5);
            p.Beam((45, -16, 0), (45, -16, 24), Timber);
            p.Box(top, White, outline: Pen.Fine);
            p.Ground(top.Top).Fill(Many(4, i => Rect(-44 + i * 25, -20, 12, 40)), Blue, 0.5);
            // The stripes carry on those of the surface. That one is measured from the middle and
            // this from the corner, so -44 there is 6 here.
            p.Left(top).Fill(Many(4, i => Rect(6 + i * 25, 1, 12, 12)), Blue, 0.5);
            p.At(-30, 0, 38).Cylinder(20, 13, Gold);
            // This cheese starts at 38 + 13 = 51, on top of the gold one.
            p.At(-30, 0, 51).Cylinder(15, 11, Red);
            p.At(2, 0, 38).Cylinder(18, 15, Orange, Gold);
            var wedge = p.At(33, 0, 36);
            wedge.Draw(Poly((-15, -3), (15, 1), (15, 15), (3, 21), (-15, 9)), Gold.Light(0.3), Pen.Fine);
            wedge.Etch(Line((-15, 9), (15, 15)), 0.7);
            wedge.Dots([(-6, 4), (4, 8), (10, 4)], Orange, 4);
        });
        quest.Repaired.Stand("Churn", X + 74, Y - 4, p => p.Scaled(0.78).MilkCan(Blue));
    }

    public static void Calf(Quest quest)
    {
        const double X = 86, Y = -6;
        quest.Messy.Stand("Sacks", X, Y, p => p.Sacks());
        quest.Messy.Stand("Pail", X - 20, Y + 26, p => p.Move(0, 8).Turned(80).FarmPail(Gloom));
        quest.Repaired.Flat("Bedding", p =>
        {
            // The puff carries X and Y because a flat pen starts at the area's origin. The straw
            // below moves the pen there instead.
            p.Ground().Draw(Puff(X, Y, 44, 38, 12, 2), Straw, 1.8);
            p.At(X, Y).StrewnStraw(30, 3);
        });
        // The scale of 0.68 applies to the head too, which at 1.2 within Cow comes out at about
        // 0.82 of a grown one.
        quest.Repaired.Stand("Calf", X + 4, Y - 4, p => p.Scaled(0.68).Cow(Cattle.Brown, grown: false)).Idle(Clip.Hop).Sound("Cow");
        quest.Repaired.Stand("Milk", X - 16, Y + 30, p => p.FarmPail(White));
    }
}
