/*
 * Lets gravity carry a thrown shot while rays still look ahead for what it will hit.
 * InitializeSpecific readies the collider and the body, then calls Launch, where a subclass gives
 * the first velocity. After that OnPhysicsStep writes the direction of travel into projectileData,
 * and Fly casts its ray along it.
 */
namespace Thornwake.Game;

/// <summary>Is thrown once and then left to gravity, nose first.</summary>
public abstract class LobbedProjectile : ExplodingProjectile
{
    const float Girth = 0.4f;

    public Vector3 previousPosition;

    /// <summary>Flips every frame, so that the smoke starts in the second, once it has left the barrel.</summary>
    public bool trailActive;

    RigidBody body = null!;

    protected override string TrailName => "MammothTankGrenadeTrail_Prefab";
    protected override float TrailSeconds => 1f;

    protected abstract void Launch(RigidBody thrown);

    protected override void InitializeSpecific()
    {
        previousPosition = Owner.Position += projectileData.direction;
        Owner.Add<BoxCollider>(box => box.Size = new(Girth));
        body = Owner.Add<RigidBody>(added => added.Frozen = FrozenAxes.Rotation);
        base.InitializeSpecific();
        Launch(body);
    }

    protected override void OnPhysicsStep()
    {
        var moved = (body.Position - previousPosition).Normalized;
        previousPosition = body.Position;
        // Without movement there is no heading to face, so the last direction and rotation stay.
        if (moved == Vector3.Zero)
            return;
        projectileData.direction = moved;
        body.Rotation = NoseAlong(moved);
    }

    protected override void LightTrail()
    {
        if (trailActive && !trailEnabled)
            trail?.SetEmissionInChildren(trailEnabled = true);
        trailActive = !trailActive;
    }

    protected override bool Fly()
    {
        // Speed becomes the way of one frame here: at 30 a second and a frame of 0.02 it is 0.6,
        // and the ray reaches 1.6.
        projectileData.speed = body.Velocity.Length() * Clock.Delta;
        return !Strikes(projectileData.speed + 1f);
    }
}
