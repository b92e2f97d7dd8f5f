using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Brookvale.Desktop;

/// <summary>Parses each picture's SVG once and draws it at any size. Safe on any thread.</summary>
public sealed class VectorArt
{
    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> _parsed = new();

    public SKPicture Parse(Picture picture) => _parsed.GetOrAdd(picture, static key => new(() => Read(key))).Value;

    public Pixels Draw(Picture picture, int width, int height) => new(width, height, canvas => Draw(picture, canvas, SKRect.Create(width, height)));

    public void Draw(Picture picture, SKCanvas canvas, SKRect into)
    {
        var drawing = Parse(picture);
        var matrix = SKMatrix.CreateScaleTranslation(into.Width / drawing.CullRect.Width, into.Height / drawing.CullRect.Height, into.Left, into.Top);
        canvas.DrawPicture(drawing, in matrix);
    }

    // Only the recorded drawing is kept: the parsed document behind it is many times larger.
    private static SKPicture Read(Picture picture)
    {
        using var svg = new SKSvg();
        using var data = (svg.FromSvg(picture.ReadSvg()) ?? throw new InvalidDataException($"{picture} is not an SVG.")).Serialize();
        return SKPicture.Deserialize(data);
    }
}
