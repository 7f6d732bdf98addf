namespace Thornwake.Engine;

/// <summary>RGBA bytes with straight alpha, top row first.</summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    byte[]? pixels = pixels ?? new byte[width * height * 4];
    Func<byte[]>? repaint;

    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Painted again, if they were let go after an upload.</summary>
    public byte[] Pixels => pixels ??= Repainted();

    public bool Repeats { get; set; } = true;
    public bool Smooth { get; set; } = true;
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    /// <summary>Whether the pixels are only on the graphics device now.</summary>
    public bool PixelsLetGo => pixels is null;

    /// <summary>
    /// A texture whose pixels the renderer may let go of once the device has its own copy, which a big one painted
    /// in code is better without. Should they be read again, it is painted anew.
    /// </summary>
    public static Texture Repaintable(Func<Texture> paint)
    {
        var texture = paint();
        texture.repaint = () => paint().Pixels;
        return texture;
    }

    /// <summary>Call after editing the pixels of a texture that has been shown.</summary>
    public void MarkChanged()
    {
        // Edits must not be lost to a repaint.
        repaint = null;
        Version++;
    }

    /// <summary>For the renderer, once the device holds the pixels.</summary>
    public void Uploaded()
    {
        if (repaint is not null)
            pixels = null;
    }

    byte[] Repainted()
    {
        var painted = repaint!();
        if (painted.Length != Width * Height * 4)
            throw new InvalidOperationException($"The texture '{Name}' was painted again at another size.");
        return painted;
    }
}
