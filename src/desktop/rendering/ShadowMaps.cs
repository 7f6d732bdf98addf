namespace Thornwake.Desktop;

/// <summary>
/// The sun's two shadow maps, side by side in one texture: a fine one around the camera, drawn for every picture, and a
/// coarse one of the scenery far and wide, which is kept for as long as it holds.
/// </summary>
sealed unsafe class ShadowMaps(SceneCuller culler, MeshPainter painter) : IDisposable
{
    const uint TextureUnit = 1;

    /// <summary>Scenery that keeps changing has its map drawn again no more often than this.</summary>
    const float SceneryRedrawSeconds = 0.5f;

    readonly DrawQueue casters = new();
    FrameBuffer? atlas;
    (ShadowMapSize Near, ShadowMapSize Far) sizes;
    FarMap? far;

    /// <summary>Brings the maps up to date for the view, and tells its block where they are.</summary>
    public void Prepare(in CameraView view, in Sunlight sun, Quality quality, ref ViewBlock block)
    {
        if (atlas is null || sizes != (quality.NearShadows, quality.FarShadows))
        {
            Dispose();
            sizes = (quality.NearShadows, quality.FarShadows);
            atlas = FrameBuffer.ForShadows(sizes.Far.Texels + sizes.Near.Texels, sizes.Far.Texels);
        }
        atlas.Bind();
        Gl.Enable(Gl.DepthClamp);
        if (far is null || IsStale(far, view, sun))
        {
            var volume = new ShadowVolume(view.Position, sun.Direction, sizes.Far);
            far = new(volume, view.Position, sun.Direction, culler.SceneryStamp, Clock.RealNow);
            culler.CollectScenery(view.Camera.LayerMask, volume, casters);
            DrawCasters(volume, 0, sizes.Far.Texels);
        }
        var near = new ShadowVolume(
            view.Position + view.Forward * (sizes.Near.Metres * 0.38f),
            sun.Direction,
            sizes.Near
        );
        culler.CollectCasters(view, near, casters);
        DrawCasters(near, sizes.Far.Texels, sizes.Near.Texels);
        Gl.Disable(Gl.DepthClamp);

        Gl.ActiveTexture(Gl.Texture0 + TextureUnit);
        Gl.BindTexture(Gl.Texture2D, atlas.DepthTexture);
        Gl.ActiveTexture(Gl.Texture0);
        var texel = Vector2.One / new Vector2(atlas.Width, atlas.Height);
        var stepOff = (quality.SoftShadows ? 1.3f : 0.7f) + sun.ShadowBias * 2f;
        (block.NearShadow, block.FarShadow) = (near.ViewProjection, far.Volume.ViewProjection);
        block.ShadowTexel = new(texel, near.MetresPerTexel * stepOff, far.Volume.MetresPerTexel * stepOff);
        block.ShadowAtlas = new(
            texel * sizes.Near.Texels,
            texel.X * sizes.Far.Texels,
            Maths.Clamp01(sun.ShadowStrength)
        );
    }

    public void Dispose()
    {
        atlas?.Dispose();
        (atlas, far) = (null, null);
    }

    bool IsStale(FarMap map, in CameraView view, in Sunlight sun)
    {
        // The map serves the window: a camera far away that draws into a texture must not drag it to and fro.
        if (view.Camera.Target is not null)
            return false;
        var changed = map.SceneryStamp != culler.SceneryStamp || map.SunDirection != sun.Direction;
        return Vector3.Distance(map.Centre, view.Position) > sizes.Far.Metres / 4f
            || changed && MathF.Abs(Clock.RealNow - map.DrawnAt) >= SceneryRedrawSeconds;
    }

    void DrawCasters(in ShadowVolume volume, int left, int texels)
    {
        Gl.Viewport(left, 0, texels, texels);
        Gl.Scissor(left, 0, texels, texels);
        Gl.Enable(Gl.ScissorTest);
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
        painter.SetView(new() { ViewProjection = volume.ViewProjection });
        painter.Draw(casters, ShaderFeatures.DepthOnly);
        // Left full, the queue would keep a whole scene alive once the next one needs no shadows.
        casters.Clear();
    }

    sealed record FarMap(ShadowVolume Volume, Vector3 Centre, Vector3 SunDirection, int SceneryStamp, float DrawnAt);
}
