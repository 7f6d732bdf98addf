/*
 * Runs one shader over the whole off-screen picture for smooth edges, colour grading and focus
 * blur. For each picture the caller asks LastCameraToFinish whether a pass is needed, takes the
 * frame buffer from BufferFor, lets the cameras draw into it, and calls Draw after the camera it
 * was given. The buffer is kept between pictures and belongs to this class.
 */
namespace Thornwake.Desktop;

/// <summary>Takes the cameras' picture off screen, and brings it to the window with smooth edges and their effects.</summary>
sealed unsafe class FinishingPass(bool multisample) : IDisposable
{
    const uint DepthUnit = 2;

    readonly ShaderFamily shaders = new("finish");
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    FrameBuffer? buffer;

    /// <summary>The camera after which the pass runs, or null when the picture needs none.</summary>
    public static Camera? LastCameraToFinish(ReadOnlySpan<Camera> cameras, Quality quality)
    {
        Camera? last = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null)
                continue;
            // A running effect moves the pass on to its camera. Smooth edges alone take the first
            // window camera, then move on only to one that fills the window with a backdrop of its
            // own, and so covers what came before.
            if (Running<ColourGrade>(camera) is not null || Running<DepthOfField>(camera) is not null)
                last = camera;
            else if (
                quality.SmoothEdges
                && (last is null || camera is { Backdrop: not Backdrop.EarlierCameras } && camera.Viewport == Rect.Unit)
            )
                last = camera;
        }
        return last;
    }

    /// <summary>
    /// The buffer stays valid until a call with another size or sample count, which disposes it and
    /// makes a new one.
    /// </summary>
    public FrameBuffer BufferFor(int width, int height, Quality quality)
    {
        var samples = quality.SmoothEdges && multisample ? FrameBuffer.SmoothSamples : 1;
        if (buffer is not null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            return buffer;
        buffer?.Dispose();
        return buffer = new(width, height, samples);
    }

    public void Draw(FrameBuffer picture, Camera camera, Quality quality)
    {
        var (grade, focus) = (Running<ColourGrade>(camera), camera.Orthographic ? null : Running<DepthOfField>(camera));
        picture.Resolve(withDepth: focus is not null);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, picture.Width, picture.Height);
        // Cameras that follow start from an empty depth buffer.
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);

        var program = shaders[
            (quality.SmoothEdges && !multisample ? ShaderFeatures.SmoothEdges : 0)
                | (focus is null ? 0 : ShaderFeatures.Focus)
        ];
        program.Use();
        // Without a grade the settings are neutral: a white tint, no vignette, saturation 1 and
        // contrast 0. Blur across is scaled by the picture's shape: at 1920 by 1080, a blur of
        // 0.01 becomes 0.005625 across, which is 10.8 pixels either way.
        program.SetSettings(
            new Vector4(1f / picture.Width, 1f / picture.Height, camera.NearClip, camera.FarClip),
            grade?.Tint.Rgba ?? Vector4.One,
            grade is null ? Vector4.UnitY : new Vector4(grade.Vignette, grade.Saturation, grade.Contrast, 0f),
            focus is null
                ? default
                : new Vector4(
                    focus.FocalLength,
                    focus.SharpDepth,
                    focus.Blur * picture.Height / picture.Width,
                    focus.Blur
                )
        );
        Gl.ActiveTexture(Gl.Texture0 + DepthUnit);
        Gl.BindTexture(Gl.Texture2D, picture.DepthTexture);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, picture.ColourTexture);
        // OpenGL's core profile needs a vertex array bound even for a draw that reads no vertex
        // data.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.DepthTest);
    }

    public void Dispose()
    {
        shaders.Dispose();
        buffer?.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, noVertices);
    }

    static T? Running<T>(Camera camera)
        where T : CameraEffect => camera.Owner.Get<T>() is { IsRunning: true } effect ? effect : null;
}
