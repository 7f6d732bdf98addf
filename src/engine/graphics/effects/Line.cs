namespace Thornwake.Engine;

public sealed class Line : Ribbon
{
    /// <summary>In the world. Fewer than two show nothing.</summary>
    public List<Vector3> Points => Path;
}
