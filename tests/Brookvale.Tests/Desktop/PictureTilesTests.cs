/*
 * Checks how PictureTiles cuts a large picture into tiles, in three stages that build on one
 * another. The geometry comes first: PixelsOf in whole pixels and Part in fractions of the picture
 * must agree and cover it without gaps. The pixels follow, each drawn tile being compared with the
 * same picture drawn whole. Last, a running game's camera is swept over the village, and the tiles
 * that Seen and Overlapping ask for are held against where each tile falls on the screen. The
 * tests share no state.
 */
using Brookvale.Desktop;
using Brookvale.Game.Scenes;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Desktop;

public sealed class PictureTilesTests
{
    // Every pixel of the picture lies in one tile, and neighbours meet on the very same edge, so that no crack or overlap can show.
    [Theory]
    [InlineData(1025, 1025)]
    [InlineData(1650, 1940)]
    [InlineData(1021, 2000)]
    [InlineData(3000, 600)]
    [InlineData(4000, 4000)]
    public void TilesCoverThePictureExactlyOnce(int width, int height)
    {
        var size = new Vector2(width, height);
        Assert.True(PictureTiles.IsTiled(size));
        var (columns, rows) = PictureTiles.Grid(size);
        // One counter per pixel, row by row. An overlap fails at once in the loop, where a counter
        // is no longer 0; a gap shows only after it, as a counter still at 0.
        var owner = new int[width * height];
        for (int tile = 0; tile < columns * rows; tile++)
        {
            var (x, y, tileWidth, tileHeight) = PictureTiles.PixelsOf(size, tile);
            Assert.InRange(tileWidth, 1, PictureTiles.Side);
            Assert.InRange(tileHeight, 1, PictureTiles.Side);
            for (int row = y; row < y + tileHeight; row++)
            {
                for (int column = x; column < x + tileWidth; column++)
                {
                    Assert.Equal(0, owner[row * width + column]++);
                }
            }

            var part = PictureTiles.Part(size, tile);
            // Part is a fraction of the picture, so multiplying by the size gives pixels again;
            // the tolerance allows for float rounding only.
            Assert.InRange(Vector2.Distance(new Vector2(tileWidth, tileHeight), part.Size * size), 0, 0.01f);
            // Tiles are numbered along each row: with 3 columns, tile 4 is in column 1 of row 1,
            // its right neighbour is 5 and the one below it 7. The last column and row have no
            // such neighbour. The shared edges are compared without tolerance.
            if (tile % columns + 1 < columns)
            {
                Assert.Equal(part.Max.X, PictureTiles.Part(size, tile + 1).Min.X);
            }

            if (tile / columns + 1 < rows)
            {
                // Pixel rows count downwards but Part's Y grows upwards, so a tile's lower edge is
                // the upper edge of the tile one row on.
                Assert.Equal(part.Min.Y, PictureTiles.Part(size, tile + columns).Max.Y);
            }

            var within = new List<int>();
            // Shrunk a little, since the tile's own edges also belong to its neighbours; at 4000
            // pixels, 1e-4 is 0.4 of a pixel.
            PictureTiles.Overlapping(size, part.Grow(-1e-4f), within);
            Assert.Equal([tile], within);
        }

        Assert.All(owner, static count => Assert.Equal(1, count));
        Assert.Equal(0, PictureTiles.Part(size, 0).Min.X);
        Assert.Equal(1, PictureTiles.Part(size, 0).Max.Y);
        // UnitX is (1, 0): the last tile ends at the right edge and at the bottom.
        Assert.Equal(Vector2.UnitX, new Vector2(PictureTiles.Part(size, columns * rows - 1).Max.X, PictureTiles.Part(size, columns * rows - 1).Min.Y));
    }

    // A tile, its margin too, holds the pixels that the whole picture has there, and is clear only beyond the picture's edge:
    // filtering across a tile's edge then reads what it would read in the whole picture.
    [Fact]
    public void ATileHoldsTheWholePicturesPixelsWithItsNeighboursInItsMargin()
    {
        var art = new VectorArt();
        var picture = GameApp.FindPicture(VillageMap.Current.Tiles.First(static tile => tile.Picture is not null).Picture!.Name)!;
        var size = new Vector2(1100, 1030);
        using var whole = PictureTiles.Draw(art, picture, size, PictureTiles.Whole);
        var wholePixels = whole.Bitmap.Pixels;
        int margin = Pixels.Margin;
        int worst = 0, differing = 0, compared = 0;
        for (int tile = 0; tile < PictureTiles.Count(size); tile++)
        {
            using var drawn = PictureTiles.Draw(art, picture, size, tile);
            var (x, y, width, height) = PictureTiles.PixelsOf(size, tile);
            Assert.Equal((width + 2 * margin, height + 2 * margin), (drawn.Bitmap.Width, drawn.Bitmap.Height));
            var pixels = drawn.Bitmap.Pixels;
            for (int row = 0; row < drawn.Bitmap.Height; row++)
            {
                for (int column = 0; column < drawn.Bitmap.Width; column++)
                {
                    // The bitmap starts a margin before the tile, so for tile 0 the first columns
                    // and rows give negative positions, which lie outside the picture.
                    var (atX, atY) = (x + column - margin, y + row - margin);
                    var have = pixels[row * drawn.Bitmap.Width + column];
                    if (atX < 0 || atY < 0 || atX >= size.X || atY >= size.Y)
                    {
                        Assert.Equal(0u, (uint)have);
                        continue;
                    }

                    // The whole picture's bitmap has a margin too, so its pixel (0, 0) lies at row
                    // and column margin.
                    var want = wholePixels[(atY + margin) * whole.Bitmap.Width + atX + margin];
                    // The channel furthest apart counts: a red of 100 against 103 gives 3, which
                    // is over 2 and so counts as differing.
                    int difference = Math.Max(
                        Math.Max(Math.Abs(have.Red - want.Red), Math.Abs(have.Green - want.Green)),
                        Math.Max(Math.Abs(have.Blue - want.Blue), Math.Abs(have.Alpha - want.Alpha)));
                    (worst, differing, compared) = (Math.Max(worst, difference), differing + (difference > 2 ? 1 : 0), compared + 1);
                }
            }
        }

        // The rasteriser's edges may round a shade apart where a path is cut off at another place.
        Assert.True(worst < 64 && differing < compared / 1000, $"{differing} of {compared} pixels differ, by up to {worst}.");
    }

    // Fully zoomed in, a view asks for the tiles of the large pictures that lie on or near the screen and no others; and a pan by less
    // than that reach only shows tiles that the view before it had already asked for, so none appears late.
    [Fact]
    public void AViewAsksForTheTilesNearTheScreenAheadOfAPan()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        game.Wait(3);
        var camera = game.Stage.Root.Tree().First(static node => node.DrawnWithin is not null).Camera!;
        var list = new DrawList();
        var asked = new HashSet<(Picture, Vector2, Rect, int)>();
        long wholePixels = 0, askedPixels = 0;
        var bounds = VillageMap.Current.Bounds;
        foreach (var (zoom, across) in new[] { 1, 1.7f, 2.41f }.SelectMany(static zoom => new[] { 0.25f, 0.5f, 0.75f }.Select(across => (zoom, across))))
        {
            camera.Size = camera.RestSize / zoom;
            // Each sweep starts with nothing asked for, since the jump from the last sweep is no
            // small pan; the check against the view before is skipped for as long as that set is
            // empty.
            asked.Clear();

            // A tenth of the screen's height a step.
            for (float x = bounds.Min.X; x <= bounds.Max.X; x += camera.Size / 5)
            {
                camera.Position = new Vector2(x, bounds.Min.Y + across * bounds.Height);
                list.Collect(game.Stage);
                var screen = new Rect(Vector2.Zero, list.ScreenSize);
                // Copied before the clearing, which would otherwise empty the earlier view's tiles
                // as well.
                var before = asked.ToHashSet();
                asked.Clear();
                for (int i = 0; i < list.Count; i++)
                {
                    Check(list[i], onScreen: true);
                }

                foreach (ref readonly var item in list.Nearby)
                {
                    Check(item, onScreen: false);
                }

                void Check(in DrawItem item, bool onScreen)
                {
                    // The rounded size is part of the key in the set, so a tile asked for at
                    // another size does not count as already asked for.
                    var size = Vector2.Round(item.PicturePixels);
                    if (item.Picture is not { IsSliced: false } picture || !PictureTiles.IsTiled(size))
                    {
                        return;
                    }

                    var tiles = new List<int>();
                    PictureTiles.Overlapping(size, PictureTiles.Seen(item, list.Surroundings), tiles);
                    wholePixels += (long)(size.X * size.Y);
                    for (int tile = 0; tile < PictureTiles.Count(size); tile++)
                    {
                        var part = PictureTiles.Part(size, tile);
                        // The tile's place within the item, cut to what is shown of it; a tile
                        // that is wholly cut away counts as neither on the screen nor near it.
                        var place = new Rect(item.Area.At(part.Min), item.Area.At(part.Max)).Intersect(item.Shown);
                        var onTheScreen = !place.IsEmpty && place.Transform(item.ToScreen).Overlaps(screen);
                        var near = !place.IsEmpty && place.Transform(item.ToScreen).Overlaps(list.Surroundings.Grow(1));
                        // The two checks leave a band between them: a tile near the screen but not
                        // on it may be asked for or not.
                        Assert.True(!onTheScreen || tiles.Contains(tile), $"{picture} at {size}: tile {tile} shows but is not asked for.");
                        Assert.True(near || !tiles.Contains(tile), $"{picture} at {size}: tile {tile} is asked for far from the screen.");
                        // Items from Nearby are left out here, though their tiles are still added
                        // to the set for the next view to be checked against.
                        if (onScreen && onTheScreen && before.Count > 0)
                        {
                            Assert.Contains((picture, size, item.Area, tile), before);
                        }
                    }

                    foreach (int tile in tiles)
                    {
                        asked.Add((picture, size, item.Area, tile));
                        var (_, _, width, height) = PictureTiles.PixelsOf(size, tile);
                        askedPixels += width * height;
                    }
                }
            }
        }

        // Without this, large pictures of which no tile was ever asked for would pass the next
        // check with 0 pixels.
        Assert.True(askedPixels > 0);
        Assert.True(askedPixels < wholePixels * 0.6, $"{askedPixels} of {wholePixels} pixels asked for.");
    }
}
