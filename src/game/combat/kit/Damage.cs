/*
 * Sets a projectile off a single time. Contacts and trigger entries go to Struck, which drops
 * those that don't count, sends the "explode" messages and calls Active; the timer in OnFrame and
 * MoverMissile call Active directly. Active shows the effect, deals the area damage if Explosive
 * is set, and destroys the object.
 */
namespace Thornwake.Game;

/// <summary>
/// The warhead of a kit projectile. It goes off on contact or after its time, and an explosive one hurts whatever
/// has hit points near it and pushes every body there.
/// </summary>
public sealed class Damage : DamageBase
{
    const float EffectSeconds = 3f;
    const float Lift = 3f;
    const int HeavyHit = 80;

    public bool should_show_effect = true;
    public bool Explosive;
    public float ExplosionRadius = 20f;
    public float ExplosionForce = 1000f;
    public bool HitedActive = true;
    public float TimeActive;
    public float timetemp;
    public bool is_rocket;

    bool spent;

    protected override void OnFirstFrame() => timetemp = Clock.Now;

    protected override void OnFrame()
    {
        // The timer runs only with HitedActive off, the same setting that makes Struck ignore
        // contacts. A TimeActive of zero means no timer.
        if (!HitedActive && TimeActive > 0f && Clock.Now >= timetemp + TimeActive)
            Active();
    }

    public void Active()
    {
        if (spent)
            return;
        // Set before anything else, so that a further contact or call before the object is gone
        // does nothing.
        spent = true;
        if (should_show_effect)
            show_explosion();
        if (Explosive)
            ExplosionDamage();
        Owner.Destroy();
    }

    public void ExplosionDamage()
    {
        var centre = Owner.Position;
        // One body may have several colliders in the sphere; the set gives it a single impulse.
        HashSet<RigidBody> pushed = [];
        foreach (var near in Physics.OverlapSphere(centre, ExplosionRadius))
        {
            near.Owner.GetInParents<DamageManager>()?.ApplyDamage(Damage);
            if (near.Body is { Kinematic: false } body && pushed.Add(body))
                body.AddExplosionForce(ExplosionForce, centre, ExplosionRadius, Lift, ForceKind.Impulse);
        }
    }

    protected override void OnContactBegin(Contact contact) => Struck(contact.Collider.Owner);

    // A zone that only notices what passes is nothing to strike.
    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsTrigger)
            Struck(other.Owner);
    }

    void Struck(SceneObject struck)
    {
        // Touching its own parts or its firer must not set it off as it leaves the weapon.
        if (!HitedActive || spent || struck.IsWithin(Owner) || OwnerObject is { } firer && struck.IsWithin(firer))
            return;
        if (struck.Tag == "Enemy")
            struck.Send("explode");
        // From 81 up, all objects tagged enemy_soldier get the message, at whatever distance.
        if (Damage > HeavyHit)
            foreach (var soldier in Scenes.FindAllTagged("enemy_soldier"))
                soldier.Send("explode", Owner.Position);
        if (struck.Tag == "building_blocker" || (struck.Tag != "Particle" && struck.Tag != Owner.Tag))
        {
            // An explosive one skips the direct hit, since the sphere in ExplosionDamage deals the
            // damage instead.
            if (!Explosive)
                NormalDamage(struck);
            Active();
        }
    }

    void NormalDamage(SceneObject struck)
    {
        if (struck.GetInParents<DamageManager>() is { } target)
            target.ApplyDamage(Damage);
    }

    public void show_explosion()
    {
        if (Effect?.Spawn(Owner.Position, Owner.Rotation) is { } effect)
            effect.Destroy(EffectSeconds);
    }
}
