using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>
/// A texture on the device that small rasters share, so that the device draws the parts of a drawing one after another from
/// one texture, in one go, rather than binding a texture for each. Each raster goes as low as it fits along the top edge of
/// those packed before it; one let go of leaves its slot for another no larger, and an empty sheet goes.
/// </summary>
internal sealed class RasterSheet
{
    /// <summary>In pixels; not a power of two, for which a software device builds code of its own.</summary>
    internal static int Side { get; set; } = 750;

    /// <summary>Clear pixels between neighbours, so that smoothing at the edge of one reads nothing of the next.</summary>
    private const int Gap = 2;

    private static readonly List<RasterSheet> Sheets = [];
    private static int _made;

    private readonly GRContext _device;
    private readonly SKSurface _surface;
    private readonly SheetPacking _packing = new(Side);
    private SKImage? _image;
    private int _held;

    /// <summary>Set, it takes no more rasters, and goes once those it has are moved or let go of.</summary>
    private bool _retired;

    private RasterSheet(GRContext device, SKSurface surface) => (_device, _surface) = (device, surface);

    public GRContext Device => _device;

    /// <summary>Counts the sheets made, in order.</summary>
    public int Number { get; } = ++_made;

    /// <summary>What the sheet holds, as the device has it now.</summary>
    public SKImage Image => _image ??= _surface.Snapshot();

    public static int Count => Sheets.Count;

    /// <summary>The sheets' textures, in bytes.</summary>
    public static long Bytes => (long)Sheets.Count * Side * Side * sizeof(uint);

    /// <summary>The bytes of the slots in use.</summary>
    public static long Held { get; private set; }

    /// <summary>
    /// Whether the gaps on the sheets would fill two of them, beyond a quarter of what they hold, which packing loses: packed
    /// afresh, the rasters then leave at least a sheet free, and are not packed afresh again at once.
    /// </summary>
    public static bool Sparse => Bytes - Held > 2L * Side * Side * sizeof(uint) + Held / 4;

    /// <summary>Whether a raster of that many pixels shares a sheet rather than having a texture of its own.</summary>
    public static bool Takes(int width, int height) => width <= Side / 2 && height <= Side / 2;

    /// <summary>Copies part of an image on the device onto a sheet, and gives its slot, at whose top left the copy lies.</summary>
    public static (RasterSheet Sheet, SKRectI Slot)? Place(SKImage image, SKRectI source, GRContext device)
    {
        var size = new SKSizeI(source.Width + Gap, source.Height + Gap);
        foreach (var sheet in Sheets)
        {
            if (sheet._device != device || sheet._retired || sheet._packing.Find(size) is not var (found, used)) continue;
            return (sheet.Fill(found, used, image, source), found);
        }

        if (SKSurface.Create(device, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul)) is not { } surface) return null;
        var fresh = new RasterSheet(device, surface);
        surface.Canvas.Clear();
        // A software device builds code for clearing a part of a sheet when it first does so, so that is done here, where a
        // sheet is begun, rather than where a raster first takes another's place.
        fresh.Clear(SKRectI.Create(Side - 1, Side - 1, 1, 1));
        Sheets.Add(fresh);
        var slot = fresh._packing.Find(size)!.Value.Slot;
        return (fresh.Fill(slot, false, image, source), slot);
    }

    /// <summary>The sheets there are now take no more rasters, so that those moved from them are packed afresh.</summary>
    public static void RetireAll()
    {
        foreach (var sheet in Sheets) sheet._retired = true;
    }

    /// <summary>Gives the slot back; the last one given back ends the sheet.</summary>
    public void Free(SKRectI slot)
    {
        Held -= (long)slot.Width * slot.Height * sizeof(uint);
        if (--_held > 0)
        {
            _packing.Free(slot);
            return;
        }

        _image?.Dispose();
        _surface.Dispose();
        Sheets.Remove(this);
    }

    private void Clear(SKRectI area)
    {
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        canvas.Restore();
    }

    /// <param name="used">Whether a raster has been there before, and left pixels that must be cleared.</param>
    private RasterSheet Fill(SKRectI slot, bool used, SKImage image, SKRectI source)
    {
        // A snapshot still held would have the device copy the whole sheet before it is drawn on.
        _image?.Dispose();
        _image = null;
        if (used) Clear(slot);
        _surface.Canvas.DrawImage(image, source, SKRect.Create(slot.Left, slot.Top, source.Width, source.Height), SKSamplingOptions.Default);
        _held++;
        Held += (long)slot.Width * slot.Height * sizeof(uint);
        return this;
    }
}
