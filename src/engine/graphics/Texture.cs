namespace Thornwake.Engine;

/// <summary>RGBA bytes with straight alpha, top row first.</summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];
    public bool Repeats { get; set; } = true;
    public bool Smooth { get; set; } = true;
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    /// <summary>Call after editing the pixels of a texture that has been shown.</summary>
    public void MarkChanged() => Version++;
}
