namespace Thornwake.Game;

/// <summary>The saved centre and size of a box collider.</summary>
public sealed class MyCollider
{
    public float CeneterX;
    public float CeneterY;
    public float CeneterZ;
    public float SizeX;
    public float SizeY;
    public float SizeZ;
}
