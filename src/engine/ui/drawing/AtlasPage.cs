using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwake.Engine;

/// <summary>A square of RGBA pixels, multiplied by their alpha, that is filled shelf by shelf.</summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    // Clear pixels around each entry keep its neighbours out of the filtering.
    const int Margin = 1;
    const int WhiteSide = 4;

    readonly byte[] pixels = GC.AllocateArray<byte>(Side * Side * 4, pinned: true);
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly SKSurface surface;
    (int From, int To) changed;

    internal AtlasPage()
    {
        var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        Clear();
    }

    /// <summary>A spot of solid white, through which plain colour can share a batch with text and sprites.</summary>
    internal static Vector2 White => new((Margin + WhiteSide / 2f) / Side);

    /// <summary>The whole rows that have changed since the last call.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        (firstRow, var end) = changed;
        changed = default;
        return pixels.AsSpan(firstRow * Side * 4, (end - firstRow) * Side * 4);
    }

    internal void Clear()
    {
        shelves.Clear();
        TryAdd(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White));
    }

    /// <summary>Draws into a free place and gives its texture coordinates, or nothing when the page is full.</summary>
    internal Rect? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + 2 * Margin, height + 2 * Margin) is not { } place)
            return null;
        var canvas = surface.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(place);
        canvas.Clear();
        canvas.Translate(place.Left + Margin, place.Top + Margin);
        canvas.ClipRect(SKRect.Create(width, height));
        draw(canvas);
        changed = (changed.To == 0 ? place.Top : Math.Min(changed.From, place.Top), Math.Max(changed.To, place.Bottom));
        var corner = new Vector2(place.Left + Margin, place.Top + Margin);
        return Rect.Between(corner / Side, (corner + new Vector2(width, height)) / Side);
    }

    SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + shelfHeight > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }
        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return SKRectI.Create(chosen.Used, chosen.Top, width, height);
    }
}
