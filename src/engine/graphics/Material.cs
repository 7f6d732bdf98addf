namespace Thornwake.Engine;

/// <summary>A surface's colour is its vertex colour times <see cref="Colour"/> times <see cref="Texture"/>.</summary>
public sealed partial class Material
{
    public string Name { get; set; } = "";
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; set; }
    public bool Lit { get; set; } = true;
    public bool TwoSided { get; set; }
    public Finish Finish { get; set; }

    /// <summary>How strongly a <see cref="Finish.Glossy"/> surface mirrors the sky and the sun, 0..1.</summary>
    public float Gloss { get; set; } = 0.6f;

    /// <summary>Added to the light that the surface gives back, in sun and shade alike.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Sky light along the silhouette, which lifts a figure off its background. About 0.5 suits people.</summary>
    public float Rim { get; set; }

    /// <summary>Its share of the scene's fog: 0 for a beacon seen from anywhere, about 0.4 for hills on the horizon.</summary>
    public float Fog { get; set; } = 1f;

    /// <summary>0 is whole and 1 is gone; in between it burns away in patches.</summary>
    public float Dissolve { get; set; }

    /// <summary>Wins over a surface that it lies flat on, at any distance.</summary>
    public bool Decal { get; set; }

    public bool IsSeeThrough => Blending is Blending.Alpha or Blending.Additive;

    /// <summary>The <see cref="Quality.ShaderSet"/> bits for which its shaders have been compiled.</summary>
    internal int Rehearsed { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.others = others is null ? null : new(others);
        return copy;
    }
}
