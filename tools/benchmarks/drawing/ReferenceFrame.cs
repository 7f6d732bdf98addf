/*
 * Draws the scene of ReferenceScene with its own shader, and lets other benchmarks state their
 * frame times as multiples of that. The window must be open before construction, since the field
 * initialisers already load to the graphics device, and must still be open at Dispose. RatioOf
 * alternates Draw with the caller's frame, so both meet the same load on the machine.
 */
using Raylib_cs;
using static Thornwake.Benchmarks.ReferenceScene;
using Mesh = Raylib_cs.Mesh;

namespace Thornwake.Benchmarks;

/// <summary>The reference scene drawn by bare Raylib calls: the yardstick that makes frame times comparable between machines.</summary>
sealed class ReferenceFrame : IDisposable
{
    /// <summary>
    /// A face turned to the light gets about 1.05 in each channel, one turned away only the first,
    /// bluish term. In a perspective view, w is the distance along the line of sight, which the fog
    /// needs.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 uv;
        out vec3 light;
        out float depth;
        void main() {
            vec3 normal = normalize(mat3(matNormal) * vertexNormal);
            light = vec3(0.5, 0.55, 0.65) + vec3(0.55, 0.5, 0.4) * max(dot(normal, vec3(-0.55, 0.72, 0.43)), 0.0);
            uv = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            depth = gl_Position.w;
        }
        """;

    /// <summary>
    /// With a density of 0.003, a surface at depth 100 keeps exp(-0.09), about 91% of its colour,
    /// and at 400 about 24%.
    /// </summary>
    const string PixelSource = """
        #version 330
        in vec2 uv;
        in vec3 light;
        in float depth;
        uniform sampler2D texture0;
        uniform float density;
        out vec4 pixel;
        void main() {
            float fog = depth * density;
            pixel = vec4(mix(vec3(0.78, 0.88, 0.94), texture(texture0, uv).rgb * light, exp(-fog * fog)), 1.0);
        }
        """;

    // Raylib's space is right-handed.
    static readonly Vector3 Mirror = new(1f, 1f, -1f);

    readonly GameWindow window;
    readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    /// <summary>
    /// System.Numerics keeps the translation in the last row and Raylib in the last column, hence
    /// the transpose. Entries match Pieces by index, which Draw relies on.
    /// </summary>
    readonly Matrix4x4[] places =
    [
        .. Pieces.Select(piece =>
            Matrix4x4.Transpose(Matrix4x4.CreateScale(piece.Size) * Matrix4x4.CreateTranslation(piece.Centre * Mirror))
        ),
    ];

    /// <summary>The window must be of the reference scene's size.</summary>
    public ReferenceFrame(GameWindow window)
    {
        this.window = window;
        material.Shader = Raylib.LoadShaderFromMemory(VertexSource, PixelSource);
        Raylib.SetShaderValue(
            material.Shader,
            Raylib.GetShaderLocation(material.Shader, "density"),
            FogDensity,
            ShaderUniformDataType.Float
        );
        var texture = Raylib.LoadTextureFromImage(Picture);
        // This updates the texture's struct, which the material takes by value, so it has to come
        // before the texture is assigned.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
    }

    public Mesh Box { get; } = Raylib.GenMeshCube(1f, 1f, 1f);
    public Mesh Body { get; } = Raylib.GenMeshSphere(0.5f, BodyDivisions, BodyDivisions);
    /// <summary>
    /// Stays in memory after the upload because DrawOverhead copies its pixels.
    /// </summary>
    public Image Picture { get; } = Raylib.GenImageChecked(TextureSide, TextureSide, 16, 16, Color.Beige, Color.Gray);

    /// <summary>Draws and presents one frame.</summary>
    public void Draw()
    {
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
        // The same colour as the fog in the pixel shader, so far pieces fade into the background.
        Raylib.ClearBackground(new(198, 224, 239));
        Raylib.BeginMode3D(new(Eye * Mirror, Focus * Mirror, Vector3.UnitY, FieldOfView, CameraProjection.Perspective));
        for (var i = 0; i < places.Length; i++)
            Raylib.DrawMesh(Pieces[i].IsBody ? Body : Box, material, places[i]);
        Raylib.EndMode3D();
        window.Present();
    }

    /// <summary>How many reference frames one <paramref name="frame"/> takes; it must present its picture too.</summary>
    public double RatioOf(Action frame, int rounds = 200)
    {
        var times = Meter.Interleaved(rounds, Draw, frame);
        return times[1] / times[0];
    }

    public void Dispose()
    {
        // Also frees the shader and the texture that the constructor gave the material.
        Raylib.UnloadMaterial(material);
        Raylib.UnloadMesh(Box);
        Raylib.UnloadMesh(Body);
        Raylib.UnloadImage(Picture);
    }
}
