using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>
/// Memory for the pixels of small pictures and glyphs, kept apart from the C heaps. A zoom or a new screen draws hundreds of them
/// at new sizes, each let go once it is in the atlas; in the heaps they left holes between the small blocks that stay, which no trim
/// could give back. Here each is a slot in a block of a megabyte shared by pixels of one size class; a block is mapped on its own,
/// as the C heap maps every block that large, and goes back to the system once its last slot is free. The last block of a class to
/// empty is kept until <see cref="GiveBackSpares"/>, as mapping a block anew for every glyph that comes alone costs some tens of
/// microseconds. Safe on any thread.
/// </summary>
public sealed class PixelStore
{
    /// <summary>Larger pixels are left to the C heap, which maps each of them on its own.</summary>
    public const int Largest = LinuxLibraries.MappedAlone;

    private const int BlockBytes = 1 << 20;
    private const int Smallest = 4 << 10;

    // Each class half as large again as the one before, or a third (4, 6, 8, 12, 16 KB and so on), so that a slot is at most half
    // as large again as what it holds.
    private static readonly int[] s_classes = Classes();
    private readonly SizeClass[] _classes = [.. s_classes.Select(static bytes => new SizeClass(bytes))];

    /// <summary>The store that all pixels share.</summary>
    public static PixelStore Shared { get; } = new();

    /// <summary>The blocks mapped now.</summary>
    public int Blocks => _classes.Sum(static sizeClass => sizeClass.Blocks);

    /// <summary>Gives back the empty blocks kept for the next pixels, as the C heaps give back their free pages.</summary>
    public void GiveBackSpares()
    {
        foreach (var sizeClass in _classes)
        {
            sizeClass.GiveBackSpare();
        }
    }

    /// <summary>A slot for at least so many bytes, for pixels of up to <see cref="Largest"/>.</summary>
    public Slot Rent(int bytes)
    {
        if (bytes is <= 0 or > Largest)
        {
            throw new ArgumentOutOfRangeException(nameof(bytes), bytes, "Only small pixels are kept here.");
        }

        int index = Array.BinarySearch(s_classes, bytes);
        return _classes[index >= 0 ? index : ~index].Rent();
    }

    private static int[] Classes()
    {
        var classes = new List<int> { Smallest };
        while (classes[^1] < Largest)
        {
            int last = classes[^1];
            classes.Add(Math.Min(Largest, (last & (last - 1)) == 0 ? last + last / 2 : last / 3 * 4));
        }

        return [.. classes];
    }

    /// <summary>A slot of a block, given back once; the address holds what the last pixels there left.</summary>
    public sealed class Slot
    {
        private readonly Block _block;
        private readonly int _index;
        private int _returned;

        internal Slot(Block block, int index) => (_block, _index) = (block, index);

        public nint Address => _block.Address + _index * _block.Owner.Bytes;

        public int Bytes => _block.Owner.Bytes;

        public void Return()
        {
            if (Interlocked.Exchange(ref _returned, 1) == 0)
            {
                _block.Owner.Return(_block, _index);
            }
        }
    }

    /// <summary>A block of slots of one size, with those that are free.</summary>
    internal sealed class Block(SizeClass owner, nint address, int slots)
    {
        public SizeClass Owner => owner;
        public nint Address => address;
        public Stack<int> Free { get; } = new(Enumerable.Range(0, slots).Reverse());
        public int Slots => slots;
    }

    /// <summary>The blocks of one size of slot, those with a free slot handed out first, the newest of them first, and one spare.</summary>
    internal sealed class SizeClass(int bytes)
    {
        private readonly List<Block> _withRoom = [];
        private readonly Lock _lock = new();
        private Block? _spare;
        private int _blocks;

        public int Bytes => bytes;

        public int Blocks
        {
            get
            {
                lock (_lock)
                {
                    return _blocks;
                }
            }
        }

        public unsafe Slot Rent()
        {
            lock (_lock)
            {
                if (_withRoom.Count == 0)
                {
                    if (_spare is null)
                    {
                        _spare = new Block(this, (nint)NativeMemory.Alloc(BlockBytes), BlockBytes / bytes);
                        _blocks++;
                    }

                    _withRoom.Add(_spare);
                    _spare = null;
                }

                var block = _withRoom[^1];
                var slot = new Slot(block, block.Free.Pop());
                if (block.Free.Count == 0)
                {
                    _withRoom.RemoveAt(_withRoom.Count - 1);
                }

                return slot;
            }
        }

        public void Return(Block block, int index)
        {
            lock (_lock)
            {
                block.Free.Push(index);
                if (block.Free.Count == 1)
                {
                    _withRoom.Add(block);
                }

                if (block.Free.Count == block.Slots)
                {
                    _withRoom.Remove(block);
                    Free(_spare);
                    _spare = block;
                }
            }
        }

        public void GiveBackSpare()
        {
            lock (_lock)
            {
                Free(_spare);
                _spare = null;
            }
        }

        private unsafe void Free(Block? block)
        {
            if (block is not null)
            {
                _blocks--;
                NativeMemory.Free((void*)block.Address);
            }
        }
    }
}
