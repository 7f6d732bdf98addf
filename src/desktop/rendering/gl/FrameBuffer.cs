/*
 * Creates the off-screen targets that the renderer draws into and later samples: colour with
 * depth, or depth alone for shadow maps. A private constructor makes the depth texture for both
 * kinds; the public one adds colour and, for more than one sample, a second framebuffer made of
 * renderbuffers. Drawing follows Bind, and a multisampled target then needs Resolve to copy its
 * samples into the textures before they are read. The instance owns its GL objects until Dispose.
 */
namespace Thornwake.Desktop;

/// <summary>An off-screen picture with its depth, both readable as textures.</summary>
sealed unsafe class FrameBuffer : IDisposable
{
    public const int SmoothSamples = 4;

    readonly uint id = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// Stays 0 when there is one sample, as do the two renderbuffers; OpenGL ignores the name 0 on
    /// deletion, so Dispose needs no special case.
    /// </summary>
    readonly uint multisampled;
    readonly uint colourSamples;
    readonly uint depthSamples;

    public FrameBuffer(int width, int height, int samples = 1)
        : this(width, height, Gl.Depth24, Gl.Nearest, out var previous)
    {
        ColourTexture = AttachTexture(Gl.ColourAttachment, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, Gl.Linear);
        CheckComplete();
        // AttachSamples reads Samples, so this must be set before the renderbuffers are made.
        Samples = samples;
        // AttachTexture reserves storage without pixels, whose contents are undefined until this
        // clear.
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColourBit);
        if (samples > 1)
        {
            multisampled = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, multisampled);
            colourSamples = AttachSamples(Gl.ColourAttachment, Gl.Rgba8);
            depthSamples = AttachSamples(Gl.DepthAttachment, Gl.Depth24);
            CheckComplete();
        }
        Gl.BindFramebuffer(Gl.Framebuffer, previous);
    }

    /// <summary>
    /// Leaves the new framebuffer bound, since both callers go on setting it up, and hands back the
    /// earlier binding.
    /// </summary>
    FrameBuffer(int width, int height, uint depthFormat, uint depthFilter, out uint previous)
    {
        // A texture's first use can come in the middle of drawing something else.
        int bound;
        Gl.GetIntegerv(Gl.FramebufferBinding, &bound);
        previous = (uint)bound;
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        DepthTexture = AttachTexture(Gl.DepthAttachment, depthFormat, Gl.Depth, Gl.UnsignedInt, depthFilter);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; } = 1;
    public uint ColourTexture { get; }
    public uint DepthTexture { get; }

    /// <summary>Depth alone, which a shader compares against instead of reading.</summary>
    public static FrameBuffer ForShadows(int width, int height)
    {
        var buffer = new FrameBuffer(width, height, Gl.Depth16, Gl.Linear, out _);
        // AttachTexture left the depth texture bound, so this reaches it. Lookups now return a
        // comparison's result, which the linear filter blends over neighbouring texels.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        // There is no colour attachment, and OpenGL 3.3 may count the buffer as incomplete while
        // it still names one to draw to or read from.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        buffer.CheckComplete();
        return buffer;
    }

    public void Bind() => Gl.BindFramebuffer(Gl.Framebuffer, Samples > 1 ? multisampled : id);

    /// <summary>Brings the textures up to date with what was drawn.</summary>
    public void Resolve(bool withDepth)
    {
        // With one sample, Bind already drew straight into the textures.
        if (Samples == 1)
            return;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, multisampled);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, id);
        // A multisampled blit cannot scale, hence the equal rectangles, and one that includes
        // depth accepts only the nearest filter. The split read and draw bindings stay until the
        // next Bind.
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            Gl.ColourBit | (withDepth ? Gl.DepthBit : 0),
            Gl.Nearest
        );
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, id);
        Gl.Delete(Gl.DeleteFramebuffers, multisampled);
        Gl.Delete(Gl.DeleteTextures, ColourTexture);
        Gl.Delete(Gl.DeleteTextures, DepthTexture);
        Gl.Delete(Gl.DeleteRenderbuffers, colourSamples);
        Gl.Delete(Gl.DeleteRenderbuffers, depthSamples);
    }

    uint AttachTexture(uint attachment, uint storage, uint layout, uint type, uint filter)
    {
        var texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, texture);
        // Width and Height must be set by now.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, layout, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return texture;
    }

    uint AttachSamples(uint attachment, uint storage)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    void CheckComplete()
    {
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException(
                $"The graphics driver refused an off-screen picture of {Width} x {Height}."
            );
    }
}
