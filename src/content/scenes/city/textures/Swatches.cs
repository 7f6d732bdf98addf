namespace Thornwake.Content;

/// <summary>
/// Three white patches at the same place in every facade and in the prop atlas, so that a shape coloured by its
/// vertices can be merged into any of the city's meshes. They differ in their alpha, which marks glass and light.
/// </summary>
static class Swatches
{
    public const int TextureSize = 1024;
    public const int Top = 992;

    /// <summary>The alpha of glass that stays dark at dusk.</summary>
    public const float UnlitGlass = 0.22f;

    public static readonly Vector2 Plain = new Vector2(16, Top + 16) / TextureSize;

    static readonly Vector2 Glass = new Vector2(48, Top + 16) / TextureSize;
    static readonly Vector2 Light = new Vector2(80, Top + 16) / TextureSize;

    public static MeshBuilder NewMesh() => new MeshBuilder().Texel(Plain);

    public static void Paint(TexturePainter picture, TexturePainter mask)
    {
        picture.Box(0, Top + 8, 96, 16, Colour.White);
        mask.Box(32, Top + 8, 32, 16, Colour.White.WithAlpha(UnlitGlass)).Box(64, Top + 8, 32, 16, Colour.White);
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Matt(Colour colour) => mesh.Texel(Plain).Paint(colour);

        public MeshBuilder Glazed(Colour colour) => mesh.Texel(Glass).Paint(colour);

        /// <summary>This colour by day, and alight at dusk.</summary>
        public MeshBuilder Glowing(Colour colour) => mesh.Texel(Light).Paint(colour);

        /// <summary>A rectangle that shows the given pixels of the texture.</summary>
        public MeshBuilder Picture(Vector3 centre, Vector2 size, Vector3 facing, Rect pixels) =>
            mesh.Panel(centre, size, facing, pixels.Min / TextureSize, pixels.Max / TextureSize);
    }
}
