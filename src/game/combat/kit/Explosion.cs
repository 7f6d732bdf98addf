namespace Thornwake.Game;

/// <summary>A blast that sounds and pushes every body within its radius, once, as it appears.</summary>
public sealed class Explosion : Component
{
    const float Lift = 3f;

    public int Force = 1000;
    public int Radius = 10;
    public List<string> Sounds = [];

    protected override void OnFirstFrame()
    {
        if (Sounds.Count > 0)
            Scripts.audioManager?.PlaySFX3D(AudioManager.PickVariant(Rng.Shared.Pick(Sounds)), Owner, "Impact");
        HashSet<RigidBody> pushed = [];
        foreach (var near in Physics.OverlapSphere(Owner.Position, Radius))
            if (near.Body is { Kinematic: false } body && pushed.Add(body))
                body.AddExplosionForce(Force, Owner.Position, Radius, Lift, ForceKind.Impulse);
    }
}
