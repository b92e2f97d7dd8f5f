using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class AtlasPagesTests
{
    private const int Side = 100;
    private const long Cap = (long)(AtlasPages<Texture>.BaseBudget * AtlasPages<Texture>.Overdraft);
    private const long PageBytes = 4L * AtlasPages<Texture>.PageSize * AtlasPages<Texture>.PageSize;

    // Beyond the overdraft, a shared page that only one small picture is still drawn from is drained: nothing new goes into it,
    // it stays while that picture is drawn from it, and is given up as soon as the picture is drawn from elsewhere.
    [Fact]
    public void APageLittleIsDrawnFromIsDrainedAndGivenUpOnceNothingIsDrawnFromIt()
    {
        var pages = new AtlasPages<Texture>(static (width, height) => new Texture(width, height));
        var drawn = new List<(AtlasPage<Texture> Page, Shelves.Spot Spot)>();
        while (pages.Pages.Count < 6)
        {
            drawn.Add(pages.Reserve(Side, Side));
        }

        // The last page has but the picture that made it.
        var sparse = pages.Pages[^1];
        var kept = Assert.Single(drawn, spot => spot.Page == sparse);
        for (int frame = 0; frame < Shelves.IdleFrames + 5; frame++)
        {
            Draw(pages, drawn);
            Assert.Null(pages.EndFrame(Vector2.Zero));
        }

        Assert.True(pages.Bytes > AtlasPages<Texture>.BaseBudget * AtlasPages<Texture>.Overdraft);
        Assert.Equal([sparse], pages.Pages.Where(static page => page.IsDraining));
        for (int more = 0; more < 50; more++)
        {
            var (page, spot) = pages.Reserve(Side, Side);
            Assert.NotEqual(sparse, page);
            drawn.Add((page, spot));
        }

        Draw(pages, drawn);
        Assert.Null(pages.EndFrame(Vector2.Zero));

        // Drawn from elsewhere: the next frame no longer draws from it.
        drawn.Remove(kept);
        drawn.Add(pages.Reserve(Side, Side));
        Draw(pages, drawn);
        Assert.Null(pages.EndFrame(Vector2.Zero));
        Draw(pages, drawn);
        Assert.Same(sparse.Texture, pages.EndFrame(Vector2.Zero));
        Assert.True(sparse.IsRetired);
        Assert.DoesNotContain(sparse, pages.Pages);
        Assert.All(drawn, static spot => Assert.False(spot.Page.IsRetired || spot.Spot.IsTakenBack));
    }

    // Zooming has every small picture in the village drawn at a new size at each step, and one on a page being drained drawn again elsewhere.
    // Packed again and drained, the pages come back down to the overdraft once the pictures are small again, where the pictures that
    // keep their size would hold scattered pages, and what a frame draws from is never taken back nor given up. The shared pages'
    // busy bytes, by which they are packed again and drained, are at every frame what a walk of their spots finds.
    [Fact]
    public void AZoomKeepsThePagesNearWhatIsDrawn()
    {
        var pages = new AtlasPages<Texture>(static (width, height) => new Texture(width, height));
        var random = new Random(3);
        var sides = Enumerable.Range(0, 160).Select(_ => random.Next(20, 200)).ToArray();
        var shown = new (AtlasPage<Texture> Page, Shelves.Spot Spot)?[sides.Length];
        for (int step = 0; step < 60; step++)
        {
            float scale = 1 + 0.5f * MathF.Sin(step * 0.3f);
            for (int frame = 0; frame < 15; frame++)
            {
                Assert.All(pages.Pages, page => ShelvesTests.AssertBusyAsWalked(page.Shelves, pages.Frame));
                long drawn = 0;
                for (int picture = 0; picture < sides.Length; picture++)
                {
                    // A tenth of them, as the interface's pictures and the glyphs, keeps its size.
                    bool isFixed = picture % 10 == 0;
                    int side = isFixed ? sides[picture] / 4 : (int)(sides[picture] * scale);
                    if (shown[picture] is { } now)
                    {
                        Assert.False(now.Page.IsRetired || now.Spot.IsTakenBack, "a picture drawn in the last frame was taken back");
                    }

                    if (shown[picture] is not { } kept || (frame == 0 && !isFixed) || kept.Page.IsDraining)
                    {
                        shown[picture] = pages.Reserve(side, side);
                    }

                    var (page, spot) = shown[picture]!.Value;
                    (spot.IsFilling, spot.LastUsed, page.LastUsed) = (false, pages.Frame, pages.Frame);
                    drawn += 4L * side * side;
                }

                // Once the step's pictures are in and the old sizes idle, pages beyond the overdraft are given up as long as what is
                // drawn would fit in it three times over.
                if (frame == 14 && drawn * 3 < Cap)
                {
                    Assert.True(pages.Bytes <= Cap + PageBytes, $"the pages hold {pages.Bytes >> 20} MB where {drawn >> 20} MB is drawn");
                }

                var retired = pages.EndFrame(Vector2.Zero);
                Assert.True(retired is null || !shown.Any(spot => spot?.Page.Texture == retired), "a page drawn from was given up");
            }
        }

    }

    private static void Draw(AtlasPages<Texture> pages, List<(AtlasPage<Texture> Page, Shelves.Spot Spot)> drawn)
    {
        foreach (var (page, spot) in drawn)
        {
            (spot.IsFilling, spot.LastUsed, page.LastUsed) = (false, pages.Frame, pages.Frame);
        }
    }

    private sealed class Texture(int width, int height)
    {
        public (int Width, int Height) Size => (width, height);
    }
}
