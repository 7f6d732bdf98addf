namespace Thornwake.Game;

/// <summary>Turns the showroom's orbit to whatever the player touches or clicks, when it is a thing meant to be looked at.</summary>
public sealed class Rays : Component
{
    const float Reach = 100f;
    const string CamTarget = "Cam Target";

    public string Tag = "Player";
    public int layer = 8;

    /// <summary>Set once a touch has given the orbit a new target.</summary>
    public bool Arrange;

    protected override void OnFrame()
    {
        if (Pointed() is not { } point || Camera.Main is not { } camera)
            return;
        if (
            !Physics.CastRay(camera.RayThroughScreen(point), out var hit, Reach) || Wanted(hit.Object) is not { } chosen
        )
            return;
        if (Owner.Get<CamRotation>() is not { } orbit)
            return;
        orbit.target = chosen.Children.FirstOrDefault(child => child.Name == CamTarget) ?? chosen;
        Arrange = true;
        MenuSounds.CarSelect();
    }

    static Vector2? Pointed()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began)
                return touch.Position;
        return Input.Pressed(Key.MouseLeft) || Input.Pressed(GameControls.Fire) ? Input.PointerPosition : null;
    }

    // A car is struck on one of its parts; the tagged whole is what the orbit turns round.
    SceneObject? Wanted(SceneObject struck)
    {
        for (var part = struck; part is not null; part = part.Parent)
            if (part.Tag == Tag && part.Layer == layer)
                return part;
        return null;
    }

    /// <summary>What a plain ray from the point meets first, if anything.</summary>
    public static SceneObject? castray(Vector3 position, Vector3 direction) =>
        Physics.CastRay(position, direction, out var hit) ? hit.Object : null;
}
