using Brookvale.Desktop;
using Brookvale.Game.Scenes;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Desktop;

public sealed class StartPicturesTests
{
    private static readonly Vector2 LogoSize = new(90, 42);
    private static readonly Vector2 TileSize = new(64, 64);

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
        Assert.Null(first.Take(logo, LogoSize));
        Assert.Null(first.Take(tile, TileSize));
        await first.Keep();

        var next = StartPictures.Begin(folder.Path, GameApp.FindPicture, art, workers);
        next.WindowIs(width, height);
        foreach (var (picture, size) in new[] { (logo, LogoSize), (tile, TileSize) })
        {
            var ahead = await AwaitAhead(next, picture, size, patience: isAhead ? 10 : 0.5);
            Assert.Equal(isAhead, ahead is not null);
            if (ahead is not null)
            {
                using var pixels = await ahead;
                using var drawnNow = art.Draw(picture, (int)size.X, (int)size.Y);
                Assert.Equal(drawnNow.Bitmap.Bytes, pixels!.Bitmap.Bytes);
            }
        }
    }

    // The pictures are listed in the background; one not taken within the patience is not drawn ahead.
    private static async Task<Task<Pixels?>?> AwaitAhead(StartPictures start, Picture picture, Vector2 size, double patience)
    {
        var giveUpAt = DateTime.UtcNow.AddSeconds(patience);
        while (true)
        {
            if (start.Take(picture, size) is { } ahead)
            {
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
