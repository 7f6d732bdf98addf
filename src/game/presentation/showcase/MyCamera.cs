namespace Thornwake.Game;

/// <summary>The showroom's camera: it drives its orbit, and every so often looks for what stands between it and the car.</summary>
public sealed class MyCamera : Component
{
    const string Obstacle = "obstacle";

    public float refreshrate = 0.25f;
    public SceneObject? obstacle;

    /// <summary>How see-through a thing between the camera and the car is made.</summary>
    public float transparency = 0.6f;

    CamRotation Orbit => Owner.Require<CamRotation>();

    protected override void OnFirstFrame() => CallEvery(nameof(check), 1f, refreshrate);

    protected override void OnLateFrame()
    {
        if (Orbit.Enabled)
            Orbit.Drive();
    }

    public void check()
    {
        if (obstacle.Exists())
            obstacle.Get<Renderer>()?.OwnMaterial.SetNumber("_Transparency", 0f);
        obstacle =
            Physics.CastRay(Owner.Position, Owner.Forward, out var hit, Orbit.Distance) && hit.Object.Tag == Obstacle
                ? hit.Object
                : null;
        obstacle?.Get<Renderer>()?.OwnMaterial.SetNumber("_Transparency", transparency);
    }
}
