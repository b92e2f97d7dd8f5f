/*
 * Fills Placed while it is constructed: fixed furniture first, then groves, then scattered trees
 * and shrubs. The order matters, since Sprinkle keeps clear of what already stands. Rules about
 * roads, plots and the brook are tested in ground coordinates, while Placed and Land.Extent work
 * in projected ones, so points are converted between the two. The steps share one Dice, so an
 * extra roll in one changes the layout of those after it.
 */
namespace Brookvale.Painter.Map;

/// <summary>Decides where the props stand: never on, or hiding, a plot or a road.</summary>
internal sealed class Scenery
{
    /// <summary>The ground that the sides and the top of a tree hide, from its foot.</summary>
    private static readonly Vec[] Crown = [(-60, -150), (-150, -60), (-110, -110), (-175, -175), (-215, -215)];

    private readonly Props props;
    private readonly Dice dice = new(11);

    public Scenery(Props props)
    {
        this.props = props;
        Furnish();
        Woods();
        // A tree hides ground behind it, so the points of Crown must be clear too, not just its
        // foot.
        Sprinkle(props.Trees, 9000, 150, at => Open(at, 22) && Land.FromPlots(at) > 125
            && Crown.All(part => Land.Clearance(at + part) > 0 && !NearFurniture(at + part)));
        // Shrubs stay within 220 of something settled, which leaves the open country to the trees.
        Sprinkle(props.Shrubs, 5200, 85, at => Open(at, 24) && Land.Clearance(at) < 220 && Land.FromPlots(at) > 52 && !Behind(at));
    }

    public List<Placed> Placed { get; } = [];

    private static bool Open(Vec at, double room) =>
        Land.FromBrook(at) > room && Land.Clearance(at) > room && Walks.Landmarks.All(mark => (mark.At - at).Length > 110);

    /// <summary>Whether a plant there would peep over an area's building, and seem to grow from its roof.</summary>
    private static bool Behind(Vec at) =>
        Plots.All.Select(plot => at - plot.Centre).Any(offset => offset.X + offset.Y < 0 && Math.Min(offset.X, offset.Y) > -Plots.Half - 115);

    /// <summary>
    /// Placed holds projected points, so they are turned back before measuring on the ground.
    /// Benches and signposts are there already, because Furnish ran first.
    /// </summary>
    private bool NearFurniture(Vec at) =>
        Placed.Exists(other => (other.Sprite == props.Bench || other.Sprite == props.Signpost) && (other.At.Unprojected() - at).Length < 100);

    /// <summary>
    /// Takes a ground point and quietly drops it if it lands more than 260 outside the map. That
    /// margin keeps props whose foot is off the map but which may reach into it.
    /// </summary>
    private void Put(Sprite prop, Vec ground)
    {
        var at = ground.Projected();
        if (Land.Extent.Grown(260).Holds(at))
        {
            Placed.Add(new(prop, (Math.Round(at.X), Math.Round(at.Y))));
        }
    }

    private void Furnish()
    {
        // Eight rails a bridge: i / 4 picks the side, -46 or 46, and i % 4 the piece, with middles
        // at -90, -30, 30 and 90 along it.
        foreach (var (x, side, piece) in Land.Crossings.SelectMany(x => Enumerable.Range(0, 8).Select(i => (x, i / 4 * 92 - 46, i % 4 - 1.5))))
        {
            Put(props.Rail, (x + side, Land.BrookY(x) + piece * Props.BridgeLength / 4));
        }

        foreach (var plot in Plots.All.Where(plot => Land.InTown(plot.Centre)))
        {
            Put(props.Lamp, plot.Centre + (-325, 275));
        }

        foreach (var x in new[] { -700, 0, 900, 1500, 2350 })
        {
            Put(props.Bench, (x, -765));
        }

        Put(props.Well, Land.Well);
        foreach (var at in new Vec[] { (-485, 425), (1915, 425), (1905, -770), (305, -770) })
        {
            Put(props.Signpost, at);
        }

        foreach (var (field, _, crop) in Land.Fields)
        {
            if (crop == Crop.Wheat)
            {
                Put(props.Scarecrow, (field.X + field.Width * 0.55, field.Y + field.Depth / 2));
            }

            // Whole pieces only: a width of 480 gets 4 hedges along the far edge, and a depth of
            // 440 gets 3 fences, counted from the near corner.
            Enumerable.Range(0, (int)(field.Width / 110)).ToList().ForEach(i => Put(props.Hedge, (field.X + 60 + i * 110, field.Y - 22)));
            Enumerable.Range(0, (int)(field.Depth / 120)).ToList().ForEach(i => Put(props.Fence, (field.X1 + 16, field.Y1 - 60 - i * 120)));
        }

        foreach (var at in Land.Brook.Where(at => Land.Clearance(at) > 110 && dice.Chance(0.5)))
        {
            var afloat = dice.Chance(0.1);
            // Ducks keep to the middle line. Other pieces go 74 or 70 to the side, just past the
            // half width of 65.
            Put(afloat ? props.Duck : dice.Pick(props.Banks), afloat ? at : at + (0, dice.Chance(0.5) ? 74 : -70));
        }

        foreach (var pond in Land.Ponds)
        {
            Put(props.Duck, pond);
            // Seven pieces 47 degrees apart end at 282, which leaves a wider opening in the ring.
            Enumerable.Range(0, 7).ToList().ForEach(i => Put(dice.Pick(props.Banks), pond + Vec.Polar(i * 47, Land.PondRadius)));
        }
    }

    private void Woods()
    {
        // Rows are laid out in the picture, every second one shifted by half a step so that groves
        // don't line up. They run on below the map because trees rise from their foot.
        for (var (y, row) = (Land.Extent.MinY + 40, 0); y < Land.Extent.MaxY + 260; y += 185, row++)
        {
            for (var x = Land.Extent.MinX - row % 2 * 180; x < Land.Extent.MaxX + 180; x += 360)
            {
                var at = new Vec(x + dice.Between(-30, 30), y + dice.Between(-22, 22)).Unprojected();
                // The points further back are tested as well, since a grove hides the ground
                // behind it.
                if (Land.FromBrook(at) > 70 && Open(at + (-90, -90), 60) && Land.Clearance(at) > 150 && Land.Clearance(at + (-190, -190)) > 120)
                {
                    Put(dice.Pick(props.Groves), at);
                }
            }
        }
    }

    /// <summary>
    /// Tries are not a count of props: a spot that is crowded or unsuitable is passed over, not
    /// replaced.
    /// </summary>
    private void Sprinkle(Sprite[] kinds, int tries, double apart, Func<Vec, bool> suits)
    {
        for (var i = 0; i < tries; i++)
        {
            var at = dice.In(Land.Extent);
            if (!Placed.Exists(other => Crowds(other, at, apart)) && suits(at.Unprojected()))
            {
                Put(dice.Pick(kinds), at.Unprojected());
            }
        }
    }

    /// <summary>
    /// Keeps a new foot out of the picture of an earlier prop as well as away from its foot, both
    /// measured in projected units.
    /// </summary>
    private static bool Crowds(Placed other, Vec at, double apart) => other.Box.Grown(30).Holds(at) || (other.At - at).Length < apart;
}
