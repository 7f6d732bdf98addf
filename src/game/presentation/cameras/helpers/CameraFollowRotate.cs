/*
 * Takes player as its target late in each frame, then places its owner at offsetPosition from it
 * and, with lookAt set, turns to face it. The lean is separate: change_direction moves cam_obj
 * towards one of two marker objects.
 */
namespace Thornwake.Game;

/// <summary>Follows the player at a fixed offset, and can lean its camera to either side.</summary>
public sealed class CameraFollowRotate : Component
{
    public enum OffsetSpace
    {
        World,
        Target,
    }

    public SceneObject? player;
    public float speed = 0.1f;
    public SceneObject right_obj = null!;
    public SceneObject left_obj = null!;
    public SceneObject cam_obj = null!;
    public SceneObject? target;
    public Vector3 offsetPosition;
    public OffsetSpace offsetPositionSpace = OffsetSpace.Target;
    public bool lookAt = true;

    /// <summary>One step to the left for 1, to the right for -1.</summary>
    public void change_direction(int i)
    {
        // One call covers only a share of the gap: at speed 0.1 and a frame of 0.02 seconds, 0.2
        // percent.
        if (i is 1 or -1)
            cam_obj.Position = Maths.Lerp(
                cam_obj.Position,
                (i == 1 ? left_obj : right_obj).Position,
                speed * Clock.Delta
            );
    }

    public void Refresh()
    {
        if (!target.Exists())
            return;
        // In Target space the offset turns with the target; in World space it keeps its direction.
        Owner.Position =
            offsetPositionSpace == OffsetSpace.Target
                ? target.PointToWorld(offsetPosition)
                : target.Position + offsetPosition;
        if (lookAt)
            Owner.LookAt(target.Position);
    }

    protected override void OnFirstFrame() => change_direction(-1);

    protected override void OnLateFrame()
    {
        // Overwrites any target set elsewhere, so player is the one to change.
        target = player;
        Refresh();
    }
}
