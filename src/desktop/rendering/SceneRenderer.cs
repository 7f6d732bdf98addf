/*
 * Turns the cameras of a world into one picture. Draw takes the device over, renders the cameras
 * that have a target texture, then those for the window, and hands the device back to Raylib. Each
 * goes through DrawCamera, which collects what the camera sees into the one shared list, so a
 * camera must be drawn before the next is collected. If a finishing pass is needed, window cameras
 * draw into its buffer until it has run, and later ones straight to the window.
 */
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Draws what the world's cameras see. It needs an open window, without multisampling of its own.</summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    readonly SceneCuller culler = new();
    readonly DrawList list = new();
    readonly MeshPainter painter;
    readonly SkyPainter sky;
    readonly ShadowMaps shadows;
    readonly FinishingPass finishing;

    public SceneRenderer()
    {
        // A software renderer goes without fine filtering and multisampling; the finishing pass
        // then smooths edges in its shader instead.
        var inSoftware = Gl.IsSoftware;
        Textures = new(fineFilter: !inSoftware);
        painter = new(Textures, inSoftware);
        sky = new(Textures);
        shadows = new(culler, painter);
        finishing = new(multisample: !inSoftware);
    }

    public GpuTextures Textures { get; }

    /// <summary>What the last picture took.</summary>
    public DrawCounts Counts => painter.Counts;

    /// <summary>How many meshes and textures have a copy on the device.</summary>
    public int CopiesHeld => painter.Meshes.Count + Textures.Count;

    /// <summary>Replaces the window's picture, and leaves the device as Raylib's own drawing expects it.</summary>
    public void Draw(World world, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        TakeOverFromRaylib();
        painter.Counts = default;
        culler.BeginPicture(world);
        // Target textures come first, so that the window's cameras can show what was drawn into
        // them for this same picture.
        foreach (var camera in culler.Cameras)
            if (camera.Target is { } target)
                DrawToTexture(camera, Textures.BufferOf(target));
        DrawToWindow(width, height);
        painter.Meshes.Sweep();
        Textures.Sweep();
        HandBackToRaylib(width, height);
    }

    public void Dispose()
    {
        // The reverse of the order of construction, because the painters hold the textures and the
        // shadow maps hold the painter.
        finishing.Dispose();
        shadows.Dispose();
        sky.Dispose();
        painter.Dispose();
        Textures.Dispose();
    }

    void DrawToTexture(Camera camera, FrameBuffer buffer)
    {
        DrawCamera(camera, buffer, new(buffer.Width, buffer.Height), wipeFirst: false);
        buffer.Resolve(withDepth: false);
    }

    void DrawToWindow(int width, int height)
    {
        var quality = Quality.Current;
        var lastToFinish = FinishingPass.LastCameraToFinish(culler.Cameras, quality);
        var buffer = lastToFinish is null ? null : finishing.BufferFor(width, height, quality);
        var untouched = true;
        foreach (var camera in culler.Cameras)
        {
            if (camera.Target is not null)
                continue;
            DrawCamera(camera, buffer, new(width, height), untouched);
            untouched = false;
            if (camera != lastToFinish)
                continue;
            // The pass brings the buffer to the window. With the buffer null, the cameras that
            // remain draw on top of the finished picture.
            finishing.Draw(buffer!, camera, quality);
            buffer = null;
        }
        if (!untouched)
            return;
        // No camera drew to the window, so it turns black instead of keeping what it held.
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Clear(Colour.Black);
    }

    void DrawCamera(Camera camera, FrameBuffer? buffer, Vector2 surface, bool wipeFirst)
    {
        var (area, quality, sun) = (camera.PixelRectIn(surface), Quality.Current, Lighting.Sun);
        // An empty area would break the aspect ratio below, as with a height of 0. A single pixel
        // keeps it finite.
        if (area.IsEmpty)
            area = new(0, 0, 1, 1);
        var view = new CameraView(camera, area.Width / area.Height);
        culler.Collect(view, list);
        culler.AddRehearsals(view, list);
        var block = ViewBlock.Of(view, sun, list.Lamps);
        var pass = ShaderFeatures.None;
        if (quality.HasShadowMaps && camera.ShowsShadows && list.HasLitSurfaces && sun.ShadowStrength > 0f)
        {
            shadows.Prepare(view, sun, quality, ref block);
            pass = ShaderFeatures.Shadows | (quality.SoftShadows ? ShaderFeatures.SoftShadows : 0);
        }

        // Binding the target and setting the view wait until the shadow maps are done, since those
        // share the painter and need a target and view of their own.
        if (buffer is null)
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
        else
            buffer.Bind();
        var upsideDown = camera.Target is not null;
        var backdrop = culler.BackdropOf(camera);
        // An upside-down picture needs its area mirrored too: in a texture 100 high, an area from
        // Y 10 to 30 starts at 100 - 30 = 70.
        ClearArea(camera, backdrop, upsideDown ? area with { Y = surface.Y - area.Max.Y } : area, surface, wipeFirst);
        painter.SetView(block, upsideDown);
        painter.Draw(list.Solid, pass);

        // Sky and see-through things write no depth, so that none of them hides what is drawn
        // after it.
        Gl.DepthMask(0);
        if (backdrop == Backdrop.Sky && !camera.Orthographic)
            sky.Draw(Lighting.Sky);
        Gl.Enable(Gl.Blend);
        painter.Draw(list.SeeThrough, pass);
        Gl.Disable(Gl.Blend);
        // The mask governs Gl.Clear as well, so if it stayed off, the next camera could not empty
        // its depth buffer.
        Gl.DepthMask(1);
    }

    static void ClearArea(Camera camera, Backdrop backdrop, Rect area, Vector2 surface, bool wipeFirst)
    {
        var partial = area.Size != surface;
        // The first window camera wipes the whole surface if it would leave some of it uncovered.
        // This must come before the scissor is set, which would limit the wipe to the camera's
        // area.
        if (wipeFirst && (partial || backdrop == Backdrop.EarlierCameras))
            Clear(Colour.Black);
        Gl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Gl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        // Gl.Clear ignores the viewport, so only the scissor keeps a partial camera from wiping
        // its neighbours.
        Gl.Switch(Gl.ScissorTest, partial);
        Clear(
            backdrop switch
            {
                Backdrop.Sky => Lighting.Sky.Horizon,
                Backdrop.Colour => camera.BackgroundColour,
                _ => null,
            }
        );
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Null leaves the colours in place and empties only the depth, which lets a camera draw over
    /// earlier ones.
    /// </summary>
    static void Clear(Colour? colour)
    {
        if (colour is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(Gl.DepthBit | (colour is null ? 0 : Gl.ColourBit));
    }

    static void TakeOverFromRaylib()
    {
        // Raylib gathers its drawing in batches, and what is still waiting must go out before the
        // state it relies on changes.
        Rlgl.DrawRenderBatchActive();
        Gl.ActiveTexture(Gl.Texture0);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        // The shaders multiply by alpha themselves, so one rule serves both covering and glowing things.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        GpuMesh.SetDefaults();
    }

    static void HandBackToRaylib(int width, int height)
    {
        // Undoes what the painters leave behind, including blending for colours already multiplied
        // by alpha, which would draw Raylib's ordinary colours wrongly.
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }
}
