namespace Brookvale.Desktop;

/// <summary>
/// Decides where pixels go among an atlas's pages, and which pages make way: small pictures share pages and a large one has its own.
/// Once the pages fill their budget, the shelves of the shared pages that nothing is drawn from any more are packed again; beyond
/// the budget's overdraft, the pages longest unused are given up, and a shared page that little is drawn from is drained.
/// </summary>
/// <param name="make">Makes a texture of a size, which takes milliseconds: an old one of the same size is used again where there is one.</param>
public sealed class AtlasPages<TTexture>(Func<int, int, TTexture> make)
    where TTexture : class
{
    public const int PageSize = 1024;
    public const int LargestShared = 400;
    public const long BaseBudget = 16L << 20;
    public const float Overdraft = 1.3f;

    private const int SizeStep = 64;
    private const int BudgetPerScreenPixel = 40;

    // A shared page is drained when less than this part of it is drawn from.
    private const int DrainedBelow = 4;

    private readonly List<AtlasPage<TTexture>> _pages = [];
    private long _budget = BaseBudget;

    public long Frame { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>The pages drained so far.</summary>
    public int Drained { get; private set; }

    public IReadOnlyList<AtlasPage<TTexture>> Pages => _pages;

    /// <summary>Each page as it is now: its bytes, what of them was drawn from lately, and how long ago anything was.</summary>
    public IEnumerable<AtlasPageFigures> Figures => _pages.Select(page => new AtlasPageFigures(
        page.Bytes, page.IsShared ? page.Shelves.BusyBytes(Frame) : page.Bytes, Frame - page.LastUsed, page.IsShared, page.IsDraining ? Frame - page.DrainedFrom : null));

    /// <summary>Finds room for a rectangle, filled from now on until its owner says otherwise.</summary>
    public (AtlasPage<TTexture> Page, Shelves.Spot Spot) Reserve(int width, int height)
    {
        var (page, spot) = Place(width, height);
        page.LastUsed = Frame;
        spot.IsFilling = true;
        return (page, spot);
    }

    /// <summary>Ends a frame, giving up a page if need be: its texture is given, to be let go.</summary>
    public TTexture? EndFrame(Vector2 screenSize)
    {
        _budget = BaseBudget + (long)(screenSize.X * screenSize.Y) * BudgetPerScreenPixel;
        bool isOver = Bytes > _budget * Overdraft;
        bool isDraining = _pages.Exists(static page => page.IsDraining);
        var retired = isOver || isDraining ? RetireOldest(size: null, drainedOnly: !isOver) : null;
        if (retired is null && isOver && !isDraining)
        {
            Drain();
        }

        Frame++;
        return retired;
    }

    /// <summary>
    /// Gives up every page that nothing has been drawn from nor put in since a frame, however much room is left: what only a scene
    /// gone by drew. Their textures are given, to be let go.
    /// </summary>
    public List<TTexture> GiveUpUnusedSince(long frame)
    {
        var given = new List<TTexture>();
        foreach (var page in _pages)
        {
            if (page.LastUsed < frame)
            {
                page.IsRetired = true;
                Bytes -= page.Bytes;
                given.Add(page.Texture);
            }
        }

        _pages.RemoveAll(static page => page.IsRetired);
        return given;
    }

    private static int RoundUp(int side) => (side + SizeStep - 1) / SizeStep * SizeStep;

    private (AtlasPage<TTexture>, Shelves.Spot) Place(int width, int height)
    {
        bool shared = Math.Max(width, height) <= LargestShared;
        for (int i = _pages.Count - 1; shared && i >= 0; i--)
        {
            if (_pages[i] is { IsShared: true, IsDraining: false } && _pages[i].Shelves.Reserve(width, height, Frame) is { } spot)
            {
                return (_pages[i], spot);
            }
        }

        // Over budget, the shelves on which nothing is drawn any more are packed again before another page is made: those of the page
        // that holds the most of what is drawn, so that the others empty and can be given up.
        if (shared && Bytes + 4L * PageSize * PageSize > _budget && ReuseIdle(width, height) is { } reused)
        {
            return reused;
        }

        var (wide, high) = shared ? (PageSize, PageSize) : (RoundUp(width), RoundUp(height));
        var texture = (Bytes > _budget ? RetireOldest((wide, high)) : null) ?? make(wide, high);
        var page = new AtlasPage<TTexture>(texture, wide, high, shared);
        _pages.Add(page);
        Bytes += page.Bytes;
        return (page, page.Shelves.Reserve(width, height, Frame)!);
    }

    private (AtlasPage<TTexture>, Shelves.Spot)? ReuseIdle(int width, int height)
    {
        foreach (var page in _pages.Where(static page => page is { IsShared: true, IsDraining: false }).OrderByDescending(page => page.Shelves.BusyBytes(Frame)))
        {
            if (page.Shelves.Reserve(width, height, Frame, reuse: true) is { } spot)
            {
                return (page, spot);
            }
        }

        return null;
    }

    // Over the overdraft, the atlas would keep every page that anything on screen is drawn from, however little. A shared page that is
    // mostly idle has what is still drawn from it drawn again elsewhere, while it stands in, and is given up once nothing is left.
    private void Drain()
    {
        AtlasPage<TTexture>? emptiest = null;
        long least = long.MaxValue;
        foreach (var page in _pages)
        {
            if (page.IsShared && page.Shelves.BusyBytes(Frame) is var busy && busy < least)
            {
                (emptiest, least) = (page, busy);
            }
        }

        if (emptiest is not null && least < emptiest.Bytes / DrainedBelow)
        {
            (emptiest.IsDraining, emptiest.DrainedFrom) = (true, Frame);
            Drained++;
        }
    }

    /// <summary>
    /// Takes out the page longest unused, of one size or of any, or only one that was drained, unless it is still on screen, and gives
    /// its texture.
    /// </summary>
    private TTexture? RetireOldest((int, int)? size, bool drainedOnly = false)
    {
        AtlasPage<TTexture>? oldest = null;
        foreach (var page in _pages)
        {
            if (page.LastUsed < (oldest?.LastUsed ?? Frame - 1) && (size is null || size == (page.Width, page.Height)) && (page.IsDraining || !drainedOnly))
            {
                oldest = page;
            }
        }

        if (oldest is not null)
        {
            _pages.Remove(oldest);
            Bytes -= oldest.Bytes;
            oldest.IsRetired = true;
        }

        return oldest?.Texture;
    }
}

/// <param name="Busy">For a shared page, the bytes of its spots drawn from lately; a page of its own counts whole.</param>
/// <param name="Idle">The frames since anything was drawn from it or put in it.</param>
/// <param name="Draining">The frames since it began to drain, if it is draining.</param>
public readonly record struct AtlasPageFigures(long Bytes, long Busy, long Idle, bool IsShared, long? Draining);

/// <summary>A texture filled shelf by shelf.</summary>
public sealed class AtlasPage<TTexture>(TTexture texture, int width, int height, bool isShared)
{
    public TTexture Texture => texture;
    public int Width => width;
    public int Height => height;
    public Shelves Shelves { get; } = new(width, height);
    public bool IsShared => isShared;
    public long Bytes => 4L * width * height;

    /// <summary>Given up: what lay in it is to be drawn again.</summary>
    public bool IsRetired { get; set; }

    /// <summary>What is drawn from it is being drawn again elsewhere, and nothing new is put in it.</summary>
    public bool IsDraining { get; set; }

    /// <summary>The frame it began to drain in.</summary>
    public long DrainedFrom { get; set; }

    public long LastUsed { get; set; }
}
