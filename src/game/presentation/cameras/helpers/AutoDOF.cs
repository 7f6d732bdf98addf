/*
 * Casts a ray forward from its own object each physics step and moves the focal length a share of
 * the way to the hit distance. Enabling or disabling the component switches the depth of field
 * with it.
 */
namespace Thornwake.Game;

/// <summary>Draws the focus to whatever the camera looks at.</summary>
public sealed class AutoDOF : Component
{
    public float delay = 1f;
    public SceneObject cameraTransform = null!;
    public DepthOfField dof = null!;

    protected override void OnCreate() => (cameraTransform, dof) = (Owner, Owner.Require<DepthOfField>());

    protected override void OnFirstFrame() => Enabled = dof.Enabled;

    protected override void OnEnable() => dof.Enabled = true;

    protected override void OnDisable() => dof.Enabled = false;

    protected override void OnPhysicsStep()
    {
        // Without a hit, the focus stays at its last distance.
        if (Physics.CastRay(cameraTransform.Position, cameraTransform.Forward, out var hit))
            dof.FocalLength = Maths.Lerp(dof.FocalLength, hit.Distance, Clock.Delta * delay);
    }
}
