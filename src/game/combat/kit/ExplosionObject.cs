/*
 * Does all its work in its first frame: it plays a sound if it has one, then spawns, throws and
 * times the pieces.
 */
namespace Thornwake.Game;

/// <summary>Bursts into copies of its template, each thrown and spun its own way and gone after a while.</summary>
public sealed class ExplosionObject : Component
{
    public Vector3 Force = new(10f, 10f, 10f);
    public Template? Prefab;
    public int Num = 5;
    public int Scale = 20;
    public List<string> Sounds = [];
    public float LifeTimeObject = 2f;
    public bool RandomScale;

    protected override void OnFirstFrame()
    {
        var rng = Rng.Shared;
        if (Sounds.Count > 0)
            Scripts.audioManager?.PlaySFX3D(AudioManager.PickVariant(rng.Pick(Sounds)), Owner, "Impact");
        if (Prefab is null)
            return;
        for (int i = 0; i < Num; i++)
        {
            var piece = Prefab.Spawn(Owner.Position, rng.Rotation);
            // Max keeps the upper bound above the lower one when Scale is 1 or less.
            float size = RandomScale ? rng.Range(1, Math.Max(2, Scale)) : Scale;
            piece.LocalScale = Vector3.One * size;
            if (piece.Get<RigidBody>() is { } body)
            {
                // VelocityChange leaves mass out, so heavy and light pieces fly alike; a Force.X
                // of 10 gives each between -10 and 10 along X.
                body.AddForce(
                    new(rng.Range(-Force.X, Force.X), rng.Range(-Force.Y, Force.Y), rng.Range(-Force.Z, Force.Z)),
                    ForceKind.VelocityChange
                );
                body.AngularVelocity = rng.OnSphere * rng.Range(2f, 8f);
            }
            piece.Destroy(LifeTimeObject);
        }
    }
}
