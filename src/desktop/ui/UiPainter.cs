/*
 * Paints the interface's vertex list over the window, batch by batch, through Raylib's low-level
 * layer. Draw sends all vertices to one shared buffer, then picks a shader and texture for each
 * batch: an atlas page, an engine texture or plain colour. Atlas pages are copied to the device
 * here, while engine textures come from the function passed in. Blending and culling are changed
 * for the drawing and set back at the end.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>Draws the interface over whatever is in the window. <paramref name="textureId"/> gives a texture's OpenGL name.</summary>
public sealed unsafe class UiPainter(Func<Texture, uint> textureId) : IDisposable
{
    const int FloatType = 0x1406;
    const int ByteType = 0x1401;

    /// <summary>
    /// Maps 0 to screenSize onto -1 to 1: with a width of 1280, x = 320 becomes -0.5. Nothing flips
    /// y, so 0 is the bottom edge.
    /// </summary>
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 colour;
        uniform vec2 screenSize;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        void main() { uv = texturePoint; tint = colour; gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0); }
        """;

    readonly Program plain = Compile("tint");
    readonly Program fromAtlas = Compile("texture(source, uv) * tint");
    /// <summary>
    /// Blending expects premultiplied colour, so the texel's colour is multiplied by its alpha
    /// here: white at alpha 0.5 becomes 0.5 in all four channels. Atlas texels skip this step and
    /// must already be premultiplied.
    /// </summary>
    readonly Program fromTexture = Compile("vec4(texture(source, uv).rgb, 1.0) * texture(source, uv).a * tint");
    readonly Dictionary<AtlasPage, uint> pages = [];
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    uint vertexBuffer;
    /// <summary>
    /// In bytes, not vertices.
    /// </summary>
    int capacity;

    readonly record struct Program(Shader Shader, int ScreenSize);

    public void Draw()
    {
        var list = Ui.Paint();
        if (list.Vertices.IsEmpty)
            return;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        Upload(MemoryMarshal.AsBytes(list.Vertices));
        Rlgl.ActiveTextureSlot(0);
        var screenSize = Ui.ScreenSize;
        foreach (var batch in list.Batches)
        {
            // Textures are resolved before EnableTexture below, since uploading a page binds that
            // page's texture.
            var (program, texture) = batch switch
            {
                { Page: { } page } => (fromAtlas, Upload(page)),
                { Texture: { } picture } => (fromTexture, textureId(picture)),
                _ => (plain, 0u),
            };
            Rlgl.EnableShader(program.Shader.Id);
            Rlgl.SetUniform(program.ScreenSize, &screenSize, (int)ShaderUniformDataType.Vec2, 1);
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Frees the atlas pages' textures but not those named by textureId, which this class does not
    /// own.
    /// </summary>
    public void Dispose()
    {
        foreach (var texture in pages.Values)
            Rlgl.UnloadTexture(texture);
        foreach (var program in (Program[])[plain, fromAtlas, fromTexture])
            Raylib.UnloadShader(program.Shader);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    static Program Compile(string pixel)
    {
        var shader = Raylib.LoadShaderFromMemory(
            VertexSource,
            $$"""
            #version 330
            uniform sampler2D source;
            noperspective in vec2 uv;
            noperspective in vec4 tint;
            out vec4 pixel;
            void main() { pixel = {{pixel}}; }
            """
        );
        return new Program(shader, Raylib.GetShaderLocation(shader, "screenSize"));
    }

    /// <summary>
    /// Needs the vertex array bound, because it records the attributes and the buffer they read. A
    /// new buffer therefore needs them set again. Growing to twice the need spares later frames:
    /// 3000 bytes reserve 6000, which serves until a list exceeds that.
    /// </summary>
    void Upload(ReadOnlySpan<byte> vertices)
    {
        if (vertices.Length > capacity)
        {
            // On the first call the name is still 0, which OpenGL ignores when deleting.
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            capacity = vertices.Length * 2;
            vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity, true);
            Rlgl.SetVertexAttribute(0, 2, FloatType, false, sizeof(UiVertex), 0);
            Rlgl.SetVertexAttribute(1, 2, FloatType, false, sizeof(UiVertex), sizeof(Vector2));
            // The colour follows two vectors of 8 bytes, so it starts at byte 16. It is
            // normalised: 255 reaches the shader as 1.0.
            Rlgl.SetVertexAttribute(2, 4, ByteType, true, sizeof(UiVertex), 2 * sizeof(Vector2));
            for (var attribute = 0u; attribute < 3; attribute++)
                Rlgl.EnableVertexAttribute(attribute);
        }
        fixed (byte* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length, 0);
    }

    uint Upload(AtlasPage page)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        if (!pages.TryGetValue(page, out var id))
        {
            pages[page] = id = Rlgl.LoadTexture(null, AtlasPage.Side, AtlasPage.Side, Format, 1);
            var texture = new Texture2D { Id = id, Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        // Only the changed rows are sent. A row takes Side * 4 bytes, so dividing the span's
        // length by that gives the height to update.
        var rows = page.TakeChangedRows(out var firstRow);
        if (!rows.IsEmpty)
            fixed (byte* data = rows)
                Rlgl.UpdateTexture(id, 0, firstRow, AtlasPage.Side, rows.Length / (AtlasPage.Side * 4), Format, data);
        return id;
    }
}
