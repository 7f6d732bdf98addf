namespace Thornwake.Engine;

/// <summary>Blurs what is nearer or farther than the focus.</summary>
public sealed class DepthOfField : CameraEffect
{
    /// <summary>The distance that is in focus, in metres.</summary>
    public float FocalLength { get; set; } = 10f;

    /// <summary>How many metres before and behind the focus stay sharp.</summary>
    public float SharpDepth { get; set; } = 4f;

    /// <summary>The radius of the strongest blur, as a share of the picture's height.</summary>
    public float Blur { get; set; } = 0.005f;
}
