/*
 * Draws the map's stock of sprites once, when constructed, and keeps them for Scenery to place
 * many times. Each goes through Add, which runs its drawing at once and lists the sprite in Every.
 * The properties hold the same sprites, singly or in groups to pick from.
 */
namespace Brookvale.Painter.Map;

/// <summary>The standing scenery of the map, each piece drawn once with its foot at the origin.</summary>
internal sealed class Props
{
    /// <summary>
    /// The rail sprite is a quarter of this, 60 long, and Scenery sets four in a row along each
    /// side of a bridge.
    /// </summary>
    public const double BridgeLength = 240;

    private static readonly Colour Lime = "#8cc944", Amber = "#f0b040", Blossom = "#ffb3c8";

    /// <summary>
    /// The order here sets the ids: groves take p0 to p4, trees p5 to p10, and so on. Moving a
    /// piece renumbers those after it.
    /// </summary>
    public Props()
    {
        Groves = [.. Enumerable.Range(1, 5).Select(seed => Add("Grove", p => Grove(p, seed)))];
        Trees =
        [
            Add("Oak", p => p.Tree()), Add("Lime", p => p.Scaled(0.85).Tree(Lime, seed: 2)), Add("AppleTree", p => p.Scaled(0.8).Tree(fruit: Red, seed: 3)),
            Add("Cherry", p => p.Scaled(0.8).Tree(Blossom, seed: 4)), Add("Fir", p => p.Fir()), Add("Poplar", p => p.Poplar(Lime)),
        ];
        Shrubs =
        [
            Add("Bush", p => p.Bush()), Add("Bush", p => p.Bush(26, White, 2)), Add("Bush", p => p.Bush(34, Pink, 3)), Add("Bush", p => p.Bush(24, null, 4, Lime)),
            Add("Rock", p => p.Rock(18)), Add("Flowers", p => p.Flowers(Gold)), Add("Flowers", p => p.Flowers(White, 4)), Add("Flowers", p => p.Flowers(Plum)),
        ];
        Banks = [Add("Reeds", p => p.Reeds()), Add("Reeds", p => p.Flipped().Scaled(0.8).Reeds()), Add("Rock", p => p.Rock(15, 3))];
        Lamp = Add("Lamp", p => p.LampPost());
        Bench = Add("Bench", p => p.Bench(Wood));
        Duck = Add("Duck", p => p.Duck(White));
        Well = Add("Well", p => p.Well());
        Signpost = Add("Signpost", p => p.Signpost());
        Scarecrow = Add("Scarecrow", p => p.Scarecrow());
        Hedge = Add("Hedge", p => p.Hedge((-50, 0), (50, 0), 34));
        // Its length of 120 matches the step at which Scenery sets fences, so they join end to
        // end.
        Fence = Add("Fence", p => p.RailFence((0, -60), (0, 60), Wood));
        Rail = Add("BridgeRail", p => p.RailFence((0, -BridgeLength / 8), (0, BridgeLength / 8), White));
    }

    public List<Sprite> Every { get; } = [];

    public Sprite[] Groves { get; }

    public Sprite[] Trees { get; }

    public Sprite[] Shrubs { get; }

    public Sprite[] Banks { get; }

    public Sprite Lamp { get; }

    public Sprite Bench { get; }

    public Sprite Duck { get; }

    public Sprite Well { get; }

    public Sprite Signpost { get; }

    public Sprite Scarecrow { get; }

    public Sprite Hedge { get; }

    public Sprite Fence { get; }

    public Sprite Rail { get; }

    /// <summary>Several trees in one sprite, so that the woods take few.</summary>
    private static void Grove(Pen p, int seed)
    {
        var dice = new Dice(seed);
        // Listed from back to front, so that nearer trees cover the feet of those behind.
        foreach (var at in new Vec[] { (-60, 95), (70, 100), (-125, 25), (125, 30), (0, 0) })
        {
            var tree = p.Move(at.X + dice.Between(-14, 14), at.Y + dice.Between(-12, 12)).Scaled(dice.Between(0.92, 1.15));
            // Firs grow likelier with the seed, from 0.13 in the first grove to 0.65 in the fifth.
            if (dice.Chance(seed * 0.13))
            {
                tree.Fir();
            }
            else
            {
                // Only the place at (125, 30) in grove 2 can turn amber, and only if it isn't a
                // fir. Adding the place's height to the seed gives the trees of a grove different
                // outlines.
                tree.Tree(seed == 2 && at.X > 100 ? Amber : dice.Pick([Leaf, Leaf.Dark(0.15), Leaf.Dark(0.25), Lime]), seed: seed + (int)at.Y);
            }
        }
    }

    /// <summary>
    /// Names may repeat, as with the bushes, but the id comes from the count before adding and so
    /// stays unique. Every has its list before the constructor's body runs, so Add can use it
    /// there.
    /// </summary>
    private Sprite Add(string name, Action<Pen> draw)
    {
        var sprite = new Sprite(name, $"p{Every.Count}", 0, 0);
        draw(new Pen(sprite.Canvas));
        Every.Add(sprite);
        return sprite;
    }
}
