/*
 * Draws a DrawQueue item by item with OpenGL, and counts the draws and triangles. SetView uploads
 * the camera's block first; Draw then picks a shader for each item from its material and the pass,
 * and Apply sends the material's settings. The program and material fields remember what is in
 * use, so neighbouring items that share them skip that work. Counts keeps adding up until its
 * owner resets it.
 */
namespace Thornwake.Desktop;

/// <summary>Draws queues of meshes, changing as little of the device's state between them as it can.</summary>
sealed unsafe class MeshPainter(GpuTextures textures, bool inSoftware) : IDisposable
{
    const ShaderFeatures ShapesShadow = ShaderFeatures.Skinned | ShaderFeatures.Cutout | ShaderFeatures.Dissolve;

    /// <summary>
    /// A software renderer transforms triangles on this thread, and fills pixels on the others only once it is handed the
    /// work. Handing it over in portions lets the two overlap, which takes a quarter off a city frame.
    /// </summary>
    const int TrianglesPerPortion = 10_000;

    /// <summary>About as dear as one draw call.</summary>
    const int TrianglesPerDraw = 100;

    readonly ShaderFamily shaders = new("surface");
    readonly uint viewBuffer = Gl.Create(Gl.GenBuffers);
    ShaderProgram? program;
    Material? material;
    bool upsideDown;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new());
    public DrawCounts Counts { get; set; }

    /// <summary>Upside down, the picture's top row comes first, as in any other texture.</summary>
    public void SetView(ViewBlock block, bool upsideDown = false)
    {
        // The flip also reverses the winding of the triangles, so Draw needs this flag to choose
        // the front face.
        this.upsideDown = upsideDown;
        if (upsideDown)
            block.ViewProjection *= Matrix4x4.CreateScale(1f, -1f, 1f);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        Gl.BufferData(Gl.UniformBuffer, sizeof(ViewBlock), &block, Gl.StreamDraw);
    }

    /// <summary><paramref name="pass"/> is depth only, or the kind of shadows that lit surfaces receive.</summary>
    public void Draw(DrawQueue queue, ShaderFeatures pass)
    {
        (program, material) = (null, null);
        var portion = 0;
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var features = FeaturesOf(item, pass);
            var next = shaders[features];
            // Settings are sent to one program, so a change of program clears the material and
            // makes Apply run again, even if the next item has the same one.
            if (next != program)
            {
                (program, material) = (next, null);
                next.Use();
            }
            if (item.Material != material)
                Apply(material = item.Material, next, features);

            // A rehearsal gets an all-zero matrix, which collapses its triangles to nothing, while
            // its shader, material and mesh still go through a real draw call.
            next.SetModel(item.Rehearsal ? default : item.Place?.Matrix ?? Matrix4x4.Identity);
            if (item.Palette is { } palette)
                next.SetBones(palette);
            var scale = item.Place?.Scale ?? Vector3.One;
            // The front is clockwise for an ordinary mesh in an upright view. An odd number of
            // negative scales mirrors the mesh and reverses that, as does an upside-down view, and
            // both together cancel out: scale (-1, 1, 1) is counter-clockwise upright and
            // clockwise upside down.
            Gl.FrontFace(scale.X * scale.Y * scale.Z < 0f == upsideDown ? Gl.Clockwise : Gl.CounterClockwise);
            Meshes[item.Mesh].Draw(item.Mesh);
            Counts = new(Counts.Draws + 1, Counts.Triangles + item.Mesh.IndexCount / 3);
            // A mesh of 300 indices adds 100 for its triangles and 100 for the draw. Fifty of them
            // make exactly 10,000, and the next one triggers the flush.
            portion += item.Mesh.IndexCount / 3 + TrianglesPerDraw;
            if (inSoftware && portion > TrianglesPerPortion)
            {
                Gl.Flush();
                portion = 0;
            }
        }
        material = null;
        // Apply leaves the offset on after a decal or a shadow caster, and later drawing must not
        // inherit it.
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Meshes.Dispose();
        Gl.Delete(Gl.DeleteBuffers, viewBuffer);
    }

    static ShaderFeatures FeaturesOf(in DrawItem item, ShaderFeatures pass)
    {
        var material = item.Material;
        var features =
            When(material.Texture is not null, ShaderFeatures.Textured)
            | When(item.Palette is not null, ShaderFeatures.Skinned)
            | When(material.IsSeeThrough, ShaderFeatures.Blended)
            | When(material.Blending == Blending.Cutout, ShaderFeatures.Cutout)
            | When(material.Dissolve > 0f, ShaderFeatures.Dissolve);
        // A depth pass keeps only what changes a surface's outline. The texture counts just for
        // cutouts, whose holes come from it; for other materials it is dropped, so that more items
        // share a program.
        if (pass == ShaderFeatures.DepthOnly)
            return pass
                | features & (ShapesShadow | When(material.Blending == Blending.Cutout, ShaderFeatures.Textured));
        // Unlit materials leave the pass out, and so get no shadows, lamps or finish.
        if (!material.Lit)
            return features;
        return features
            | pass
            | ShaderFeatures.Lit
            | When(item.NearLamp, ShaderFeatures.Lamps)
            | material.Finish switch
            {
                Finish.Glossy => ShaderFeatures.Glossy,
                Finish.Windows => ShaderFeatures.Windows,
                Finish.Water => ShaderFeatures.Water,
                _ => ShaderFeatures.None,
            };

        static ShaderFeatures When(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
    }

    void Apply(Material material, ShaderProgram program, ShaderFeatures features)
    {
        program.SetSettings(
            material.Colour.Rgba,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            new Vector4(material.Emission.Rgb, material.Rim),
            new Vector4(
                material.Gloss,
                material.Fog,
                material.Blending == Blending.Additive ? 0f : 1f,
                material.Dissolve
            )
        );
        if ((features & ShaderFeatures.Textured) != 0)
            Gl.BindTexture(Gl.Texture2D, textures.Id(material.Texture!));
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        // A positive offset pushes shadow casters away from the viewpoint, which keeps surfaces
        // from shadowing themselves. A negative one pulls decals nearer, so that they win over the
        // surface they lie on.
        var casting = (features & ShaderFeatures.DepthOnly) != 0;
        Gl.Switch(Gl.PolygonOffsetFill, casting || material.Decal);
        Gl.PolygonOffset(casting ? 1.5f : -1f, casting ? 3f : -4f);
    }
}

/// <summary>What one picture took, its shadow maps included.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles);
