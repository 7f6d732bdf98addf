namespace Thornwake.Game;

/// <summary>For developers: a click marks the point under the pointer with an empty object.</summary>
public sealed class TestRaycast : Component
{
    public float distance = 50f;

    protected override void OnPhysicsStep()
    {
        if (!Input.Pressed(Key.MouseLeft) || Camera.Main is not { } camera)
            return;
        if (Physics.CastRay(camera.RayThroughScreen(Input.PointerPosition), out var hit, distance))
            new SceneObject("RaycastHit").Position = hit.Point;
    }
}
