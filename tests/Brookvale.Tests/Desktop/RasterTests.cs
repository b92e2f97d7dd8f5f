using Brookvale.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Tests.Desktop;

public sealed class RasterTests
{
    // A part of a picture on a page being drained, a whole small picture or the small corner tile of a large one, is asked to be
    // drawn again exactly once, however many frames draw it; its old pixels stand in until the new arrive, after which nothing
    // holds the page and it is given up. A part on a page that stays is never asked again, nor one that may not move yet.
    [Theory]
    [InlineData(200, 200, false)]
    [InlineData(1100, 1100, true)]
    public void APartOnADrainedPageIsDrawnAgainOnceAndStandsInUntilThen(int width, int height, bool isTiled)
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var raster = Placed(pages, new Vector2(width, height), isTiled);
        int moving = raster.Regions.Length - 1;
        var drained = raster.Regions[moving]!.Page;
        Assert.True(drained.IsShared);
        drained.IsDraining = true;

        // Not while it may not move, as in the middle of a zoom, yet its page is kept meanwhile.
        for (int frame = 0; frame < 5; frame++)
        {
            Assert.All(Enumerable.Range(0, raster.Regions.Length), part => Assert.False(raster.Use(part, pages.Frame, mayMove: false)));
            pages.EndFrame(Vector2.Zero);
        }

        Assert.False(drained.IsRetired);
        var asked = new int[raster.Regions.Length];
        for (int frame = 0; frame < 5; frame++)
        {
            DrawAll(pages, raster, asked);
            Assert.Same(drained, raster.Regions[moving]!.Page);
            Assert.False(raster.IsFinished);
        }

        Assert.Equal(Enumerable.Range(0, asked.Length).Select(part => part == moving ? 1 : 0), asked);

        raster.Arrive(moving, Region(pages, raster.Regions[moving]!.Size));
        for (int frame = 0; frame < 3; frame++)
        {
            DrawAll(pages, raster, asked);
        }

        Assert.True(raster.IsFinished);
        Assert.Equal(1, asked[moving]);
        Assert.True(drained.IsRetired);
        Assert.All(raster.Regions, static region => Assert.True(region!.IsLive));
    }

    // While new sizes keep being asked for, as when the switches between scenes ask again every time, a part drawn every frame from a
    // drained page still moves once the page has drained a while, so that the page empties and is given up; it has a place to
    // be drawn from in every frame, the old one until the new is in.
    [Theory]
    [InlineData(200, 200, false)]
    [InlineData(1100, 1100, true)]
    public void APartDrawnEveryFrameLeavesADrainedPageThoughNewSizesKeepBeingAsked(int width, int height, bool isTiled)
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var raster = Placed(pages, new Vector2(width, height), isTiled);
        int moving = raster.Regions.Length - 1;
        var drained = raster.Regions[moving]!.Page;
        drained.IsDraining = true;

        const int Drawing = 4;
        long? asked = null;
        int times = 0;
        for (int frame = 0; frame < 2 * Raster.MovesAnywayAfter && !drained.IsRetired; frame++)
        {
            for (int part = 0; part < raster.Regions.Length; part++)
            {
                Assert.True(raster.Regions[part] is { IsLive: true }, $"part {part} has nothing to be drawn from in frame {frame}");
                if (raster.Use(part, pages.Frame, mayMove: false))
                {
                    (asked, times) = (pages.Frame, times + 1);
                }
            }

            if (pages.Frame == asked + Drawing)
            {
                raster.Arrive(moving, Region(pages, raster.Regions[moving]!.Size));
            }

            pages.EndFrame(Vector2.Zero);
        }

        Assert.True(drained.IsRetired);
        Assert.Equal(1, times);
        Assert.InRange(asked!.Value, Raster.MovesAnywayAfter, Raster.MovesAnywayAfter + 1);
        Assert.True(raster.IsFinished);
        Assert.All(raster.Regions, static region => Assert.True(region is { IsLive: true, IsMoving: false }));
    }

    // A part that could not be drawn again keeps the pixels it had, rather than showing nothing.
    [Fact]
    public void APartThatCouldNotBeDrawnAgainKeepsItsOldPlace()
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var raster = Placed(pages, new Vector2(200, 200), isTiled: false);
        var old = raster.Regions[0]!;
        old.Page.IsDraining = true;

        Assert.True(raster.Use(0, pages.Frame));
        raster.Arrive(0, null);

        Assert.Same(old, raster.Regions[0]);
        Assert.True(raster.IsFinished);
    }

    // Once a new scene has been up a while, what only the scene before drew is let go however much room is left: the loading screen's
    // backdrop in tiles of their own, and a shared page of its small pictures. Its pictures forget their places and are asked for
    // again when they show. What the new scene has drawn from or put in since it came stays, and so does an old picture on a page
    // that the new scene draws from too.
    [Fact]
    public void WhatOnlyTheSceneBeforeDrewIsLetGoAndAskedForAgain()
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var backdrop = Placed(pages, new Vector2(1200, 960), isTiled: true);
        var small = Enumerable.Range(0, 6).Select(_ => Placed(pages, new Vector2(380, 380), isTiled: false)).ToList();
        var old = small.Prepend(backdrop).ToList();
        for (int frame = 0; frame < 3; frame++)
        {
            DrawAll(pages, old);
        }

        long came = pages.Frame;
        var drawn = new List<Raster> { Placed(pages, new Vector2(700, 700), isTiled: false), Placed(pages, new Vector2(50, 50), isTiled: false) };
        var sharing = small.Where(raster => raster.Regions[0]!.Page == drawn[1].Regions[0]!.Page).ToList();
        Assert.InRange(sharing.Count, 1, small.Count - 1);
        for (int frame = 0; frame < 3; frame++)
        {
            DrawAll(pages, drawn);
        }

        var filled = Placed(pages, new Vector2(300, 300), isTiled: false);
        pages.GiveUpUnusedSince(came);

        var kept = drawn.Append(filled).Concat(sharing).ToList();
        int forgotten = 0;
        Assert.All(kept, raster => Assert.True(raster.ForgetRetired(ref forgotten) && raster.Regions[0]!.IsLive));
        Assert.Equal(0, forgotten);
        foreach (var gone in old.Except(kept))
        {
            forgotten = 0;
            Assert.False(gone.ForgetRetired(ref forgotten));
            Assert.InRange(forgotten, 1, gone.Regions.Length);
            Assert.All(gone.Regions, Assert.Null);
            Assert.All(Enumerable.Range(0, gone.Regions.Length), part => Assert.False(gone.IsAsked(part)));
        }

        Assert.DoesNotContain(pages.Pages, static page => page.IsRetired);
        Assert.Equal(pages.Pages.Sum(static page => page.Bytes), pages.Bytes);
        Assert.Equal(kept.Select(static raster => raster.Regions[0]!.Page).Distinct().Count(), pages.Pages.Count);
    }

    // A frame finds a picture drawn whole at its one size just where it lies, without looking through its sizes, only while that
    // region may be drawn from as it is: not while its page is drained, where it is drawn again elsewhere and must then be found
    // in its new place, nor once the page is given up or the place taken back. A picture drawn in tiles never stands whole.
    [Fact]
    public void AWholePictureStandsWhereItLiesOnlyWhileItMayBeDrawnFromThere()
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var raster = Placed(pages, new Vector2(200, 200), isTiled: false);
        var first = raster.Regions[0]!;
        Assert.Same(first, raster.Standing);

        first.Page.IsDraining = true;
        Assert.Null(raster.Standing);
        Assert.True(raster.Use(0, pages.Frame));
        var moved = Region(pages, new Vector2(200, 200));
        Assert.NotSame(first.Page, moved.Page);
        raster.Arrive(0, moved);
        Assert.Same(moved, raster.Standing);

        moved.Spot.IsTakenBack = true;
        Assert.Null(raster.Standing);
        var other = Placed(pages, new Vector2(100, 50), isTiled: false);
        Assert.NotNull(other.Standing);
        other.Regions[0]!.Page.IsRetired = true;
        Assert.Null(other.Standing);
        Assert.Null(Placed(pages, new Vector2(1100, 1100), isTiled: true).Standing);
    }

    private static Raster Placed(AtlasPages<Texture2D> pages, Vector2 size, bool isTiled)
    {
        var raster = new Raster(size, isTiled);
        for (int part = 0; part < raster.Regions.Length; part++)
        {
            var (_, _, width, height) = isTiled ? PictureTiles.PixelsOf(size, part) : (0, 0, (int)size.X, (int)size.Y);
            raster.Ask(part);
            raster.Arrive(part, Region(pages, new Vector2(width, height)));
        }

        return raster;
    }

    private static AtlasRegion Region(AtlasPages<Texture2D> pages, Vector2 size)
    {
        var (page, spot) = pages.Reserve((int)size.X + 2 * Pixels.Margin, (int)size.Y + 2 * Pixels.Margin);
        spot.IsFilling = false;
        return new AtlasRegion(page, spot, Rect.Unit, size);
    }

    private static void DrawAll(AtlasPages<Texture2D> pages, List<Raster> rasters)
    {
        foreach (var raster in rasters)
        {
            for (int part = 0; part < raster.Regions.Length; part++)
            {
                raster.Use(part, pages.Frame);
            }
        }

        pages.EndFrame(Vector2.Zero);
    }

    // A frame that draws every part of the picture, counting the parts that it asks to be drawn again.
    private static void DrawAll(AtlasPages<Texture2D> pages, Raster raster, int[] asked)
    {
        for (int part = 0; part < raster.Regions.Length; part++)
        {
            asked[part] += raster.Use(part, pages.Frame) ? 1 : 0;
        }

        pages.EndFrame(Vector2.Zero);
    }
}
