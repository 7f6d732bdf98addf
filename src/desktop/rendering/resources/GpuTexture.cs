/*
 * Keeps one OpenGL texture in step with an engine texture, uploading the pixels, wrapping, filters
 * and mipmaps again only when the version differs from the one last sent. An early return binds
 * nothing, so a caller must bind the returned name itself.
 */
namespace Thornwake.Desktop;

sealed unsafe class GpuTexture(bool fineFilter) : IDisposable
{
    readonly uint id = Gl.Create(Gl.GenTextures);
    /// <summary>
    /// Below zero, so a texture whose version is 0 or more is uploaded on the first call.
    /// </summary>
    int version = -1;

    public uint UpToDate(Texture texture)
    {
        if (version == texture.Version)
            return id;
        version = texture.Version;
        Gl.BindTexture(Gl.Texture2D, id);
        fixed (byte* pixels = texture.Pixels.AsSpan(0, texture.Width * texture.Height * 4))
            Gl.TexImage2D(
                Gl.Texture2D,
                0,
                Gl.Rgba8,
                texture.Width,
                texture.Height,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels
            );
        texture.Uploaded();
        var (wrap, filter) = (texture.Repeats ? Gl.Repeat : Gl.ClampToEdge, texture.Smooth ? Gl.Linear : Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        // Without mipmaps this must be a filter that reads no smaller levels, because OpenGL
        // treats a texture that lacks them as incomplete.
        Gl.TexParameteri(
            Gl.Texture2D,
            Gl.MinFilter,
            !texture.Mipmaps ? filter
                : fineFilter ? Gl.LinearMipLinear
                : Gl.LinearMipNearest
        );
        if (texture.Mipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
        if (texture.Mipmaps && fineFilter)
            Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, 8f);
        return id;
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, id);
}
