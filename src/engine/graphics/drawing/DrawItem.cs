namespace Thornwake.Engine;

/// <summary>One draw. Without a <paramref name="Place"/> the mesh is in the world's coordinates.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, SceneObject? Place, Matrix4x4[]? Palette)
{
    public bool NearLamp { get; init; }

    /// <summary>Drawn shrunk to nothing, only so that its shader and texture are ready when it comes into view.</summary>
    public bool Rehearsal { get; init; }
}
