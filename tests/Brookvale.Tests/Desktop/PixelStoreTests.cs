using Brookvale.Desktop;
using SkiaSharp;

namespace Brookvale.Tests.Desktop;

public sealed class PixelStoreTests
{
    private const int Width = 200, Height = 150;

    // Two pictures of one size drawn in turn: while both are held, each keeps its own pixels; once the first is let go, the next one
    // drawn at that size lies where it lay and shows only itself, not what the first left there.
    [Fact]
    public void PicturesOfOneSizeInTurnEachShowOnlyThemselves()
    {
        var store = new PixelStore();
        var circle = Drawn(new PixelStore(), DrawCircle);

        var square = new Pixels(Width, Height, SKRect.Create(Width, Height), DrawSquare, store);
        using (var second = new Pixels(Width, Height, SKRect.Create(Width, Height), DrawCircle, store))
        {
            Assert.Equal(circle, second.Bitmap.Pixels);
            Assert.All(Inside(square.Bitmap), static pixel => Assert.Equal(SKColors.Red, pixel));
        }

        nint where = square.Bitmap.GetPixels();
        square.Dispose();
        using var next = new Pixels(Width, Height, SKRect.Create(Width, Height), DrawCircle, store);
        Assert.Equal(where, next.Bitmap.GetPixels());
        Assert.Equal(circle, next.Bitmap.Pixels);
    }

    // A block goes back once the last of its slots does, whether its pixels were disposed or only dropped and finalized, and not
    // before, the last of its size to empty once the spares are given back; pixels large enough are left to the C heap.
    [Fact]
    public void ABlockGoesBackWithItsLastSlot()
    {
        var store = new PixelStore();
        var held = Enumerable.Range(0, 12).Select(_ => new Pixels(Width, Height, SKRect.Create(Width, Height), DrawSquare, store)).ToList();
        Assert.Equal(2, store.Blocks);
        using (new Pixels(300, 300, SKRect.Create(300, 300), DrawSquare, store))
        {
            Assert.Equal(2, store.Blocks);
        }

        foreach (var pixels in held.Skip(1))
        {
            pixels.Dispose();
        }

        Assert.Equal(2, store.Blocks);
        store.GiveBackSpares();
        Assert.Equal(1, store.Blocks);
        DropUnseen(store);
        held[0].Dispose();
        store.GiveBackSpares();
        Assert.Equal(1, store.Blocks);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        store.GiveBackSpares();
        Assert.Equal(0, store.Blocks);
    }

    // Every slot holds what was asked for and at most half as much again, slots held together never overlap, and a block kept
    // spare is taken again before another is made.
    [Theory]
    [InlineData(1)]
    [InlineData(4096)]
    [InlineData(4097)]
    [InlineData(50_000)]
    [InlineData(PixelStore.Largest - 1)]
    [InlineData(PixelStore.Largest)]
    public void SlotsFitWhatTheyHoldAndNeverOverlap(int bytes)
    {
        var store = new PixelStore();
        var slots = Enumerable.Range(0, 9).Select(_ => store.Rent(bytes)).OrderBy(static slot => slot.Address).ToList();
        Assert.All(slots, slot => Assert.InRange(slot.Bytes, bytes, Math.Max(4096, bytes + bytes / 2)));
        Assert.All(slots.Zip(slots.Skip(1)), static pair => Assert.True(pair.First.Address + pair.First.Bytes <= pair.Second.Address));
        slots.ForEach(static slot => slot.Return());
        Assert.Equal(1, store.Blocks);
        store.Rent(bytes).Return();
        Assert.Equal(1, store.Blocks);
        store.GiveBackSpares();
        Assert.Equal(0, store.Blocks);
    }

    private static void DrawSquare(SKCanvas canvas) => canvas.DrawColor(SKColors.Red);

    private static void DrawCircle(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Blue, IsAntialias = true };
        canvas.DrawCircle(Width / 2f, Height / 2f, 40, paint);
    }

    private static SKColor[] Drawn(PixelStore store, Action<SKCanvas> draw)
    {
        using var pixels = new Pixels(Width, Height, SKRect.Create(Width, Height), draw, store);
        return pixels.Bitmap.Pixels;
    }

    private static IEnumerable<SKColor> Inside(SKBitmap bitmap)
    {
        for (int y = Pixels.Margin; y < bitmap.Height - Pixels.Margin; y++)
        {
            for (int x = Pixels.Margin; x < bitmap.Width - Pixels.Margin; x++)
            {
                yield return bitmap.GetPixel(x, y);
            }
        }
    }

    // Made and dropped in a frame of its own, so that nothing on this one keeps it alive for the collection.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void DropUnseen(PixelStore store)
    {
        _ = new Pixels(Width, Height, SKRect.Create(Width, Height), DrawSquare, store);
        Assert.Equal(1, store.Blocks);
    }
}
