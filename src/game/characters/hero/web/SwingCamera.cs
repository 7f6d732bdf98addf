namespace Thornwake.Game;

/// <summary>
/// Shows a swing from wider and further out. It leaves from the game camera's place and comes back to it, so neither
/// change of camera is seen.
/// </summary>
public sealed class SwingCamera : Component
{
    const float Clearance = 0.3f;

    public WebHandler web = null!;

    // At the height of the swing, on top of the game camera's.
    public Vector3 offset;
    public float extraFieldOfView;
    public float roll;

    Camera lens = null!;

    protected override void OnEnable()
    {
        lens = Owner.Require<Camera>();
        CameraManager.SetPostProcessingEffects(Owner, Data.quality == "Fantastic");
        CameraManager.SetCullingDistances(Owner, Data.quality);
    }

    protected override void OnLateFrame()
    {
        var game = CameraManager.activeCameraScript.cameraObject;
        float reach = MathF.Pow(MathF.Sin(Maths.Clamp(web.time, 0f, 0.999f) * MathF.PI), 2f);
        var (from, step) = (game.Owner.Position, web.Owner.DirectionToWorld(offset) * reach);
        if (Physics.CastSphere(from, Clearance, step, out var hit, step.Length(), Footing.Walls))
            step = step.LimitedTo(hit.Distance);

        var place = from + step;
        var onHero = Quaternion.Facing(web.Owner.PointToWorld(new(0f, 2.2f, 1.5f)) - place);
        Owner.Place(
            place,
            Maths.Slerp(game.Owner.Rotation, onHero, reach) * Quaternion.FromEuler(0f, 0f, roll * reach)
        );
        lens.FieldOfView = game.FieldOfView + extraFieldOfView * reach;
    }
}
