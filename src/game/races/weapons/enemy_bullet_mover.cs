namespace Thornwake.Game;

/// <summary>A race bullet: it flies to its point, and hurts the first rival whose trigger it enters.</summary>
public sealed class enemy_bullet_mover : Component
{
    public const float Speed = 150f;

    public float damage = 10f;
    public Vector3 target;
    public Template? HitParticles;

    // A shot with more than one collider may enter a rival with each in the same step; it hurts once.
    bool spent;

    protected override void OnFrame()
    {
        var way = target - Owner.Position;
        if (way.Length() < 0.001f)
            return;
        Owner.Position = Maths.Approach(Owner.Position, target, Speed * Clock.Delta);
        Owner.Rotation = Quaternion.Facing(way);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (spent || other.Owner.Tag != RaceTags.AiCar)
            return;
        spent = true;
        other.Owner.Send("make_damage", damage);
        RaceTags.Sound("play_hit");
        HitParticles?.Spawn(Owner.Position, Quaternion.Identity, other.Owner.Parent);
        Owner.Destroy();
    }
}
