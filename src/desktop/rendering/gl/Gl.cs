/*
 * Holds OpenGL entry points as typed function pointers, which the renderer calls without
 * marshalling. The first use of a static field or method runs the field initialisers from top to
 * bottom: Library gets a handle on the raylib binary, then Find looks up each exported pointer
 * variable and copies what it holds. The copies are never refreshed, so the context must be loaded
 * by then. Create and Delete wrap the counted calls for single objects, and IsSoftware judges the
 * driver by its renderer's name.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>
/// The OpenGL calls that the renderer needs beyond Raylib's own: 32-bit indices, depth comparison, uniform blocks.
/// They are read from the table that Raylib filled, so nothing here may be touched before the window is open.
/// </summary>
public static unsafe partial class Gl
{
    /// <summary>
    /// Must stay ahead of the pointers: static initialisers run in textual order, and each Find
    /// below needs this handle. The search starts from Raylib's assembly, so that it looks where
    /// that assembly's own imports do.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);

    /// <summary>
    /// Takes Texture0 plus the unit, not the bare unit. The choice persists and decides where
    /// BindTexture acts, so ShadowMaps returns to unit 0 after binding its atlas to unit 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        "ActiveTexture"
    );
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("AttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("BindBuffer");
    /// <summary>
    /// Target, binding point, buffer. A shader's block reads the buffer once UniformBlockBinding
    /// has tied that block to the same point, as ShaderProgram does with ViewBinding.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("BindBufferBase");
    /// <summary>
    /// Gl.Framebuffer as the target sets the drawing and the reading binding together;
    /// DrawFramebuffer and ReadFramebuffer set one each, which FrameBuffer.Resolve needs.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("BindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("BindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("BindTexture");
    /// <summary>
    /// The index buffer's binding is stored in the vertex array, so a change of array also changes
    /// the indices that DrawElements reads.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "BindVertexArray"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("BlendFunc");
    /// <summary>
    /// Source corners, target corners, mask, filter. Corners are x0, y0, x1, y1 rather than a
    /// position and a size, and an enabled scissor test also cuts the copy.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        "BlitFramebuffer"
    );
    /// <summary>
    /// The size is nint because the native type is as wide as a pointer. A null pointer reserves
    /// the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("BufferData");
    /// <summary>
    /// The offset comes before the size, both in bytes, and the range must lie within the storage
    /// that BufferData made.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData = (delegate* unmanaged<
        uint,
        nint,
        nint,
        void*,
        void>)Find("BufferSubData");
    public static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus = (delegate* unmanaged<
        uint,
        uint>)Find("CheckFramebufferStatus");
    /// <summary>
    /// Ignores the viewport but obeys the scissor rectangle, which is how ShadowMaps.DrawCasters
    /// wipes one map and spares its neighbour. Depth is cleared only while DepthMask allows depth
    /// writes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("Clear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("ClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "CompileShader"
    );
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("CreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find(
        "CreateShader"
    );
    /// <summary>
    /// Takes a count and a pointer to that many names, as do the other plural Delete calls, so one
    /// helper, Delete, can serve them with a count of 1.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find(
        "DeleteProgram"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteRenderbuffers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find(
        "DeleteShader"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteVertexArrays");
    /// <summary>
    /// OpenGL's boolean is a single byte, hence byte: 0 stops depth writes and 1 allows them.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "DepthMask"
    );
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("Disable");
    public static readonly delegate* unmanaged<uint, void> DisableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("DisableVertexAttribArray");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find("DrawArrays");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(
        "DrawBuffer"
    );
    /// <summary>
    /// Primitive, number of indices, index type, then a byte offset into the bound index buffer. To
    /// start at index 300 with 32-bit indices, pass 300 * 4 = 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("DrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("Enable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("EnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("Flush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("FramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("FramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(
        "FrontFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenBuffers");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find(
        "GenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenVertexArrays");
    /// <summary>
    /// Writes as many integers as the queried value has: one for FramebufferBinding but four for a
    /// viewport, so the target must have room for them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find("GetIntegerv");
    /// <summary>
    /// The length written back leaves out the closing zero byte. GetShaderInfoLog has the same
    /// signature, so ShaderProgram.Check can take either.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("GetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("GetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("GetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("GetShaderiv");
    /// <summary>
    /// The zero-terminated text belongs to the driver: copy it, as IsSoftware does, and do not free
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find(
        "GetString"
    );
    /// <summary>
    /// The name must end in a zero byte. A block that the linked program does not use gives
    /// Gl.InvalidIndex.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find("GetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a uniform that is absent or was optimised away. The Uniform calls silently
    /// ignore that location, so a shader variant may lack some of them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find("GetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(
        "LinkProgram"
    );
    /// <summary>
    /// Slope factor first, then constant units; it has no effect until a polygon offset capability
    /// is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("PolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(
        "ReadBuffer"
    );
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("RenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("Scissor");
    /// <summary>
    /// Takes an array of texts and one of their byte lengths; with lengths given, the texts need no
    /// closing zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("ShaderSource");
    /// <summary>
    /// Target, mipmap level, stored format, width, height, border (which must be 0), then the
    /// layout and type of the supplied pixels. A null pointer reserves storage only.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("TexImage2D");
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf = (delegate* unmanaged<
        uint,
        uint,
        float,
        void>)Find("TexParameterf");
    /// <summary>
    /// Acts on the texture bound to the active unit, not on a named one, so bind the right texture
    /// first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("TexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "Uniform1i"
    );
    /// <summary>
    /// The count is in vectors, not floats: 10 bone matrices at three vectors each pass 30. Like
    /// Uniform1i, it writes to the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find("Uniform4fv");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("UniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "UseProgram"
    );
    /// <summary>
    /// Sets the constant that every vertex reads from an attribute while that attribute's array is
    /// disabled.
    /// </summary>
    public static readonly delegate* unmanaged<uint, float, float, float, float, void> VertexAttrib4f =
        (delegate* unmanaged<uint, float, float, float, float, void>)Find("VertexAttrib4f");
    /// <summary>
    /// Remembers the vertex buffer bound at the time of the call, so bind it first. The last
    /// argument is a byte offset into that buffer, and a stride of 0 means tightly packed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("VertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("Viewport");

    // An explicit constructor keeps the runtime from reading the table early.
    static Gl() { }

    /// <summary>Whether pictures are drawn by the processor, where multisampling and fine texture filters are dear.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && (
            name.Contains("llvmpipe")
            || name.Contains("softpipe")
            || name.Contains("Software")
            || name.Contains("Basic Render")
        );

    /// <summary>
    /// The local's address is enough, as the driver writes the one name before the call returns.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy, so the caller's variable keeps the dead name. OpenGL skips the name
    /// 0, which FrameBuffer.Dispose relies on for parts that it never made.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Enable and Disable share a signature, so the pointer is picked first and then called.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// GetExport gives the address of the exported variable, not of the function, hence the read
    /// through nint*. "Clear" reads the variable glad_glClear. A missing export throws while the
    /// class is being initialised, whereas a variable not yet filled yields a null pointer.
    /// </summary>
    static nint Find(string name) => *(nint*)NativeLibrary.GetExport(Library, "glad_gl" + name);
}
