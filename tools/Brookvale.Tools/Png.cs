/*
 * Writes a bitmap as a PNG file, making the folders on its path and replacing an existing file.
 */
using SkiaSharp;

namespace Brookvale.Tools;

public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
