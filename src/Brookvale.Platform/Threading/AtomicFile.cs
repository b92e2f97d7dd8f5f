using Brookvale.Backend;

namespace Brookvale.Platform;

internal static class AtomicFile
{
    /// <summary>Replaces a file in one step, so that a crash leaves the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool durable = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var file = OwnerOnly.Open(draft, FileMode.Create))
        {
            file.Write(content);
            file.Flush(durable);
        }

        File.Move(draft, path, overwrite: true);
    }
}
