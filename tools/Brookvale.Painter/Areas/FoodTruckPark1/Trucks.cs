/*
 * Paints a burger truck, a hot-dog van and a taco caravan from three blocks that fix their place
 * and size, and that Mascots reads as well. Both vans go through Van, which finds its direction
 * from the block's longer side, while the caravan is built from its own outline. The three share
 * Hatch, which shows either boards or an open counter, as the pen's Worn flag says. Shapes go down
 * from back to front, so the order of the drawing calls matters.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark1;

internal static class Trucks
{
    /// <summary>
    /// The values are x, y, width, depth and height. At 200 by 80 the burger truck runs along x,
    /// and at 76 by 196 the hot-dog van runs along y.
    /// </summary>
    public static readonly Block BurgerTruck = new(-160, -228, 200, 80, 128), HotDogVan = new(-228, -84, 76, 196, 120), Caravan = new(92, -208, 144, 72, 118);

    public static void Burgers(Quest quest)
    {
        quest.Repaint.Part("BurgerTruck", BurgerTruck, p => Van(p, BurgerTruck, Red, Gold, bonnet: 10, Mascots.Burger));
        quest.Messy.Part("Boards", BurgerTruck, p => p.Left(BurgerTruck).BoardedUp(68, 74, 90));
        quest.Messy.Stand("Tyres", -10, -112, Tyres);
        quest.Repaired.Stand("Menu", 22, -112, p => p.Easel(board => board.Move(0, -8).Scaled(0.2).Burger()));
    }

    public static void HotDogs(Quest quest)
    {
        quest.Repaint.Part("HotDogVan", HotDogVan, p => Van(p, HotDogVan, Gold, Red, bonnet: 32, Mascots.HotDog));
        quest.Messy.Part("Mud", HotDogVan, p =>
        {
            p.Right(HotDogVan).Stain(130, 36, 28);
            p.Right(HotDogVan).Stain(40, 50, 18, 2);
        });
        quest.Messy.Each("Dust", [(-130, -20), (-134, 70)], (p, seed) => p.Dust(44, seed));
        quest.Repaired.Stand("Dog", -108, 8, p => p.Terrier(Wood, Timber)).Idle(Clip.Hop);
    }

    public static void Tacos(Quest quest)
    {
        quest.Repaint.Part("Caravan", Caravan, p =>
        {
            // The 144 and 118 in the outline repeat the block's width and height, so a resize has
            // to change both.
            var (side, shell) = (p.Left(Caravan), Rounded(56, (0, 118), (144, 118), (150, 14), (-6, 14)));
            p.CastShadow(Caravan with { Height = 30 });
            side.Slab(shell, Caravan.Depth, Cream, Teal.Light(0.15));
            // A negative Out steps back from the side, which puts the two lines at a quarter and
            // three quarters of the depth of 72.
            side.Out(-18).Stroke(Bow((100, 117), (143, 114), (147, 52)), White, 5, 0.6);
            side.Out(-54).Stroke(Bow((100, 117), (143, 114), (147, 52)), White, 5, 0.6);
            // The band overruns the shell at both ends and the clip trims it to the curve. It
            // paints over part of the shell's edge, hence the second Outline.
            side.Clip(shell, () => side.Draw(Rect(-8, 12, 160, 34), Teal, Pen.Fine));
            side.Outline(shell);
            side.Stroke(Line([.. Enumerable.Range(0, 13).Select(i => new Vec(12 + i * 10, 33 + i % 2 * 7))]), Gold, 3);
            Hatch(side.Move(72, 0), 84, 108, Pink.Dark(0.1), Mascots.Taco);
            side.Tyre(72);
        });
        quest.Messy.Part("Rust", Caravan, p => p.Right(Caravan).Hole(40, 62, 19, 3));
        quest.Messy.Stand("Tyres", 206, -104, Tyres);
        quest.Repaired.Stand("Cactus", 226, -104, p => p.PlantTub(Brick, top =>
        {
            top.Rod(Curve("M0 2L0 42M0 14Q-15 12 -15 30M0 20Q14 18 14 36"), Leaf, 8);
            top.Blooms([(0, 48)], Pink);
        }));
    }

    /// <summary>A van that fills its block, nose towards the viewer, serving from its long side.</summary>
    private static void Van(Pen p, Block block, Colour paint, Colour trim, double bonnet, Action<Pen> dish)
    {
        // The test is strict, so a square block would run along y.
        var alongX = block.Width > block.Depth;
        var (length, width, high) = (Math.Max(block.Width, block.Depth), Math.Min(block.Width, block.Depth), block.Height);
        // Turns a point of the side view (distance along, height) and a distance in from the
        // serving side into a scene point. For the burger truck, (200, 16) at 0 across gives x
        // -160 + 200 = 40, y -148 and height 16.
        Vec3 At(Vec section, double across) => alongX ? (block.X + section.X, block.Y1 - across, section.Y) : (block.X1 - across, block.Y + section.X, section.Y);
        // Paints the strip between two points of the side view and returns a pen lying on it, with
        // x across the van and y up the slope. The points must differ, because the y axis is
        // divided by their distance to keep one pen unit equal to one unit of slope.
        Pen Panel(Vec low, Vec top, Colour colour)
        {
            var rise = (top - low).Length;
            var panel = p.On(
                At(low, 0),
                (At(low, 1) - At(low, 0)).Projected(),
                (At(top, 0) - At(low, 0)).Projected() * (1 / rise),
                alongX && top.Y - low.Y > 20 ? 0.15 : 0);
            panel.Draw(Rect(0, 0, width, rise), colour);
            return panel;
        }

        var cab = length - bonnet;
        // Runs from the foot of the nose up over the windscreen and roof to the back. The panels
        // below pick points by index, so a new point in the middle shifts them. With bonnet 10 and
        // height 128, cab is 190 and the windscreen goes from (190, 66) to (176, 118).
        Vec[] section = [(length, 16), (length, 56), (cab, 66), (cab - 14, high - 10), (cab - 28, high), (8, high), (0, high - 8), (0, 16)];
        // Flipped makes x grow from block.Y towards the nose, as At does for a van along y.
        var side = alongX ? p.Left(block) : p.Right(block.X1, block.Y).Flipped();
        p.CastShadow(block with { Height = 30 });
        // The tyre on the far side goes first, so that the body covers most of it.
        side.Out(14 - width).Tyre(length - 26);
        Panel(section[4], section[5], White);
        Panel(section[3], section[4], White);
        // The glass keeps a margin of about 6 at the top as well: at height 128 the slope is 53.9
        // long and the glass ends at 6 + 42 = 48.
        Panel(section[2], section[3], Cream).Glaze(Rect(7, 6, width - 14, high - 86, 6));
        Panel(section[1], section[2], paint.Light());
        var nose = Panel(section[0], section[1], paint);
        nose.Draw(Rect(width / 2 - 16, 10, 32, 22, 6), Steel, 1.8);
        nose.Etch(Many(3, i => Line((-11, 15 + i * 6), (11, 15 + i * 6))).Moved(width / 2, 0), 0.7);
        nose.Draw(Circle(12, 26, 7) + Circle(width - 12, 26, 7), p.Worn ? Gloom : White, Pen.Fine);
        nose.Rod(Line((0, p.Worn ? -8 : 2), (width, 2)), Steel, 6);
        side.Draw(Poly(section), Cream);
        side.Draw(Poly((0, 16), (length, 16), (length, 52), (0, 52)), paint, Pen.Fine);
        side.Stroke(Line((3, 44), (length - 3, 44)), trim, 4);
        side.Glaze(Rounded(5, (cab - 44, 68), (cab - 8, 68), (cab - 19, high - 16), (cab - 44, high - 16)));
        side.Etch(Line((cab - 49, 20), (cab - 49, high - 12)) + Line((cab - 42, 60), (cab - 33, 60)), 0.7);
        // Leaves 12 free at either end of the space behind the cab: with cab 190 the hatch is 116
        // wide round 70, so 12 to 128. The awning rule gives red on both vans, as one is painted
        // red and the other trimmed in it.
        Hatch(side.Move((cab - 50) / 2, 0), cab - 74, high - 4, alongX ? paint : trim, dish);
        side.Tyre(36);
        side.Tyre(length - 36);
    }

    /// <summary>
    /// Expects a pen whose x is 0 at the middle of the hatch. The opening runs from height 52 to
    /// top - 6, and a worn one stops after its boards, without counter, flasks, dish or awning.
    /// </summary>
    private static void Hatch(Pen side, double width, double top, Colour awning, Action<Pen> dish)
    {
        side.Surface(Rect(-width / 2, 52, width, top - 58), side.Worn ? Steel : Timber.Dark(0.45), side.Worn ? Finish.Boards : Finish.Plain, Pen.Fine);
        if (side.Worn)
        {
            return;
        }

        side.Move(0, 52).Jutting(13).Draw(Rect(-width / 2 - 3, 0, width + 6, 1), Wood.Light(), Pen.Fine);
        side.Move(10 - width / 2, 52).Out(6).At(0, 0).Flask(Red);
        side.Move(22 - width / 2, 52).Out(6).At(0, 0).Flask(Gold);
        dish(side.Move(width / 5, 52).Out(6).At(0, 0).Scaled(0.26));
        side.Awning(0, top + 6, width + 8, awning, reach: 14);
    }

    private static void Tyres(Pen p)
    {
        // The lower tyre comes first; the second is raised 12, just over the first one's height of
        // 11.
        foreach (var tyre in new[] { p, p.Move(4, 12) })
        {
            tyre.Cylinder(21, 11, Iron);
            tyre.Draw(Oval(0, 11, 10, 5), Gloom, 1.6);
        }
    }
}
