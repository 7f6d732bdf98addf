/*
 * Throws explosives at a limited rate. Initialize must come first, as it loads the row that Update
 * counts down and spends. When the wait is over, Update calls UpdateEffects and then UseExplosive,
 * the hooks through which a subclass changes the throw.
 */
namespace Thornwake.Game;

/// <summary>What the hero throws. The name of a subclass, less "Explosive", is its row and its kind of projectile.</summary>
public class Explosive
{
    public SceneObject parent = null!;
    public SceneObject? camera;
    public ExplosiveData explosiveData = new();

    public void Initialize(SceneObject aParent)
    {
        parent = aParent;
        // ExplosiveGrenade gives "Grenade", which UseExplosive later passes on as the kind of
        // projectile.
        string type = GetType().Name.Replace(nameof(Explosive), "");
        explosiveData = Data.Fill(new ExplosiveData(), "Explosives", type);
        explosiveData.type = type;
        explosiveData.sourceRof = explosiveData.rof;
        explosiveData.unlimitedAmmo |= ShopItemManager.IsBought("ShopItem3");
        camera = CameraManager.activeCamera;
        InitializeSpecific();
    }

    /// <summary>Tells whether one was thrown.</summary>
    public bool Update(bool aFire, HitData aHitData)
    {
        if (!aFire || explosiveData.ammo <= 0)
        {
            // Letting go of fire clears the wait, so the next press throws at once; sourceRof
            // spaces out throws only while fire is held.
            explosiveData.rof = 0f;
            return false;
        }
        explosiveData.rof -= Clock.Delta;
        if (explosiveData.rof > 0f)
            return false;
        UpdateEffects();
        UseExplosive(aHitData);
        explosiveData.rof = explosiveData.sourceRof;
        return true;
    }

    /// <summary>For a kind that leaves something on its thrower.</summary>
    public virtual void Destroy() { }

    protected virtual void InitializeSpecific() { }

    protected virtual void UpdateEffects() { }

    protected virtual void UseExplosive(HitData aHitData)
    {
        var start = parent.Position + Vector3.Up + parent.Forward * 0.3f;
        ProjectileManager.AddProjectile(explosiveData.type, start, parent.Forward, aHitData, aHitData.gameObject);
        // Unlimited ammo is just never lowered; the count must still be above zero to pass the
        // check in Update.
        if (!explosiveData.unlimitedAmmo)
            explosiveData.ammo--;
        Scripts.audioManager.PlaySFX3D("Weapons/" + explosiveData.sound, parent, "Weapon");
    }
}
