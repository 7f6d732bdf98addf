/*
 * Draws two ground textures, paving slabs whose shades come from a fixed seed and a grit made of
 * two layers of grain.
 */
namespace Thornwake.Content;

/// <summary>Near-white tiles that take their colour from the ground's vertices.</summary>
static class GroundTextures
{
    public const float SlabsMetres = 10;
    public const float GritMetres = 28;

    public static Texture Slabs()
    {
        // Eight slabs of 64 span 512 pixels, and each is inset by 1, which leaves joints 2 wide in
        // the darker fill.
        const int Slab = 64;
        var rng = new Rng(5);
        using var painter = new TexturePainter(8 * Slab, 8 * Slab, new(0.8f, 0.8f, 0.8f));
        for (int y = 0; y < painter.Height; y += Slab)
        for (int x = 0; x < painter.Width; x += Slab)
            painter.Box(x + 1, y + 1, Slab - 2, Slab - 2, Colour.White.Shaded(rng.Range(0.91f, 0.99f)), 2);
        return painter.Grain(0.02f, painter.Width).Build("Slabs");
    }

    public static Texture Grit()
    {
        using var painter = new TexturePainter(256, 256, Colour.White.Shaded(0.92f));
        return painter.Grain(0.08f, 4, seed: 2, octaves: 3).Grain(0.025f, painter.Width).Build("Grit");
    }
}
