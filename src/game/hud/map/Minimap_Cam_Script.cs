namespace Thornwake.Game;

/// <summary>Keeps the fog out of a camera's view, and flies it over a player when it is given one.</summary>
public sealed class Minimap_Cam_Script : Component
{
    const float Height = 170f;

    public SceneObject? player_obj;

    protected override void OnCreate() => Owner.Require<Camera>().ShowsFog = false;

    protected override void OnLateFrame()
    {
        if (player_obj.Exists())
            Owner.Place(
                player_obj.Position + Vector3.Up * Height,
                Quaternion.FromEuler(new(90f, player_obj.Euler.Y, 0f))
            );
    }
}
