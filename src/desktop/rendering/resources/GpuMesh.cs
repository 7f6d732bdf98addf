namespace Thornwake.Desktop;

/// <summary>
/// A mesh's arrays on the device, each in a buffer of its own from its start. A software renderer compiles its vertex
/// fetching anew for every new set of places in a buffer, so a mesh that changes size each frame must not move them.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint[] channels = [.. Enumerable.Range(0, 5).Select(_ => Gl.Create(Gl.GenBuffers))];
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
        foreach (var buffer in channels)
            Gl.Delete(Gl.DeleteBuffers, buffer);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    void Upload(Mesh mesh)
    {
        var usage = version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        var count = mesh.VertexCount;
        Fill(Channel.Position, mesh.Positions, count, 3, Gl.Float, usage);
        Fill(Channel.Normal, mesh.Normals, count, 3, Gl.Float, usage);
        Fill(Channel.Uv, mesh.Uvs, count, 2, Gl.Float, usage);
        Fill(Channel.Colour, mesh.Colours, count, 4, Gl.Float, usage);
        // Both bone channels read the one array.
        Fill(Channel.BonePair, mesh.Weights, count, 2, Gl.UnsignedByte, usage);
        Point(Channel.BoneBlend, mesh.Weights, 1, Gl.Float, sizeof(BoneWeight) - sizeof(float));

        Gl.BindBuffer(Gl.IndexBuffer, indices);
        fixed (int* first = mesh.Indices.AsSpan(0, mesh.IndexCount))
            Gl.BufferData(Gl.IndexBuffer, mesh.IndexCount * sizeof(int), first, usage);
        (version, indexCount) = (mesh.Version, mesh.IndexCount);
    }

    void Fill<T>(Channel channel, T[] values, int count, int parts, uint type, uint usage)
        where T : unmanaged
    {
        Gl.BindBuffer(Gl.ArrayBuffer, channels[(int)channel]);
        if (values.Length > 0)
            fixed (T* first = values.AsSpan(0, count))
                Gl.BufferData(Gl.ArrayBuffer, count * sizeof(T), first, usage);
        Point(channel, values, parts, type, 0);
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
