/*
 * Compares the player's x with two edges each frame: the camera's current area collider and the
 * start collider. The button, its picture and the text show only while he is more than 5 from the
 * first and more than 6 from the second.
 */
namespace Thornwake.Game;

/// <summary>Withdraws the power button near the ends of the area, where its move has no room.</summary>
public sealed class Allow_Power_Punch : Component
{
    public SceneObject Text = null!;
    public SceneObject Player = null!;
    public SceneObject cam = null!;
    public SceneObject? Start_Collider;
    public List<SceneObject> Colliders = [];

    protected override void OnFirstFrame()
    {
        (Player, cam) = (Scenes.FindTagged(FightTags.Player)!, Camera.Main!.Owner.Parent!);
        Colliders = Scenes.FindAllTagged(FightTags.AreaEdge);
        // If several edges bear this name the last one counts; with none, the start sets no limit.
        Start_Collider = Colliders.FindLast(edge => edge.Name == "START COLLIDER");
    }

    protected override void OnFrame() =>
        Text.Active =
            Owner.Require<UIButton>().Enabled =
            Owner.Require<Picture>().Enabled =
                IsFarFrom(cam.Require<CameraFollow>().CurrentAreaCollider?.Owner, 5f) && IsFarFrom(Start_Collider, 6f);

    /// <summary>
    /// An edge that is missing or destroyed counts as far away.
    /// </summary>
    bool IsFarFrom(SceneObject? edge, float metres) =>
        !edge.Exists() || MathF.Abs(Player.Position.X - edge.Position.X) > metres;
}
