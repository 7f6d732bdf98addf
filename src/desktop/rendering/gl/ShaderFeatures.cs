namespace Thornwake.Desktop;

/// <summary>Each flag that is set is defined, in capitals, at the top of the shader's text.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    Skinned = 1 << 2,
    Blended = 1 << 3,
    Cutout = 1 << 4,
    Dissolve = 1 << 5,
    Glossy = 1 << 6,
    Windows = 1 << 7,
    Water = 1 << 8,
    Shadows = 1 << 9,
    SoftShadows = 1 << 10,
    Lamps = 1 << 11,
    DepthOnly = 1 << 12,
    SmoothEdges = 1 << 13,
    Focus = 1 << 14,
    Stars = 1 << 15,
}
