namespace Thornwake.Game;

/// <summary>A word or number that pops up over a hit, in one of three ways.</summary>
public sealed class HitText : Component
{
    public float DestroyTime = 1.5f;
    public Vector3 Offset = new(0f, 500f, 0f);
    public Vector3 RandomizeIntensity = new(5f, 0f, 5f);
    public AnimationClip[] clips = [];
    public Animator _anim = null!;

    protected override void OnFirstFrame()
    {
        _anim = Owner.Require<Animator>();
        _anim.Play(Rng.Shared.Pick(clips).Name);
        Owner.LocalPosition += Offset + RandomizeIntensity * new Vector3(Either(), Either(), Either());
        Owner.Euler = new(0f, -90f, 0f);
        Owner.Destroy(DestroyTime);
    }

    static float Either() => Rng.Shared.Range(-1f, 1f);
}
