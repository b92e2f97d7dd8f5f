using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class ShelvesTests
{
    private const int Side = 1024;

    // A zoom asks for every small picture on screen at a new size at each step, and some go out of sight and come back. Packed
    // again, a page never gives a spot that is drawn, or still being filled, to another picture, nor lets two pictures' spots
    // overlap; and it serves the whole zoom, where packed only once it fills up within a few steps. What it counts as busy, summed as
    // the spots change, is at every frame what a walk of all its spots finds.
    [Fact]
    public void AZoomReusesIdleShelvesWithoutTakingBackWhatIsDrawn()
    {
        var random = new Random(7);
        var sides = Enumerable.Range(0, 40).Select(_ => new Vector2(random.Next(8, 100), random.Next(8, 100))).ToArray();
        var once = Zoom(new Shelves(Side, Side), sides, reuse: false);
        var packedAgain = Zoom(new Shelves(Side, Side), sides, reuse: true);
        Assert.True(once.Refused > 0, "the zoom should fill a page packed only once");
        Assert.Equal(0, packedAgain.Refused);
        Assert.True(packedAgain.TakenBack > sides.Length, $"only {packedAgain.TakenBack} spots were taken back");
    }

    // Only a run of idle shelves is taken back, the rows of a tall picture from several low ones, and never more than it needs;
    // a shelf that is drawn from stays, even where that leaves no room.
    [Theory]
    [InlineData(40, 2)]
    [InlineData(60, 3)]
    [InlineData(80, 4)]
    [InlineData(100, 0)]
    public void ATallPictureTakesBackTheFewestIdleShelvesThatHoldIt(int high, int shelvesTakenBack)
    {
        var shelves = new Shelves(Side, 4 * 22 + 30);
        var low = Enumerable.Range(0, 4).Select(_ => shelves.Reserve(Side, 20, frame: 0)!).ToArray();
        var tail = shelves.Reserve(Side, 26, frame: 0)!;
        Assert.Null(shelves.Reserve(Side, 40, frame: 0));
        tail.LastUsed = 100;
        var spot = shelves.Reserve(10, high, frame: 100, reuse: true);
        Assert.Equal(shelvesTakenBack, low.Count(static spot => spot.IsTakenBack));
        Assert.False(tail.IsTakenBack);
        Assert.Equal(shelvesTakenBack > 0 ? 0 : null, spot?.Y);
    }

    // A full shelf remembers how little room it has, which must not outlast a spot taken back and packed again: the rest of what it
    // held then leaves room beside the new spot.
    [Fact]
    public void AShelfFoundFullHasRoomAgainOnceItsIdleSpotsAreTakenBack()
    {
        var shelves = new Shelves(Side, 30);
        var row = Enumerable.Range(0, 10).Select(_ => shelves.Reserve(100, 20, frame: 0)!).ToArray();
        Assert.Null(shelves.Reserve(40, 20, frame: 0));
        Array.ForEach(row[2..], static spot => spot.LastUsed = 100);

        var packed = shelves.Reserve(150, 20, frame: 100, reuse: true)!;
        var beside = shelves.Reserve(40, 20, frame: 100);

        Assert.Equal([(0, 0), (150, 0)], [(packed.X, packed.Y), (beside?.X ?? -1, beside?.Y ?? -1)]);
        Assert.True(row[0].IsTakenBack && row[1].IsTakenBack);
    }

    private static (int Refused, int TakenBack) Zoom(Shelves shelves, Vector2[] sides, bool reuse)
    {
        var spots = new Dictionary<(int Picture, int Step), Shelves.Spot>();
        var filling = new Dictionary<Shelves.Spot, long>();
        int refused = 0;
        long frame = 0;
        for (int step = 0; step < 40; step++)
        {
            float scale = 1 + 0.4f * MathF.Sin(step * 0.4f);
            for (int inStep = 0; inStep < 15; inStep++, frame++)
            {
                AssertBusyAsWalked(shelves, frame);
                for (int picture = 0; picture < sides.Length; picture++)
                {
                    // A third of the pictures is out of sight for a part of each step.
                    if (picture % 3 == 0 && inStep > 5)
                    {
                        continue;
                    }

                    if (!spots.TryGetValue((picture, step), out var spot) || spot.IsTakenBack)
                    {
                        var size = Vector2.Round(sides[picture] * scale);
                        spot = shelves.Reserve((int)size.X, (int)size.Y, frame, reuse);
                        if (spot is null)
                        {
                            refused++;
                            continue;
                        }

                        Assert.True(spot.X >= 0 && spot.Y >= 0 && spot.X + spot.Width <= Side && spot.Y + spot.Height <= Side);
                        // Some pictures take longer to come than a spot takes to fall idle; until they are in, nothing draws from their spot.
                        (spots[(picture, step)], spot.IsFilling, filling[spot]) = (spot, true, frame + (picture % 5 == 0 ? Shelves.IdleFrames + 5 : 1));
                        CheckNoneOverlaps(spots.Values);
                    }

                    if (!filling.ContainsKey(spot))
                    {
                        spot.LastUsed = frame;
                    }
                }

                foreach (var (spot, until) in filling.Where(pair => pair.Value <= frame).ToList())
                {
                    (spot.IsFilling, spot.LastUsed) = (false, frame);
                    filling.Remove(spot);
                }

                foreach (var spot in spots.Values)
                {
                    Assert.False(spot.IsTakenBack && (spot.LastUsed >= frame - Shelves.IdleFrames || filling.ContainsKey(spot)), "a spot in use was taken back");
                }
            }
        }

        return (refused, spots.Values.Count(static spot => spot.IsTakenBack));
    }

    /// <summary>Holds the page's busy bytes to a walk of its spots, which is what they were before they were summed as the spots change.</summary>
    internal static void AssertBusyAsWalked(Shelves shelves, long frame)
    {
        long walked = shelves.Spots.Where(spot => !spot.IsIdle(frame)).Sum(static spot => 4L * spot.Width * spot.Height);
        Assert.True(shelves.BusyBytes(frame) == walked, $"At frame {frame} the page counts {shelves.BusyBytes(frame)} bytes busy, where its spots hold {walked}.");
    }

    // What their owners still hold, as told by the page, never overlaps: a spot given again is taken back first.
    private static void CheckNoneOverlaps(IEnumerable<Shelves.Spot> spots)
    {
        var held = spots.Where(static spot => !spot.IsTakenBack).ToList();
        for (int i = 0; i < held.Count; i++)
        {
            for (int j = i + 1; j < held.Count; j++)
            {
                var (a, b) = (held[i], held[j]);
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"({a.X}, {a.Y}, {a.Width}x{a.Height}) overlaps ({b.X}, {b.Y}, {b.Width}x{b.Height})");
            }
        }
    }
}
