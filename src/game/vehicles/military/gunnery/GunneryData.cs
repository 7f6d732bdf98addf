namespace Thornwake.Game;

/// <summary>What the settings rows of all armed vehicles have in common, and the parts that aim and fire.</summary>
public abstract class GunneryData
{
    /// <summary>The part that turns towards the aim.</summary>
    public SceneObject turret = null!;

    /// <summary>The part that is raised and lowered.</summary>
    public SceneObject barrel = null!;
    public SceneObject muzzleFlash1 = null!;
    public SceneObject muzzleFlash2 = null!;
    public SceneObject muzzleFlash3 = null!;
    public SceneObject muzzleFlash4 = null!;
    public SoundSource? aimingSound;

    public float idleToAimRange;

    /// <summary>The share of what is left to turn that the computer turns in a second.</summary>
    public float aimSpeed;
    public float aimToFireAngle;

    /// <summary>Seconds between shots.</summary>
    public float rof;
    public float currentRof;
    public string projectile = "";

    /// <summary>What the computer fires at the hero: slow enough to be seen and dodged.</summary>
    public string enemyProjectile = "";
    public string muzzleFlash = "";
    public string sound = "";

    // The second weapon.
    public float rof2;
    public float currentRof2;
    public string projectile2 = "";

    /// <summary>What the computer fires from the second weapon.</summary>
    public string enemyProjectile2 = "";
    public string muzzleFlashImage2 = "";
    public string sound2 = "";

    /// <summary>The two muzzles of the first weapon in turn.</summary>
    public SceneObject Twin(int shot) => shot % 2 == 0 ? muzzleFlash1 : muzzleFlash2;

    /// <summary>All four muzzles in turn.</summary>
    public SceneObject Launcher(int shot) =>
        (shot % 4) switch
        {
            0 => muzzleFlash1,
            1 => muzzleFlash2,
            2 => muzzleFlash3,
            _ => muzzleFlash4,
        };
}
