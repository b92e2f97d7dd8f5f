using System.Globalization;
using System.Runtime.InteropServices;

namespace Brookvale.Tools.Bench;

/// <summary>
/// The process's resident memory by what is mapped: each library and file, the runtime's second mapping of code, and the anonymous
/// memory by the size of its mappings (the C heap's arenas are 64 MB each, a picture's own block its pixels, the managed heap's regions
/// parts of one large reservation). Read from the system's own table, so on Linux only.
/// </summary>
public static class MemoryMap
{
    private const double Megabyte = 1 << 20;
    private const long Shown = 1 << 20;

    // The C heap's arenas beside the first are reservations of this size, on a boundary of it, each its own block.
    private const long ArenaSize = 64L << 20;

    public static void Print()
    {
        const string Table = "/proc/self/smaps";
        if (!File.Exists(Table))
        {
            return;
        }

        // Anonymous mappings that follow one another are one block: a reservation that is committed piece by piece shows as many.
        var byName = new Dictionary<string, long>();
        var block = new List<long>();
        long blockStart = 0, blockEnd = -1;
        string name = "";
        void EndBlock()
        {
            string key = Anonymous(blockStart, blockEnd - blockStart);
            foreach (long rss in block)
            {
                byName[key] = byName.GetValueOrDefault(key) + rss;
            }

            block.Clear();
        }

        foreach (string line in File.ReadLines(Table))
        {
            if (Mapping(line) is var (mapped, start, end))
            {
                name = mapped;
                if (name.Length == 0 && (start != blockEnd || start % ArenaSize == 0))
                {
                    EndBlock();
                    blockStart = start;
                }

                if (name.Length == 0)
                {
                    blockEnd = end;
                }
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long rss = Kilobytes(line) << 10;
                if (name.Length == 0)
                {
                    block.Add(rss);
                }
                else
                {
                    string key = Path.GetFileName(name.Replace(" (deleted)", "", StringComparison.Ordinal));
                    byName[key] = byName.GetValueOrDefault(key) + rss;
                }
            }
        }

        EndBlock();
        foreach (var (key, bytes) in byName.Where(static pair => pair.Value >= Shown).OrderByDescending(static pair => pair.Value))
        {
            BenchVerb.Print($"    {key}", bytes / Megabyte, "MB");
        }

        BenchVerb.Print("    the rest, each under a megabyte", byName.Values.Where(static bytes => bytes < Shown).Sum() / Megabyte, "MB");
        PrintHeaps();
    }

    // What the C heaps hold in use and free, over all their arenas; blocks mapped on their own are counted apart.
    private static void PrintHeaps()
    {
        HeapInfo figures;
        try
        {
            figures = HeapFigures();
        }
        catch (EntryPointNotFoundException)
        {
            return;
        }

        BenchVerb.Print("    C heaps, in use in the arenas", figures.InUse / Megabyte, "MB");
        BenchVerb.Print("    C heaps, free in the arenas", figures.Free / Megabyte, "MB");
        BenchVerb.Print("    C heaps, blocks mapped on their own", figures.Mapped / Megabyte, "MB");
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo HeapFigures();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint _arena, _ordinaryBlocks, _smallBlocks, _mappedBlocks, _mapped, _unused, _freeSmall, _inUse, _free, _keep;

        public double Mapped => _mapped;
        public double InUse => _inUse;
        public double Free => _free;
    }

    // A line that starts a mapping reads "start-end perms offset dev inode [name]".
    private static (string Name, long Start, long End)? Mapping(string line)
    {
        int dash = line.IndexOf('-', StringComparison.Ordinal);
        int space = line.IndexOf(' ', StringComparison.Ordinal);
        if (dash <= 0 || space < dash || !long.TryParse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long start)
            || !long.TryParse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out long end))
        {
            return null;
        }

        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        return (fields.Length > 5 ? fields[5].Trim() : "", start, end);
    }

    private static string Anonymous(long start, long length) => length switch
    {
        >= 1L << 30 => "anonymous, reservations of a gigabyte and more",
        <= ArenaSize when start % ArenaSize == 0 => "anonymous, C heap arenas",
        >= 1L << 20 => "anonymous, blocks of 1 MB and more",
        >= 256L << 10 => "anonymous, blocks of 256 KB to 1 MB",
        _ => "anonymous, blocks under 256 KB",
    };

    private static long Kilobytes(string line) => long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
}
