using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Small sprites on a few shared pages, their tints baked in: every draw is then a plain image rectangle with an alpha,
/// and Skia merges a whole run of those into one call to the graphics card.
/// </summary>
internal sealed class Atlas<TKey>(GRContext? gpu, int pageSide) : IDisposable
    where TKey : notnull
{
    private const int MostPages = 4;

    private readonly GRContext? _gpu = gpu;
    private readonly int _pageSide = pageSide;
    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<TKey, Slot> _packed = [];
    private readonly Dictionary<TKey, Raster> _loose = [];

    public bool TryFind(in TKey key, out AtlasRegion region)
    {
        if (_packed.TryGetValue(key, out var slot))
        {
            region = new AtlasRegion(slot.Page.Image, slot.Source, slot.Coverage);
            return true;
        }

        var found = _loose.TryGetValue(key, out var raster);
        region = found ? Whole(raster) : default;
        return found;
    }

    /// <summary>A new sprite is drawn from its own image until <see cref="Pack"/>: the pages are in use mid-frame.</summary>
    public AtlasRegion Add(in TKey key, Raster raster) => Whole(_loose[key] = raster);

    /// <summary>Moves the last frame's new sprites onto the pages.</summary>
    public void Pack()
    {
        foreach (var (key, raster) in _loose)
        {
            using var image = raster.Image;
            var source = _pages.Count > 0 ? _pages[^1].Add(image) : null;
            source ??= OpenPage().Add(image);
            _packed[key] = new Slot(_pages[^1], source!.Value, raster.Coverage);
        }

        _loose.Clear();
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _packed.Clear();
    }

    public void Dispose()
    {
        Clear();
        foreach (var raster in _loose.Values)
        {
            raster.Image.Dispose();
        }
    }

    private static AtlasRegion Whole(Raster raster) => new(raster.Image, raster.Image.Info.Rect, raster.Coverage);

    private AtlasPage OpenPage()
    {
        // A full atlas is mostly screens long gone. Starting afresh puts what is still in use back on one page.
        if (_pages.Count == MostPages)
        {
            Clear();
        }

        _pages.Add(new AtlasPage(_gpu, _pageSide));
        return _pages[^1];
    }

    private readonly record struct Slot(AtlasPage Page, SKRect Source, Rect Coverage);
}

internal readonly record struct AtlasRegion(SKImage Image, SKRect Source, Rect Coverage);
