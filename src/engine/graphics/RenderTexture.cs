namespace Thornwake.Engine;

/// <summary>What a camera with this <see cref="Camera.Target"/> saw. Its pixels exist only on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    /// <summary>Smooths edges by multisampling: for small pictures that are looked at closely.</summary>
    public bool SmoothEdges { get; init; }
}
