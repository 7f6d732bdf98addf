namespace Thornwake.Desktop;

/// <summary>A mesh's arrays on the device, one after another in a single buffer.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    int version = -1;
    int indexCount;

    /// <summary>The locations that the shaders declare.</summary>
    enum Channel : uint
    {
        Position,
        Normal,
        Uv,
        Colour,
        BonePair,
        BoneBlend,
    }

    /// <summary>Sets what a mesh without normals or colours is drawn with.</summary>
    public static void SetDefaults()
    {
        Gl.VertexAttrib4f((uint)Channel.Normal, 0f, 1f, 0f, 0f);
        Gl.VertexAttrib4f((uint)Channel.Uv, 0f, 0f, 0f, 0f);
        Gl.VertexAttrib4f((uint)Channel.Colour, 1f, 1f, 1f, 1f);
    }

    public void Draw(Mesh mesh)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    void Upload(Mesh mesh)
    {
        var usage = version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        var count = mesh.VertexCount;
        var stride =
            Size(mesh.Positions) + Size(mesh.Normals) + Size(mesh.Uvs) + Size(mesh.Colours) + Size(mesh.Weights);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.BufferData(Gl.ArrayBuffer, stride * count, null, usage);
        nint end = 0;
        Point(Channel.Position, mesh.Positions, 3, Gl.Float, Append(mesh.Positions, count, ref end));
        Point(Channel.Normal, mesh.Normals, 3, Gl.Float, Append(mesh.Normals, count, ref end));
        Point(Channel.Uv, mesh.Uvs, 2, Gl.Float, Append(mesh.Uvs, count, ref end));
        Point(Channel.Colour, mesh.Colours, 4, Gl.Float, Append(mesh.Colours, count, ref end));
        var weights = Append(mesh.Weights, count, ref end);
        Point(Channel.BonePair, mesh.Weights, 2, Gl.UnsignedByte, weights);
        Point(Channel.BoneBlend, mesh.Weights, 1, Gl.Float, weights + sizeof(BoneWeight) - sizeof(float));

        Gl.BindBuffer(Gl.IndexBuffer, indices);
        fixed (int* first = mesh.Indices.AsSpan(0, mesh.IndexCount))
            Gl.BufferData(Gl.IndexBuffer, mesh.IndexCount * sizeof(int), first, usage);
        (version, indexCount) = (mesh.Version, mesh.IndexCount);
    }

    static int Size<T>(T[] values)
        where T : unmanaged => values.Length > 0 ? sizeof(T) : 0;

    static nint Append<T>(T[] values, int count, ref nint end)
        where T : unmanaged
    {
        var start = end;
        if (values.Length == 0)
            return start;
        fixed (T* first = values.AsSpan(0, count))
            Gl.BufferSubData(Gl.ArrayBuffer, start, count * sizeof(T), first);
        end += count * sizeof(T);
        return start;
    }

    static void Point<T>(Channel channel, T[] values, int parts, uint type, nint start)
        where T : unmanaged
    {
        if (values.Length == 0)
        {
            Gl.DisableVertexAttribArray((uint)channel);
            return;
        }
        Gl.VertexAttribPointer((uint)channel, parts, type, 0, sizeof(T), start);
        Gl.EnableVertexAttribArray((uint)channel);
    }
}
