namespace Thornwake.Content;

/// <summary>Keeps a map icon upright and of one size on the screen, however the map turns and zooms.</summary>
sealed class MapIconFace : Component
{
    public float Size { get; set; } = 1;

    protected override void OnLateFrame()
    {
        if (!Scripts.map.Exists())
            return;
        var map = Scripts.map;
        var scale = new Vector3(Size * map.mapCameraSize / Map.SizeOnFoot);
        if (Owner.LocalScale != scale)
            Owner.LocalScale = scale;
        Owner.Rotation = map.mapCamera.Owner.Rotation;
    }
}
