namespace Thornwake.Game;

/// <summary>
/// A pointer on the minimap's rim. It turns about the minimap's middle, and unturned it lies to the left. Its first
/// child, if it has one, is a badge that stays upright.
/// </summary>
public sealed class MinimapIcon : Component
{
    public Minimap minimap = null!;
    public SceneObject? itemTransform;
    public bool stickNorth;

    /// <summary>Clockwise from straight ahead, in degrees.</summary>
    public float itemAngle;
    public float itemDistance;

    SceneObject mapTargetTransform = null!;
    Picture image = null!;
    SceneObject? badge;

    protected override void OnCreate() =>
        (image, badge) = (Owner.Require<Picture>(), Owner.Children.Count > 0 ? Owner.Children[0] : null);

    // Late, so that one made in this frame is never drawn unturned.
    protected override void OnLateFrame()
    {
        if (minimap.map.mapTargetTransform is not { } target || !target.Exists())
            return;
        mapTargetTransform = target;
        if (stickNorth)
            StickNorth();
        else if (itemTransform.Exists())
            RotateIcon(itemTransform);
        else
            Owner.Destroy();
    }

    void StickNorth() => PointAt(-mapTargetTransform.Euler.Y);

    void RotateIcon(SceneObject item)
    {
        var itemDirection = (item.Position - mapTargetTransform.Position).Flat;
        itemDistance = itemDirection.Length();
        bool beyondRim = itemDistance > minimap.minimapViewRadius;
        image.Enabled = beyondRim;
        badge?.Active = beyondRim;
        // By heading, so that a climbing jet or a hero on a wall does not bend the angle.
        if (beyondRim)
            PointAt(MathF.Atan2(itemDirection.X, itemDirection.Z) * Maths.ToDegrees - mapTargetTransform.Euler.Y);
    }

    void PointAt(float degrees)
    {
        itemAngle = Maths.Wrap(degrees, 360f);
        Owner.LocalEuler = new Vector3(0f, 0f, -itemAngle - 90f);
        badge?.Rotation = Quaternion.Identity;
    }
}
