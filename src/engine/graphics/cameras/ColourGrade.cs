namespace Thornwake.Engine;

/// <summary>Richer colour and darker corners.</summary>
public sealed class ColourGrade : CameraEffect
{
    public float Vignette { get; set; } = 0.3f;
    public float Saturation { get; set; } = 1.06f;

    /// <summary>0 leaves the tones as they are.</summary>
    public float Contrast { get; set; } = 0.2f;
    public Colour Tint { get; set; } = Colour.White;
}
