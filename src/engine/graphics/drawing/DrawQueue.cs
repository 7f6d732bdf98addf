namespace Thornwake.Engine;

/// <summary>Draws in the order of their keys. It keeps its arrays from picture to picture.</summary>
public sealed class DrawQueue
{
    DrawItem[] items = new DrawItem[256];
    long[] order = new long[256];

    public int Count { get; private set; }

    public ref readonly DrawItem this[int position] => ref items[order[position] & IndexMask];

    // The item's index rides in the key's low bits: plain numbers sort fastest, and ties keep their order.
    const int IndexBits = 20;
    const long IndexMask = (1 << IndexBits) - 1;

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    /// <summary>Orders by <paramref name="group"/>, within ±2,047, and then by <paramref name="distance"/>.</summary>
    internal void Add(in DrawItem item, int group = 0, float distance = 0f)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref order, Count * 2);
        }
        var millimetres = (long)Maths.Clamp(distance * 1000f, -1e9f, 1e9f);
        order[Count] = (((long)Math.Clamp(group, -2047, 2047) << 31) + millimetres << IndexBits) + Count;
        items[Count++] = item;
    }

    internal void Sort() => Array.Sort(order, 0, Count);
}
