namespace Thornwake.Engine;

/// <summary>What one camera draws, in order.</summary>
public sealed class DrawList
{
    public const int MaxLamps = 2;

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public DrawQueue Solid { get; } = new();

    /// <summary>Far to near, after the sky.</summary>
    public DrawQueue SeeThrough { get; } = new();

    public List<Light> Lamps { get; } = new(MaxLamps + 1);

    /// <summary>Whether anything in it could show a shadow.</summary>
    public bool HasLitSurfaces { get; internal set; }

    internal void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Lamps.Clear();
        HasLitSurfaces = false;
    }
}
