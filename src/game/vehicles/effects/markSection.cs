namespace Thornwake.Game;

/// <summary>One cross-piece of a skid mark.</summary>
public struct markSection
{
    public Vector3 pos;
    public Vector3 normal;
    public Vector3 posl;
    public Vector3 posr;
    public float intensity;

    /// <summary>The section before it in the same track, or -1.</summary>
    public int lastIndex;
}
