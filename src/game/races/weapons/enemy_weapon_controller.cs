/*
 * Casts a ray ahead of the gun every frame that the game is not paused, and when it meets a rival,
 * stores the hit point in _target and calls shoot. There the interval since the last shot is
 * checked, a random muzzle is picked and one projectile goes out. A gun without a launcher goes
 * through FireBullet and keeps its fire_rate. One with a launcher counts its shots, and
 * can_fire_change calls Draw when the batch is used up, which sets both the weapon and fire_rate
 * for the next.
 */
namespace Thornwake.Game;

/// <summary>
/// The gun on the player's car. It fires by itself at any rival in its sights, and a gun that has a rocket launcher
/// too switches between them by chance: one rocket, or fifty bullets, then a new draw.
/// </summary>
public sealed class enemy_weapon_controller : Component
{
    const float RocketRate = 3f;
    const int BulletsPerDraw = 50;
    const int RocketsPerDraw = 1;
    /// <summary>
    /// Each layer except the player's car, so that a ray that starts at the gun cannot end on the
    /// car that carries it.
    /// </summary>
    const int NotPlayersCar = ~(1 << RaceTags.PlayerCarLayer);

    public int counter;
    public bool _is_animating;
    public bool can_fire;

    /// <summary>When the last shot went, in game time.</summary>
    public float next_fire_time = float.NegativeInfinity;
    public float simple_fire_rate;
    public float rocket_fire_rate;
    public bool fire_rocket_on;

    /// <summary>Shots since the last draw.</summary>
    public int number_of_fire;
    public IngameGui? gui_script;
    public int bullet_counter;

    /// <summary>Where the bullets go.</summary>
    public Vector3 _target;
    public SceneObject? raycastPoint;

    /// <summary>Seconds between shots.</summary>
    public float fire_rate = 0.04f;
    public float min_distance;
    public Template? muzzle;
    public Template? bullet_prefab;
    public SceneObject? MuzzleOuter;
    public SceneObject[] bullet_pos = [];
    public bool has_rocket;
    public Template? rocket_prefab;
    public Animator? _anim;

    protected override void OnFirstFrame()
    {
        _anim = Owner.GetInChildren<Animator>();
        // The bullet interval has to be saved before Draw, which overwrites fire_rate with the
        // rate of whichever weapon comes up.
        if (has_rocket)
        {
            (simple_fire_rate, rocket_fire_rate) = (fire_rate, RocketRate);
            Draw();
        }
        gui_script = Scenes.FindTagged("ingamegui")?.Get<IngameGui>();
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        var from = raycastPoint ?? Owner;
        if (
            Physics.CastRay(from.Position, Owner.Forward, out var hit, mask: NotPlayersCar)
            && hit.Object.Tag == RaceTags.AiCar
            && hit.Object.GetInParents<CarStatus>() is { Is_AiCar: true }
        )
        {
            // The flag lets the animator be told once per engagement; it is cleared as soon as the
            // ray loses the rival.
            if (!_is_animating)
            {
                _anim?.SetBool("shoot", true);
                _is_animating = true;
            }
            _target = hit.Point;
            can_fire = true;
            shoot();
        }
        else
        {
            _is_animating = false;
            _anim?.SetBool("shoot", false);
        }
    }

    public void start_firing()
    {
        can_fire = true;
        shoot();
    }

    public void shoot()
    {
        // next_fire_time holds the last shot, so the wait is added here; its start at negative
        // infinity lets the first shot go at once. At 0.04 seconds, a shot at 10.00 holds back the
        // next until the first frame after 10.04. With no muzzles there is nothing to pick from,
        // and the gun stays silent.
        if (Clock.Now <= next_fire_time + fire_rate || bullet_pos.Length == 0)
            return;
        next_fire_time = Clock.Now;
        var from = bullet_pos[Rng.Shared.Range(0, bullet_pos.Length)];
        if (!has_rocket)
            FireBullet(from);
        else if (fire_rocket_on)
        {
            // The rocket's blast must not go off against the car that fires it.
            rocket_prefab
                ?.Spawn(from.Position, Quaternion.Identity)
                .Get<Damage>()
                ?.OwnerObject = Owner.GetInParents<CarStatus>()?.Owner ?? Owner;
            RaceTags.Sound("Rocket_Vocals");
            number_of_fire++;
            can_fire_change(RocketsPerDraw);
        }
        else
        {
            bullet_prefab?.Spawn(from.Position, from.Rotation);
            number_of_fire++;
            can_fire_change(BulletsPerDraw);
            bullet_counter++;
        }
    }

    public void can_fire_change(int max)
    {
        // The shot is counted before this call, so a single rocket (1 of 1) leads straight to a
        // new draw. The new rate also governs the wait after the shot just fired: a rocket
        // followed by bullets waits only the bullet interval, and bullets followed by a rocket
        // wait 3 seconds.
        if (number_of_fire < max)
            return;
        number_of_fire = 0;
        Draw();
    }

    void FireBullet(SceneObject from)
    {
        if (bullet_prefab?.Spawn(from.Position, Quaternion.Identity) is { } bullet)
        {
            var mover = bullet.Require<enemy_bullet_mover>();
            (mover.Enabled, mover.target) = (true, _target);
            // A bullet that starts on its target has no direction to face, so it keeps the
            // rotation it was spawned with.
            if ((_target - bullet.Position).Length() > 0.001f)
                bullet.Rotation = Quaternion.Facing(_target - bullet.Position);
        }
        RaceTags.Sound("play_fire");
        if (muzzle is not null && MuzzleOuter is not null)
            muzzle.Spawn(MuzzleOuter.Position, Owner.Rotation, MuzzleOuter);
    }

    void Draw()
    {
        fire_rocket_on = Rng.Shared.Range(0, 2) == 1;
        fire_rate = fire_rocket_on ? rocket_fire_rate : simple_fire_rate;
    }
}
