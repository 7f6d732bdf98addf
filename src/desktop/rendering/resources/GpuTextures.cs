namespace Thornwake.Desktop;

/// <summary>Engine textures on the device, uploaded on first use and again when they change.</summary>
public sealed class GpuTextures : IDisposable
{
    readonly GpuCache<Texture, GpuTexture> pictures;
    readonly GpuCache<RenderTexture, FrameBuffer> targets = new(target =>
        new(target.Width, target.Height, target.SmoothEdges ? FrameBuffer.SmoothSamples : 1)
    );

    internal GpuTextures(bool fineFilter) => pictures = new(_ => new(fineFilter));

    internal int Count => pictures.Count + targets.Count;

    /// <summary>Its OpenGL name. The top row is at v = 0, in a render texture too.</summary>
    public uint Id(Texture texture) =>
        texture is RenderTexture target ? targets[target].ColourTexture : pictures[texture].UpToDate(texture);

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    internal FrameBuffer BufferOf(RenderTexture target) => targets[target];

    internal void Sweep()
    {
        pictures.Sweep();
        targets.Sweep();
    }
}
