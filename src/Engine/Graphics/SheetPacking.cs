using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Where rectangles go on a square sheet, as they come and go.</summary>
internal sealed class SheetPacking(int side)
{
    /// <summary>The top edge of what is packed, in steps from the left: where each begins, how high it is and how wide.</summary>
    private readonly List<(int X, int Top, int Width)> _skyline = [(0, 0, side)];

    /// <summary>Slots given back, below the edge.</summary>
    private readonly List<SKRectI> _free = [];

    /// <summary>
    /// A slot given back that the rectangle nearly fills; else the lowest place along the top edge of what is packed where it
    /// fits, the leftmost of those; else the smallest slot given back that it fits.
    /// </summary>
    /// <returns>Also whether something was there before.</returns>
    public (SKRectI Slot, bool Used)? Find(SKSizeI size)
    {
        var area = size.Width * size.Height;
        var fit = Given(size);
        if (fit >= 0 && _free[fit].Width * _free[fit].Height * 2 <= area * 3) return (Take(fit), true);

        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < _skyline.Count && _skyline[i].X + size.Width <= side; i++)
            if (TopOver(i, size.Width) is var top && top + size.Height <= side && top < bestTop) (best, bestTop) = (i, top);
        if (best >= 0)
        {
            var x = _skyline[best].X;
            Raise(best, x, bestTop + size.Height, size.Width);
            return (SKRectI.Create(x, bestTop, size.Width, size.Height), false);
        }

        return fit >= 0 ? (Take(fit), true) : null;
    }

    /// <summary>The smallest slot given back that the rectangle fits, or -1.</summary>
    private int Given(SKSizeI size)
    {
        var fit = -1;
        for (var i = 0; i < _free.Count; i++)
            if (_free[i].Width >= size.Width && _free[i].Height >= size.Height
                && (fit < 0 || _free[i].Width * _free[i].Height < _free[fit].Width * _free[fit].Height)) fit = i;
        return fit;
    }

    private SKRectI Take(int given)
    {
        var slot = _free[given];
        _free.RemoveAt(given);
        return slot;
    }

    /// <summary>How high what is packed reaches over a width from the start of the <paramref name="first"/> step of the edge.</summary>
    private int TopOver(int first, int width)
    {
        var (top, end) = (0, _skyline[first].X + width);
        for (var i = first; i < _skyline.Count && _skyline[i].X < end; i++) top = Math.Max(top, _skyline[i].Top);
        return top;
    }

    /// <summary>Raises the edge to <paramref name="top"/> over a width from <paramref name="x"/>, where step <paramref name="at"/> begins.</summary>
    private void Raise(int at, int x, int top, int width)
    {
        var end = x + width;
        while (at < _skyline.Count && _skyline[at].X + _skyline[at].Width <= end) _skyline.RemoveAt(at);
        if (at < _skyline.Count && _skyline[at].X < end)
            _skyline[at] = (end, _skyline[at].Top, _skyline[at].X + _skyline[at].Width - end);
        _skyline.Insert(at, (x, top, width));
        if (at > 0 && _skyline[at - 1].Top == top)
        {
            _skyline[at - 1] = (_skyline[at - 1].X, top, _skyline[at - 1].Width + width);
            _skyline.RemoveAt(at--);
        }

        if (at + 1 < _skyline.Count && _skyline[at + 1].Top == top)
        {
            _skyline[at] = (_skyline[at].X, top, _skyline[at].Width + _skyline[at + 1].Width);
            _skyline.RemoveAt(at + 1);
        }
    }

    /// <summary>Gives a slot back, for another no larger.</summary>
    public void Free(SKRectI slot) => _free.Add(slot);
}
