namespace Thornwake.Content;

/// <summary>
/// Describes a model shape by shape. Paint, shading and placement are state that later shapes inherit:
/// <code>new MeshBuilder().Paint(Palette.Red).Box(new(0, 1, 0), new(2, 1, 4), bevel: 0.1f).Build("Crate")</code>
/// Builders share nothing, so several may work on different threads.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Colour> colours = [];
    readonly List<int> indices = [];

    Pen pen = new()
    {
        Transform = Matrix4x4.Identity,
        NormalTransform = Matrix4x4.Identity,
        Colour = Colour.White,
    };

    struct Pen
    {
        public Matrix4x4 Transform;
        public Matrix4x4 NormalTransform;
        public bool Mirrored;
        public bool Smooth;
        public Colour Colour;
        public Func<Vector3, Colour>? ColourAt;
        public Vector2 Texel;
    }

    /// <summary>The vertices so far, in model space. Note the count around a shape to learn which are its own.</summary>
    public IReadOnlyList<Vector3> Positions => positions;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Colour colour)
    {
        pen.Colour = colour;
        pen.ColourAt = null;
        return this;
    }

    /// <summary>Colours each vertex by where it ends up in the model.</summary>
    public MeshBuilder Paint(Func<Vector3, Colour> colourAt)
    {
        pen.ColourAt = colourAt;
        return this;
    }

    /// <summary>Blends between two colours over a range of the model's height.</summary>
    public MeshBuilder Gradient(Colour low, Colour high, float fromY, float toY) =>
        Paint(point => Maths.Lerp(low, high, (point.Y - fromY) / (toY - fromY)));

    /// <summary>Rounds the lighting of the shapes that follow. Their end caps stay flat.</summary>
    public MeshBuilder Smooth() => Shading(smooth: true);

    /// <summary>Lights each facet on its own, which is how a builder starts.</summary>
    public MeshBuilder Flat() => Shading(smooth: false);

    /// <summary>The one point of the texture that solid shapes show, for models that also carry pictures.</summary>
    public MeshBuilder Texel(Vector2 uv)
    {
        pen.Texel = uv;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) =>
        With(Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> shapes) =>
        At(position, euler, Vector3.One, shapes);

    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> shapes) =>
        With(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler))
                * Matrix4x4.CreateTranslation(position),
            shapes
        );

    /// <summary>Adds the shapes twice: as described, and reflected from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) =>
        With(Matrix4x4.Identity, shapes).With(Matrix4x4.CreateScale(-1, 1, 1), shapes);

    /// <summary>Adds the shapes several times, turned evenly about an axis (upwards unless given).</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, Vector3? axis = null)
    {
        for (int i = 0; i < count; i++)
            With(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count), shapes);
        return this;
    }

    /// <summary>Adds the shapes several times, each a step on from the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> shapes)
    {
        for (int i = 0; i < count; i++)
            At(step * i, shapes);
        return this;
    }

    /// <summary>Adds shapes under a transform. Paint and shading chosen inside do not leak out.</summary>
    public MeshBuilder With(Matrix4x4 transform, Action<MeshBuilder> shapes)
    {
        var outer = pen;
        pen.Transform = transform * outer.Transform;
        if (!Matrix4x4.Invert(pen.Transform, out var inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(transform));
        pen.NormalTransform = Matrix4x4.Transpose(inverse);
        pen.Mirrored = pen.Transform.GetDeterminant() < 0;
        shapes(this);
        pen = outer;
        return this;
    }

    /// <summary>Adds a finished mesh with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            AddVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i]);
            colours[^1] = mesh.Colours[i];
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build(string name) =>
        new()
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Indices = [.. indices],
        };

    MeshBuilder Shading(bool smooth)
    {
        pen.Smooth = smooth;
        return this;
    }

    int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var placed = Vector3.Transform(position, pen.Transform);
        var facing = Vector3.TransformNormal(normal, pen.NormalTransform);
        float length = facing.Length();
        positions.Add(placed);
        normals.Add(length > 0 ? facing / length : Vector3.UnitY);
        uvs.Add(uv);
        colours.Add(pen.ColourAt?.Invoke(placed) ?? pen.Colour);
        return positions.Count - 1;
    }

    void AddTriangle(int a, int b, int c)
    {
        // Rings that close to a point leave triangles with no area, which would only cost time.
        if (positions[a] == positions[b] || positions[b] == positions[c] || positions[c] == positions[a])
            return;
        indices.Add(a);
        indices.Add(pen.Mirrored ? c : b);
        indices.Add(pen.Mirrored ? b : c);
    }
}
