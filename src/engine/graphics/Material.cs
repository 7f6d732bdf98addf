namespace Thornwake.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A surface's colour is its vertex colour times <see cref="Colour"/> times <see cref="Texture"/>.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Blending Blending { get; set; }
    public bool Lit { get; set; } = true;
    public bool TwoSided { get; set; }
}
