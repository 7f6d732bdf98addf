namespace Thornwake.Game;

/// <summary>One attack. The attacker hands its own record to the victim, so a change to it is seen by both.</summary>
public sealed class DamageObject(int damage, SceneObject? inflictor)
{
    /// <summary>Also the attack's identity. An attack without one is never started.</summary>
    public string animTrigger = "";
    public int damage = damage;
    public float duration = 1f;

    /// <summary>Seconds after <see cref="duration"/> in which a press still continues the chain.</summary>
    public float comboResetTime = 0.5f;
    public float forwardForce;

    /// <summary>Only a training dummy is moved by this.</summary>
    public float knockBackForce;
    public string hitSFX = "";
    public bool knockDown;
    public bool slowMotionEffect;
    public bool DefenceOverride;
    public bool isGroundAttack;
    public float CollSize;
    public float collDistance;
    public float collHeight;
    public SceneObject? inflictor = inflictor;

    public DamageObject()
        : this(0, null) { }

    /// <summary>What the attack reaches, for an attacker who stands at a place.</summary>
    public Bounds HitBox(Vector3 feet, DIRECTION facing, float depth) =>
        Bounds.Around(feet + new Vector3(collDistance * facing.Sign, collHeight, 0f), new(CollSize, CollSize, depth));
}
