/*
 * Keeps downloaded pictures on disk as JPEG files and hands them out wrapped in SVG markup. The
 * public Load queues the private one on the dispatcher, and the answer arrives during a later
 * Pump. The private Load tries the file first and then the network, where ToJpeg checks and
 * re-encodes the download before it is stored. ToPicture wraps the bytes from either source.
 */
using System.Numerics;
using Brookvale.Engine;
using SkiaSharp;

namespace Brookvale.Platform;

public interface IPictureCache
{
    /// <summary>Answers the picture cached under a title, downloading it first when it is not there; null when there is none to be had.</summary>
    void Load(string title, string url, TimeSpan timeLimit, Action<Picture?> answer);
}

internal sealed class PictureCache(string folder, WebClient web, Dispatcher dispatcher, Device device) : IPictureCache
{
    private const int MaxSide = 4096;
    private const int JpegQuality = 85;

    /// <summary>
    /// A failed or late load has no value, so the caller gets null just as for a missing picture;
    /// the dispatcher's log holds the reason.
    /// </summary>
    public void Load(string title, string url, TimeSpan timeLimit, Action<Picture?> answer) =>
        dispatcher.Run("Loading a picture", cancellation => Load(title, url, cancellation), result => answer(result.Value), timeLimit);

    private static Picture ToPicture(string title, byte[] jpeg)
    {
        var size = SKBitmap.DecodeBounds(jpeg);
        if (size.IsEmpty)
        {
            throw new InvalidDataException("The cached picture is damaged.");
        }

        // The markup is built when the function is called, so the lambda keeps the JPEG bytes in
        // memory.
        return new Picture(title, new Vector2(size.Width, size.Height), () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {size.Width} {size.Height}">
              <image width="{size.Width}" height="{size.Height}" xlink:href="data:image/jpeg;base64,{Convert.ToBase64String(jpeg)}"/>
            </svg>
            """);
    }

    private static byte[] ToJpeg(byte[] download)
    {
        // The bounds come from the header, so an oversized picture is refused before its pixels
        // take memory: a side of 4096 passes, 4097 does not.
        if (SKBitmap.DecodeBounds(download) is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide })
        {
            throw new InvalidDataException("It is not a picture, or too large a one.");
        }

        using var pixels = SKBitmap.Decode(download) ?? throw new InvalidDataException("The picture is damaged.");
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    private Picture? Load(string title, string url, CancellationToken cancellation)
    {
        // Titles come from outside. Escaped, one holds no separator and so cannot leave the folder.
        var path = Path.Combine(folder, Uri.EscapeDataString(title) + ".jpg");
        if (File.Exists(path))
        {
            // An empty file answers null without trying the network.
            return File.ReadAllBytes(path) is { Length: > 0 } cached ? ToPicture(title, cached) : null;
        }

        if (url.Length == 0 || !device.IsNetworkReachable)
        {
            return null;
        }

        var jpeg = ToJpeg(web.Download(new Uri(url), cancellation));
        try
        {
            AtomicFile.Write(path, jpeg);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The picture shows all the same, and is downloaded again next time.
        }

        return ToPicture(title, jpeg);
    }
}
