/*
 * Plays out starts of the game that follow one another in the same scratch folder. Take answers
 * null where nothing was drawn ahead, yet the request is noted, and Keep writes the noted requests
 * to the list file. A later Begin on that folder reads the list, and once WindowIs names the
 * window size the list was kept for, Take hands out a task with the pixels. Two tests write a
 * damaged list by hand in place of the first start.
 */
using Brookvale.Desktop;
using Brookvale.Game.Scenes;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Desktop;

public sealed class StartPicturesTests
{
    private static readonly Vector2 LogoSize = new(90, 42);
    private static readonly Vector2 TileSize = new(64, 64);
    private static readonly Vector2 CloseSize = new(1100, 1100);

    /// <summary>
    /// The first start runs at 540x960, so the second case differs in width alone, and that is
    /// enough for nothing to be drawn ahead.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(600, 960, false)]
    public async Task AStartInTheSameWindowGetsTheLastStartsPicturesDrawnAhead(int width, int height, bool isAhead)
    {
        using var folder = new ScratchFolder();
        using var workers = new Workers(new RecordingLog());
        var art = new VectorArt();
        var logo = GameApp.FindPicture("ui/logo")!;
        var tile = GameApp.FindPicture(VillageMap.Current.Tiles.First(static tile => tile.Picture is not null).Picture!.Name)!;

        var first = StartPictures.Begin(folder.Path, GameApp.FindPicture, art, workers);
        first.WindowIs(540, 960);
        Assert.False(first.IsDrawingAhead);
        Assert.Null(first.Take(logo, LogoSize));
        Assert.Null(first.Take(tile, TileSize));
        Assert.Null(first.Take(tile, CloseSize, tile: 3));
        // Awaited before the next Begin, which is to find the finished list in the folder.
        await first.Keep();

        var next = StartPictures.Begin(folder.Path, GameApp.FindPicture, art, workers);
        next.WindowIs(width, height);
        Assert.Equal(isAhead, next.IsDrawingAhead);
        foreach (var (picture, size, part) in new[] { (logo, LogoSize, PictureTiles.Whole), (tile, TileSize, PictureTiles.Whole), (tile, CloseSize, 3) })
        {
            // Where nothing may come, each of the three waits runs its full half second; ten
            // seconds is only the limit for a slow machine.
            var ahead = await AwaitAhead(next, picture, size, part, patience: isAhead ? 10 : 0.5);
            Assert.Equal(isAhead, ahead is not null);
            if (ahead is not null)
            {
                if (part != PictureTiles.Whole)
                {
                    // The first start asked for part 3 only, so part 2 of the same picture at the
                    // same size must not be answered.
                    Assert.Null(next.Take(picture, size, part - 1));
                }

                using var pixels = await ahead;
                using var drawnNow = PictureTiles.Draw(art, picture, size, part);
                Assert.Equal(drawnNow.Bitmap.Bytes, pixels!.Bitmap.Bytes);
            }
        }
    }

    [Fact]
    public async Task WhatTheFramesAfterTheFirstPlayableOneAskForIsKeptOnceAfterItAndDrawnAheadToo()
    {
        using var folder = new ScratchFolder();
        using var workers = new Workers(new RecordingLog());
        var art = new VectorArt();
        var logo = GameApp.FindPicture("ui/logo")!;
        var tile = GameApp.FindPicture(VillageMap.Current.Tiles.First(static tile => tile.Picture is not null).Picture!.Name)!;
        string path = Path.Combine(folder.Path, StartPictures.FileName);
        var start = StartPictures.Begin(folder.Path, GameApp.FindPicture, art, workers);
        start.WindowIs(540, 960);
        Assert.Null(start.Take(logo, LogoSize));
        start.Playable();
        Assert.Null(start.Take(tile, TileSize));
        // The second call closes the stretch whose requests still count: the logo came before the
        // first call, the tile between the two.
        start.Playable();
        await start.Keep();

        // Asked later in play, and kept again as the window closes.
        Assert.Null(start.Take(tile, CloseSize, tile: 3));
        await start.Keep();

        // The window comes first, then a size and name for each picture in the order asked.
        // Playable was called twice but leaves one line, and the request made after the first Keep
        // is missing.
        Assert.Equal(["540x960", "90x42 ui/logo", "playable", "64x64 " + tile.Name], File.ReadAllLines(path));
        var next = StartPictures.Begin(folder.Path, GameApp.FindPicture, art, workers);
        next.WindowIs(540, 960);
        foreach (var (picture, size) in new[] { (tile, TileSize), (logo, LogoSize) })
        {
            using var pixels = await (await AwaitAhead(next, picture, size, PictureTiles.Whole, patience: 10))!;
            using var drawnNow = PictureTiles.Draw(art, picture, size, PictureTiles.Whole);
            Assert.Equal(drawnNow.Bitmap.Bytes, pixels!.Bitmap.Bytes);
        }
    }

    [Fact]
    public async Task ADamagedListDrawsNothingAheadAndNamesNothingOutsideTheGamesOwnFiles()
    {
        using var folder = new ScratchFolder();
        using var workers = new Workers(new RecordingLog());
        // The picture really exists, so a refusal comes from where it lies and not from a missing
        // file.
        File.WriteAllText(Path.Combine(folder.Path, "stray.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""");
        string stray = Path.GetRelativePath(ContentFiles.PathOf("art"), Path.Combine(folder.Path, "stray"));
        var logo = GameApp.FindPicture("ui/logo")!;
        // The window line is valid and matches, so each refusal below is owed to the picture lines
        // themselves.
        File.WriteAllLines(Path.Combine(folder.Path, StartPictures.FileName),
            ["540x960", "90x42", "x ui/logo", "-90x42 ui/logo", "99999x42 ui/logo", "8x8 " + stray, "\u0000\uFFFF garbage", "90x42 ui/nothing", "90x42/1 ui/logo", "90x42/x ui/logo"]);

        var next = StartPictures.Begin(folder.Path, GameApp.FindPicture, new VectorArt(), workers);
        next.WindowIs(540, 960);

        Assert.Null(GameApp.FindPicture(stray));
        Assert.Null(await AwaitAhead(next, logo, LogoSize, PictureTiles.Whole, patience: 0.5));
        // The list does name part 1 of the logo at this size, in a well-formed line, and it still
        // must not be drawn.
        Assert.Null(await AwaitAhead(next, logo, LogoSize, 1, patience: 0.5));
    }

    [Fact]
    public async Task AListFarLongerThanAnyStartWritesIsPassedByAndWrittenAfresh()
    {
        using var folder = new ScratchFolder();
        using var workers = new Workers(new RecordingLog());
        var logo = GameApp.FindPicture("ui/logo")!;
        string path = Path.Combine(folder.Path, StartPictures.FileName);
        File.WriteAllLines(path, ["540x960", "90x42 ui/logo"]);
        // Zeros to beyond what a string may hold, as a damaged disk may leave: the file is sparse, and costs no room.
        using (var file = File.OpenWrite(path))
        {
            // Lengthening leaves the two valid lines in front, so only the length can make the
            // list be passed by. The shift is on a long, as 1 << 31 would be a negative int.
            file.SetLength(1L << 31);
        }

        var next = StartPictures.Begin(folder.Path, GameApp.FindPicture, new VectorArt(), workers);
        next.WindowIs(540, 960);
        Assert.False(next.IsDrawingAhead);
        Assert.Null(next.Take(logo, LogoSize));
        await next.Keep();

        // Exactly two lines show that the old file was replaced, with none of its zeros left
        // behind.
        Assert.Equal(["540x960", "90x42 ui/logo"], File.ReadAllLines(path));
    }

    // The pictures are listed in the background; one not taken within the patience is not drawn ahead.
    private static async Task<Task<Pixels?>?> AwaitAhead(StartPictures start, Picture picture, Vector2 size, int tile, double patience)
    {
        var giveUpAt = DateTime.UtcNow.AddSeconds(patience);
        while (true)
        {
            if (start.Take(picture, size, tile) is { } ahead)
            {
                // Hands back the drawing task itself, unfinished perhaps, so callers await twice:
                // once for the request to be found, once for the pixels.
                return ahead;
            }

            if (DateTime.UtcNow > giveUpAt)
            {
                return null;
            }

            await Task.Delay(10);
        }
    }
}
