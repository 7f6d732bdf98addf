namespace Thornwake.Journeys;

/// <summary>Walks a figure about the yard on the bare capsule controller, with none of the hero's rules.</summary>
sealed class YardRunner : Component
{
    const float Speed = 7f;
    const float Gravity = 30f;

    CapsuleController capsule = null!;
    Animator animator = null!;
    float rise;

    public bool IsGrounded => capsule.IsGrounded;

    // Not W A S D, which work the panel.
    public static void BindKeys() =>
        Input.Bindings.Axis("Across", Key.J, Key.L).Axis("Along", Key.K, Key.I).Button("Leap", Key.U);

    protected override void OnCreate() =>
        (capsule, animator) = (Owner.Require<CapsuleController>(), Owner.Require<Animator>());

    protected override void OnFrame()
    {
        var way = new Vector3(Input.Axis("Across"), 0f, Input.Axis("Along")).LimitedTo(1f);
        if (way != Vector3.Zero)
            Owner.Rotation = Maths.Approach(Owner.Rotation, Quaternion.Facing(way), 720f * Clock.Delta);
        rise =
            !IsGrounded ? rise - Gravity * Clock.Delta
            : Input.Pressed("Leap") ? 11f
            : -4f;
        capsule.Move((way * Speed + Vector3.Up * rise) * Clock.Delta);
        animator.SetFloat("Vertical", capsule.Velocity.Flat.Length() / Speed);
        animator.SetBool("Jump", !IsGrounded);
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Side != HitSides.Below && hit.Body is { } body)
            body.Velocity = -hit.Normal.Flat * Speed * 1.2f + Vector3.Up * 2f;
    }

    /// <summary>The run's clips call this at each footfall.</summary>
    void PlaySFX() => Owner.Require<SoundSource>().Play();
}
