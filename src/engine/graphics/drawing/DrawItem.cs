namespace Thornwake.Engine;

/// <summary>One draw. Without a <paramref name="Place"/> the mesh is in the world's coordinates.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    SceneObject? Place,
    Matrix4x4[]? Palette,
    bool NearLamp = false
);
