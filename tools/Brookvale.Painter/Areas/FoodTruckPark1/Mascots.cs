/*
 * Draws a burger, a hot dog and a taco around the pen's origin, and mounts a large copy of each
 * over its truck. Raise passes the blocks from Trucks to Mount, which takes the height from them,
 * but x and y are typed in here, so a truck that moves needs both places changed. The serving
 * hatches, the burger menu and the picnic tables reuse the same drawings at a smaller scale, so an
 * edit to a dish shows there too.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark1;

/// <summary>The giant dishes on the roofs, each about 110 wide.</summary>
internal static class Mascots
{
    private static readonly Colour Bun = "#f2b05e", Meat = "#8a4a2b";

    public static void Raise(Quest quest)
    {
        Mount(quest, "Burger", Trucks.BurgerTruck, (-80, -188), Burger);
        // This tilt adds to the one from Mount: a worn hot dog ends at 20 - 14 = 6.
        Mount(quest, "HotDog", Trucks.HotDogVan, (-190, -10), p => p.Move(0, 4).Turned(20).HotDog());
        Mount(quest, "Taco", Trucks.Caravan, (164, -172), Taco);
        quest.Emit(Particle.Sparkle, (-80, -188, 190));
    }

    public static void Burger(this Pen p)
    {
        p.Draw(Curve("M-48 20Q-50 -6 0 -6Q50 -6 48 20Z"), Bun, Pen.Fine);
        p.Draw(Rect(-53, 12, 106, 21, 11), Meat, Pen.Fine);
        p.Draw(Curve("M-52 36L-46 24 -28 29 -10 14 12 29 40 20 52 36Z"), Gold, 1.8);
        p.Draw(Rect(-48, 33, 96, 11, 5), Red, 1.8);
        p.Draw(Puff(0, 47, 57, 10, 12), Leaf, 1.8);
        p.Draw(Curve("M-50 52C-52 102 52 102 50 52Q0 38 -50 52Z"), Bun, Pen.Fine);
        p.Fill(All(new Dice(3).Spread(9, 34, 14).Select(at => Blade(at + (-4, 67), at + (4, 70), 4))), Cream);
    }

    public static void HotDog(this Pen p)
    {
        p.Draw(Rect(-56, 18, 112, 36, 18), Bun.Dark(0.12), Pen.Fine);
        p.Draw(Curve("M-62 22C-82 28 -78 50 -60 47Q0 38 60 47C78 50 82 28 62 22Q0 12 -62 22Z"), Red.Dark(0.12), Pen.Fine);
        p.Rod(Curve("M-50 36Q-40 46 -30 35Q-20 26 -10 35Q0 44 10 35Q20 26 30 35Q40 46 50 36"), Gold, 3.5);
        p.Draw(Rect(-58, -2, 116, 28, 16), Bun, Pen.Fine);
        p.Fill(Rect(-42, 15, 44, 4, 2), White, 0.6);
    }

    public static void Taco(this Pen p)
    {
        p.Draw(Joined(Arc(8, 6, 50, 62, 0, 180)), Gold.Dark(0.15), Pen.Fine);
        // The leaves sit on the upper half only, from 14 to 158 degrees. The middle one (86
        // degrees) lies at y 60, above the front shell's top at 54, so it still shows once that
        // shell is drawn over its lower part.
        p.Draw(All(Enumerable.Range(0, 7).Select(i => Vec.Polar(14 + i * 24, 50)).Select(at => Puff(at.X + 3, at.Y * 1.15 + 3, 15, 13, 6))), Leaf, 1.8);
        p.Draw(All(Enumerable.Range(0, 4).Select(i => Vec.Polar(26 + i * 38, 52)).Select(at => Circle(at.X + 2, at.Y * 1.12, 8))), Red, 1.6);
        p.Draw(Joined(Arc(-4, -2, 52, 56, 0, 180)), Gold, Pen.Fine);
        p.Fill(All(new Dice(2).Spread(8, 34, 16).Select(at => Circle(at.X - 4, at.Y + 22, 2.2))), Orange);
    }

    private static void Mount(Quest quest, string name, Block truck, Vec at, Action<Pen> dish) =>
        quest.Replace.Perch(name, (at.X, at.Y, truck.Top), truck.Foot, p =>
        {
            p.Cylinder(20, 8, Steel);
            // The 8 is the height of the steel plinth, so that the dish stands on top of it.
            dish(p.Move(0, 8).Turned(p.Worn ? -14 : 0));
            // Crack and stain use the untilted pen and come last, so they lie over the dish and
            // don't lean with it.
            if (p.Worn)
            {
                p.Crack(6, 50, 36);
                p.Stain(-22, 32, 15);
            }
        });
}
