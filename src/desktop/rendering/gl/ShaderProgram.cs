/*
 * Builds one OpenGL program from the embedded text of the view shader and the named one, then
 * feeds its uniforms. The constructor compiles both stages, links them, ties samplers and the View
 * block to fixed slots, and keeps the uniform locations. Call Use before SetModel, SetBones or
 * SetSettings, since those write to whichever program is in use.
 */
using System.Text;

namespace Thornwake.Desktop;

/// <summary>One compiled variant of a shader of the shaders folder.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;

    /// <summary>The samplers, in the order of the texture units that they read.</summary>
    static readonly string[] Samplers = ["mainTexture", "shadowMap", "depthTexture"];

    readonly uint id = Gl.CreateProgram();
    readonly int model;
    readonly int bones;
    readonly int settings;

    public ShaderProgram(string name, ShaderFeatures features)
    {
        // The version line must open the text. Lit | DepthOnly then adds LIT and DEPTHONLY; None
        // is zero, so it never passes the test below.
        var header = new StringBuilder("#version 330 core\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
        {
            if ((features & feature) != 0)
                header.Append($"#define {feature.ToString().ToUpperInvariant()}\n");
        }
        header.Append($"#define MAX_BONES {Skeleton.MostBones}\n");
        var source = Read("view") + Read(name);
        // Both stages share one text: PASS can make the same declaration an output of the vertex
        // stage and an input of the fragment stage.
        Attach(Gl.VertexShader, $"{header}#define VERTEX\n#define PASS out\n{source}", name);
        Attach(Gl.FragmentShader, $"{header}#define PASS in\n{source}", name);
        Gl.LinkProgram(id);
        Check(id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, name);

        // Uniform1i writes to the program in use, and this one stays in use after construction.
        Use();
        // The index is the unit: shadowMap reads unit 1, where ShadowMaps binds its atlas.
        for (var unit = 0; unit < Samplers.Length; unit++)
            Gl.Uniform1i(Locate(Samplers[unit]), unit);
        fixed (byte* blockName = "View\0"u8)
        {
            var block = Gl.GetUniformBlockIndex(id, blockName);
            if (block != Gl.InvalidIndex)
                Gl.UniformBlockBinding(id, block, ViewBinding);
        }
        model = Locate("model");
        bones = Locate("bones");
        settings = Locate("settings");
    }

    public void Use() => Gl.UseProgram(id);

    public void SetModel(in Matrix4x4 matrix) => SetMatrices(model, new ReadOnlySpan<Matrix4x4>(in matrix));

    public void SetBones(ReadOnlySpan<Matrix4x4> palette) => SetMatrices(bones, palette);

    /// <summary>Fills the shader's <c>settings</c> array, whose rows each shader names for itself.</summary>
    public void SetSettings(params ReadOnlySpan<Vector4> rows) => Set(settings, rows);

    public void Dispose() => Gl.DeleteProgram(id);

    // Affine matrices travel as three columns: a quarter less to fetch for every bone of every vertex.
    static void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        // Takes 48 bytes of stack per matrix, so palettes must stay short.
        Span<Vector4> columns = stackalloc Vector4[matrices.Length * 3];
        for (var i = 0; i < matrices.Length; i++)
        {
            // System.Numerics keeps translation in the fourth row; transposing moves it into the W
            // of the first three. A move by (5, 0, 0) gives X = (1, 0, 0, 5). The dropped row is
            // (0, 0, 0, 1) in an affine matrix.
            var turned = Matrix4x4.Transpose(matrices[i]);
            columns[i * 3] = turned.X;
            columns[i * 3 + 1] = turned.Y;
            columns[i * 3 + 2] = turned.Z;
        }
        Set(location, columns);
    }

    static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        // An empty span pins as null with a count of 0, which sets nothing.
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    static string Read(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new InvalidOperationException($"There is no shader named \"{name}\".");
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// Serves shaders and programs alike through the query and log calls passed in; throws with the
    /// driver's log if the status is 0.
    /// </summary>
    static void Check(
        uint subject,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string name
    )
    {
        int succeeded;
        query(subject, status, &succeeded);
        if (succeeded != 0)
            return;
        const int Capacity = 4096;
        var log = stackalloc byte[Capacity];
        int length;
        readLog(subject, Capacity, &length, log);
        throw new InvalidOperationException(
            $"The shader \"{name}\" did not build: {Encoding.UTF8.GetString(log, length)}"
        );
    }

    void Attach(uint stage, string source, string name)
    {
        var shader = Gl.CreateShader(stage);
        var bytes = Encoding.UTF8.GetBytes(source);
        var length = bytes.Length;
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, 1, &text, &length);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, name);
        Gl.AttachShader(id, shader);
        // Still attached, the shader lives on until the program is deleted.
        Gl.DeleteShader(shader);
    }

    int Locate(string uniform)
    {
        // OpenGL finds the name's end by a zero byte, which GetBytes does not add.
        fixed (byte* text = Encoding.UTF8.GetBytes(uniform + "\0"))
            return Gl.GetUniformLocation(id, text);
    }
}
