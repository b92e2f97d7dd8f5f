using System.Buffers.Binary;
using System.Buffers.Text;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Brookvale.Game.Core;

public static class CompressionHelper
{
    /// <summary>Far above any real table, and low enough that a damaged length cannot exhaust memory.</summary>
    private const int MaxLength = 16 << 20;

    /// <summary>Decodes Base64 of a little-endian length followed by a bzip2 stream. Null when the text is not Base64.</summary>
    /// <exception cref="InvalidDataException">The text is Base64, but not of a compressed table.</exception>
    public static string? UnzipString(string text)
    {
        if (!Base64.IsValid(text))
        {
            return null;
        }

        var bytes = Convert.FromBase64String(text);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var length))
        {
            throw new InvalidDataException("the text is too short to hold a table");
        }

        if (length is < 0 or > MaxLength)
        {
            throw new InvalidDataException($"the stated length {length.ToText()} is impossible");
        }

        var table = new byte[length];
        try
        {
            using var stream = new BZip2InputStream(new MemoryStream(bytes, sizeof(int), bytes.Length - sizeof(int)));
            stream.ReadAtLeast(table, length, throwOnEndOfStream: false);
        }
        catch (Exception e)
        {
            // The decoder trusts what it reads, so damage can show as any fault of its own, down to a null reference.
            throw new InvalidDataException($"the bzip2 stream is damaged ({e.GetType().Name}: {e.Message})", e);
        }

        return Encoding.ASCII.GetString(table);
    }
}
