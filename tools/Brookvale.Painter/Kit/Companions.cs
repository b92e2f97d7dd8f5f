/*
 * Builds horses, dogs and a kennel from fixed outlines, painted from the far parts to the near
 * ones. Horse draws the body first and then moves, and when grazing also turns, the pen to place
 * HorseHead on the neck. Kennel is a small building instead: it makes one Roof and passes it
 * through Walls, Roofing and, when worn, OnRoof.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Horses and dogs at the pen's origin, facing left.</summary>
public static class Companions
{
    public static void Horse(this Pen p, Colour coat, Colour mane, Colour? blanket = null, bool grazing = false)
    {
        p.Shadow(46);
        p.Draw(Curve("M38 62Q62 68 60 40Q59 26 66 18Q44 16 46 44Z"), mane, Pen.Fine);
        // The far legs go before the body, which hides their upper ends, and are darkened to set
        // them back.
        p.Draw(Curve("M-18 40L-13 6 -4 6 -4 40ZM10 40L16 22 13 6 22 6 30 40Z"), coat.Dark(0.25), Pen.Fine);
        // Both necks start at (-8, 68), where the shared body path closes, and end near (-28, 33),
        // where it goes on down the front leg. A new pose must keep those two ends.
        var neck = grazing ? "M-8 68Q-36 70 -60 42L-48 28Q-38 38 -28 34" : "M-8 68Q-16 80 -24 98L-44 82Q-36 66 -35 50Q-34 38 -28 32";
        p.Draw(Curve(neck + "L-28 3 -17 3 -14 31Q2 26 18 33Q22 26 27 20L26 3 37 3 39 24Q46 40 42 56Q38 70 20 68Q4 64 -8 68Z"), coat, 2.8);
        p.Fill(Rect(-26.6, 5, 8.8, 8) + Rect(27.6, 5, 8.6, 8), White);
        p.Draw(Rect(-29, -1, 13, 6, 2) + Rect(25, -1, 13, 6, 2) + Rect(-14, 3, 11, 5, 2) + Rect(12, 3, 11, 5, 2), Gloom, 1.6);
        p.Stroke(Curve("M22 62Q33 62 36 54"), White, 3, 0.45);
        // Without a blanket the saddle is left out too.
        if (blanket is { } cloth)
        {
            p.Draw(Curve("M-9 69Q5 65 19 69L20 42Q5 37 -11 42Z"), cloth, Pen.Fine);
            p.Stroke(Curve("M-8 46Q5 42 17 46"), Gold, 2.4);
            p.Draw(Curve("M-7 74Q5 66 17 75L14 58Q5 53 -4 58Z"), Timber.Dark(), 1.8);
        }

        // The mane has one path per pose, and the head's position below is matched to the same
        // neck; change pose, mane and head together.
        p.Draw(Curve(grazing ? "M-4 69Q-36 80 -60 46Q-50 42 -45 51Q-36 48 -32 58Q-22 54 -18 63Q-10 60 -4 69Z" : "M-30 104Q-12 102 -3 66Q-13 64 -15 74Q-24 74 -22 84Q-32 88 -30 104Z"), mane, Pen.Fine);
        (grazing ? p.Move(-54, 36).Turned(32) : p.Move(-37, 89)).HorseHead(coat, mane);
    }

    public static void HorseHead(this Pen p, Colour coat, Colour mane)
    {
        // Ears come first so that the skull covers their roots; the forelock comes after it and
        // falls over the brow.
        p.Draw(Blade((5, 8), (9, 28), 9) + Blade((-4, 10), (-4, 29), 8), coat.Dark(0.12), Pen.Fine);
        p.Draw(Curve("M12 6Q6 20 -8 15Q-16 10 -29 -11Q-35 -26 -20 -27Q-12 -26 -6 -17Q14 -14 12 6Z"), coat, 2.6);
        p.Draw(Curve("M-28 -9Q-36 -26 -20 -27Q-13 -26 -9 -20Q-14 -8 -28 -9Z"), coat.Mix("#ffe2cf", 0.65), 1.8);
        p.Fill(Blade((-9, 11), (-24, -8), 5), White);
        p.Draw(Curve("M6 17Q-10 24 -16 7Q-8 7 -5 11Q2 8 6 17Z"), mane, 1.8);
        p.Dots([(-5, 1)], Ink, 4.6);
        p.Dots([(-25, -17)], Ink, 2.8);
    }

    /// <summary>A dog that sits, with its tongue out.</summary>
    public static void SittingDog(this Pen p, Colour coat, Colour ears, Colour collar)
    {
        p.Shadow(20);
        p.Draw(Curve("M14 4Q34 6 30 28Q24 16 13 14Z"), ears, Pen.Fine);
        p.Draw(Curve("M-14 0L-12 32 6 32Q20 16 18 0Q2 -4 -14 0Z"), coat, Pen.Fine);
        p.Fill(Oval(-4, 19, 6, 10), White);
        p.Draw(Oval(-10, 1, 6, 3.6) + Oval(2, 0, 6, 3.6), White, 1.6);
        // The collar is laid across the top of the body before the head, which then overlaps it.
        p.Rod(Curve("M-11 29Q-3 24 6 29"), collar, 2);
        p.Draw(Oval(-4, 42, 14, 13), coat, Pen.Fine);
        p.Draw(Oval(-8, 30, 3.2, 5), Pink, 1.4);
        p.Fill(Oval(-7, 36.5, 8.5, 5.5) + Oval(-6, 46, 2.2, 8), White);
        p.Draw(Curve("M4 53Q18 52 15 34Q5 36 4 53ZM-13 53Q-25 50 -22 36Q-15 40 -13 53Z"), ears, 1.8);
        p.Dots([(-11, 44), (0, 44)], Ink, 3.4);
        p.Dots([(-8, 38)], Ink, 5);
    }

    public static void Kennel(this Pen p, Colour walls, Colour tiles)
    {
        // The ridge runs along y to turn the gable to the left wall, where the door goes: 28 wide
        // from 10, it is centred in 48.
        var roof = new Roof(Block.Centred(48, 54, 38), 26, Ridge: Axis.Y, Overhang: 7);
        p.Shadow(52);
        p.Walls(roof, walls, Finish.Boards, 0);
        p.Left(roof.Block).Draw(Arch(10, 0, 28, 36), Gloom, Pen.Fine);
        p.Roofing(roof, tiles, Finish.Planks, White);
        if (p.Worn)
        {
            // The hole must follow Roofing, or the tiles would cover it.
            p.OnRoof(roof).Hole(26, 14, 13);
        }
    }
}
