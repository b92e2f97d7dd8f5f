using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>Draws a stage's draw list.</summary>
public sealed class Renderer : IDisposable
{
    // The time that a frame gives to uploads: little for what is only near the screen, more when there is a hole in it.
    private static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(0.4);
    private static readonly TimeSpan UrgentTime = TimeSpan.FromMilliseconds(6);

    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly PictureTextures _pictures;
    private readonly PicturePainter _picturePainter;
    private readonly TextPainter _textPainter;
    private readonly List<(AtlasRegion? Whole, List<Raster>? Tiled)> _found = [];
    private readonly PicturesInPlace _inPlace = new();
    private AtlasRegion? _white;

    /// <param name="start">What the last start drew, drawn again ahead of this one; none to draw everything when it is asked for.</param>
    public Renderer(GraphicsDevice device, VectorArt art, Workers workers, StartPictures? start = null)
    {
        _atlas = new Atlas(device);
        _batch = new QuadBatch(device);
        _pictures = new PictureTextures(_atlas, art, workers, start);
        _picturePainter = new PicturePainter(_batch);
        _textPainter = new TextPainter(_atlas, _batch, workers);
    }

    /// <summary>Every picture asked for so far is there at its right size.</summary>
    public bool IsIdle => _pictures.Pending == 0;

    /// <summary>The bytes of the atlas's textures.</summary>
    public long AtlasBytes => _atlas.Bytes;

    /// <summary>Each of the atlas's pages as it is now.</summary>
    public IEnumerable<AtlasPageFigures> AtlasPages => _atlas.Figures;

    /// <summary>The atlas's pages drained so far.</summary>
    public int AtlasPagesDrained => _atlas.Drained;

    /// <summary>The sizes and tiles of pictures let go by the atlas while still drawn, so far, each drawn again.</summary>
    public int PicturesForgotten => _pictures.Forgotten;

    /// <summary>The bytes of all the pictures drawn so far.</summary>
    public long DrawnBytes => _pictures.DrawnBytes;

    /// <summary>Gets the list's pictures ready, waiting a while for those that have never been drawn; true when none is missing.</summary>
    public bool Prepare(DrawList list, TimeSpan patience)
    {
        _textPainter.Prepare(list);
        _pictures.TakeDrawn(SpareTime);
        if (!FindRegions(list))
        {
            _pictures.TakeDrawn(patience + UrgentTime, patience);
            _inPlace.Again();
            bool complete = FindRegions(list) || IsIdle;
            _inPlace.EndFrame();
            return complete;
        }

        foreach (ref readonly var item in list.Nearby)
        {
            Find(item, list.Surroundings);
        }

        _inPlace.EndFrame();
        return true;
    }

    /// <summary>The frame that the atlas is at: the next one drawn has this number.</summary>
    public long Frame => _atlas.Frame;

    /// <summary>Lets go of every picture and glyph that nothing has been drawn from since a frame; what is asked for again is drawn again.</summary>
    public void LetGoOfUnusedSince(long frame) => _atlas.GiveUpUnusedSince(frame);

    /// <summary>Takes pictures drawn in the background into the atlas for about the time given, without waiting for more.</summary>
    public void TakeDrawn(TimeSpan time) => _pictures.TakeDrawn(time);

    /// <summary>Draws the list that was last prepared, leaving out what is still missing.</summary>
    public void Draw(DrawList list)
    {
        _textPainter.TakeRasterised();
        _batch.Begin(list.ScreenSize);
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Text is { } text)
            {
                _textPainter.Draw(item, text);
            }
            else if (item.Picture is null)
            {
                DrawPlain(item);
            }
            else if (_found[i].Tiled is { } tiled)
            {
                _picturePainter.Draw(item, tiled);
            }
            else if (_found[i].Whole is { } region)
            {
                _picturePainter.Draw(item, region);
            }
        }

        _textPainter.EndFrame();
        _batch.End();
        _atlas.EndFrame(list.ScreenSize);
    }

    /// <summary>
    /// Has the driver make what it makes at its first drawing, its shaders above all, by drawing nothing that shows on a cleared
    /// screen: called while the first frame still waits for its pictures, that time is not added to it.
    /// </summary>
    public void WarmUp(Vector2 screenSize) => _batch.WarmUp(screenSize, White().Page.Texture);

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    private bool FindRegions(DrawList list)
    {
        bool complete = true;
        _found.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var found = item.Picture is null ? default : Find(item, list.Surroundings);
            _found.Add(found);
            complete &= item.Picture is null || (found.Tiled is { } tiled ? _pictures.Covers(item, tiled) : found.Whole is not null);
        }

        return complete;
    }

    /// <summary>What an item's picture is drawn from, whole or in tiles, asking for the size it shows at and for the tiles near the screen.</summary>
    private (AtlasRegion? Whole, List<Raster>? Tiled) Find(in DrawItem item, Rect near)
    {
        // A frame mostly draws the last one's pictures at the same sizes, on screen and near it: those found standing whole at their
        // own size are found there again, without looking through the sizes kept of each.
        var picture = item.Picture!;
        var size = PictureTextures.Fit(item.PicturePixels);
        if (_inPlace.Find(picture, size, _atlas.Frame) is { } kept)
        {
            return (kept, null);
        }

        if (PictureTextures.IsTiled(item, size))
        {
            return (null, _pictures.GetTiled(item, size, near));
        }

        var whole = _pictures.Get(picture, size, out bool standing);
        if (standing && !PictureTiles.IsTiled(size))
        {
            _inPlace.Add(picture, size, whole!);
        }

        return (whole, null);
    }

    private void DrawPlain(in DrawItem item)
    {
        var white = White();
        _batch.Use(white.Page.Texture, item.Clip, item.Tint, item.Additive);
        _batch.Add(item.Shown, new Rect(white.Uv.Center, white.Uv.Center), item.ToScreen);
    }

    private AtlasRegion White()
    {
        if (_white is not { IsLive: true, IsMoving: false })
        {
            _white = _atlas.Add(new Pixels(4, 4, static canvas => canvas.Clear(SKColors.White))).Finish();
        }

        _white.Use(_atlas.Frame);
        return _white;
    }
}
