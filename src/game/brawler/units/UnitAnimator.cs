/*
 * Drives the animator of a unit's model and adds effects, shoves and the flicker that ends in the
 * unit's removal. The owner has to be a child of the unit's object, because Unit is read from the
 * parent, and isplayer is settled once, at creation, from that parent's tag. currentDirection only
 * records the facing for shoves and clip events; turning the body is left to FightUnit.
 */
namespace Thornwake.Game;

/// <summary>Sits on a unit's model: steers its animator, and takes the events of its clips to the unit.</summary>
public sealed partial class UnitAnimator : Component
{
    /// <summary>
    /// A shove ends when the physics time counted, times this rate, reaches 1, which is after about
    /// 0.125 seconds of physics steps.
    /// </summary>
    const float PushesPerSecond = 8f;

    // Set over and over while a unit rests. Left standing, one would cut the next move short.
    static readonly string[] RestTriggers = ["Idle", "idle_vorn", "IDLE_VORN_ENEMY"];

    public DIRECTION currentDirection;
    public Template? DustEffectLand;
    public Template? DustEffectJump;
    public Template? HitEffect;
    public Template? DefendEffect;
    public Animator animator = null!;
    public bool isplayer;

    /// <summary>Where the fighter stands to deliver his power kick to this unit.</summary>
    public SceneObject? Pos_For_Running_Kick;

    SceneObject Unit => Owner.Parent!;

    public void SetAnimatorTrigger(string name)
    {
        // A rest trigger itself clears nothing. An animator may lack some of the three parameters,
        // hence the check before each reset.
        if (!RestTriggers.Contains(name))
            foreach (string rest in RestTriggers)
                if (animator.HasParameter(rest))
                    animator.ResetTrigger(rest);
        animator.SetTrigger(name);
    }

    public void SetAnimatorBool(string name, bool value) => animator.SetBool(name, value);

    public void SetAnimatorFloat(string name, float value) => animator.SetFloat(name, value);

    public void SetDirection(DIRECTION dir) => currentDirection = dir;

    /// <summary>A short shove along the facing, or against it for a negative force.</summary>
    public void AddForce(float force) => Run(Push(force));

    public void ShowHitEffect() => Show(HitEffect, "Hit", new(0f, 1.6f, 0f));

    public void ShowDefendEffect() => Show(DefendEffect, "Defend", new(0f, 1.3f, 1.3f));

    public void ShowDustEffectLand() => Show(DustEffectLand, "DustLand", new(0f, 0.13f, 0f));

    public void ShowDustEffectJump() => Show(DustEffectJump, "DustJump", new(0f, 0.13f, 0f));

    public IEnumerator<Wait> FlickerCoroutine(float delayBeforeStart)
    {
        yield return Wait.Seconds(delayBeforeStart);
        var renderers = Owner.GetAllInChildren<Renderer>();
        // t grows by half the frame time, so the flicker lasts about two seconds. Without
        // renderers it is skipped and the unit is destroyed right after the delay.
        for (var t = 0f; t < 1f && renderers.Count > 0; t += Clock.Delta * 0.5f)
        {
            bool shown = FlickerEffect.IsLit(15f, 35f, t);
            foreach (var renderer in renderers)
                renderer.Enabled = shown;
            yield return Wait.Frame;
        }
        foreach (var renderer in renderers)
            renderer.Enabled = false;
        Unit.Destroy();
    }

    protected override void OnCreate()
    {
        animator ??= Owner.Require<Animator>();
        isplayer = Owner.Parent?.Tag == FightTags.Player;
        currentDirection = DIRECTION.Right;
    }

    IEnumerator<Wait> Push(float force)
    {
        // The facing is read once, so a turn during the shove does not change its direction.
        var (startDir, body) = (currentDirection, Unit.Require<RigidBody>());
        for (var t = 0f; t < 1f; t += Clock.PhysicsStep * PushesPerSecond)
        {
            yield return Wait.PhysicsStep;
            float speed = Maths.Lerp(force, body.Velocity.Y, MathUtilities.Sinerp(0f, 1f, t));
            // Only movement along X is kept; vertical and depth speed are cleared on each pass.
            body.Velocity = new(startDir.Sign * speed, 0f, 0f);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The unit's own template wins over the shared one, which for "Hit" is
    /// Prefabs/Brawler/HitEffect. The offset follows the world's axes and does not turn with the
    /// unit.
    /// </summary>
    void Show(Template? own, string usual, Vector3 offset) =>
        (own ?? Assets.Load<Template>($"Prefabs/Brawler/{usual}Effect"))?.Spawn(
            Owner.Position + offset,
            Quaternion.Identity
        );
}
