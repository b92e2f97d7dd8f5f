using SkiaSharp;

namespace Brookvale.Platform;

public interface IPictureCache
{
    /// <summary>Answers the picture cached under a title, downloading it first when it is not there; null when there is none to be had.</summary>
    void Load(string title, string url, TimeSpan timeLimit, Action<SKImage?> answer);
}

internal sealed class PictureCache(string folder, WebClient web, Dispatcher dispatcher, Device device) : IPictureCache
{
    private const int MaxSide = 4096;
    private const int JpegQuality = 85;

    public void Load(string title, string url, TimeSpan timeLimit, Action<SKImage?> answer) =>
        dispatcher.Run("Loading a picture", cancellation => Load(title, url, cancellation), result => answer(result.Value), timeLimit);

    private static SKImage Decode(byte[] encoded)
    {
        using var image = SKImage.FromEncodedData(encoded);
        if (image is not { Width: <= MaxSide, Height: <= MaxSide })
            throw new InvalidDataException("It is not a picture, or too large a one.");
        using var pixels = SKBitmap.FromImage(image) ?? throw new InvalidDataException("The picture is damaged.");
        return SKImage.FromBitmap(pixels);
    }

    private static void Keep(SKImage picture, string path)
    {
        try
        {
            using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            AtomicFile.Write(path, jpeg.AsSpan());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The picture shows all the same, and is downloaded again next time.
        }
    }

    private SKImage? Load(string title, string url, CancellationToken cancellation)
    {
        // Titles come from outside. Escaped, one holds no separator and so cannot leave the folder.
        var path = Path.Combine(folder, Uri.EscapeDataString(title) + ".jpg");
        if (File.Exists(path))
            return File.ReadAllBytes(path) is { Length: > 0 } cached ? Decode(cached) : null;
        if (url.Length == 0 || !device.IsNetworkReachable)
            return null;

        var picture = Decode(web.Download(new Uri(url), cancellation));
        Keep(picture, path);
        return picture;
    }
}
