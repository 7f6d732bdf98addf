/*
 * Sets up one gun in Initialize, which turns a row of the data's table into this gun's fields. The
 * order matters: the row is read first, the hero's stored upgrades go over it, the rates are
 * copied as a baseline, and only then is the model built and the subclass given its turn. ReadRow
 * and ReadUpgrades write some of the same fields, so the later call wins. ResetWeapon restores
 * ammo alone, from the stored value or, for the pistol, from the row.
 */
namespace Thornwake.Game;

/// <summary>A firearm of the hero, an enemy or a boss. A plain one that was never initialised is an empty slot.</summary>
public partial class Weapon
{
    const string Table = "Weapons";

    public CharacterData characterData = null!;
    public SceneObject parent = null!;
    public Animator animator = null!;
    public SceneObject camera = null!;
    public Dictionary<string, DicEntry> weaponData = [];
    public Vector3 direction;

    /// <summary>The widest spread, in degrees.</summary>
    public float accuracyAngle = 35f;
    public bool initialized;
    public string type = "None";
    public string prefab = "None";

    /// <summary>The model is part of the owner's own.</summary>
    public bool searchModel;

    /// <summary>Seconds until the next shot may leave.</summary>
    public float rof = 0.1f;
    public float sourceRof;
    public float rofTime;
    public string projectile = "DefaultBullet";

    /// <summary>Projectiles in one shot.</summary>
    public int amount = 1;
    public int burst = 1;
    public int sourceBurst = 1;
    public float burstRof = 0.1f;
    public bool burstFire;

    /// <summary>1 is no spread.</summary>
    public float accuracy = 1f;
    public float recoil;
    public float shake = 1f;
    public int ammo = 30;
    public bool unlimitedAmmo;
    public string muzzleFlash = "";
    public string shell = "";
    public string sound = "Default";

    bool BelongsToHero => parent.Layer == GameLayers.Quorrel;

    /// <summary>The pistol is the same whatever has been bought for it.</summary>
    bool IsUpgradable => prefab != nameof(Magnum);

    public void Initialize(CharacterData aCharacterData, SceneObject aParent, Animator anAnimator)
    {
        (characterData, parent, animator) = (aCharacterData, aParent, anAnimator);
        // An EnemyWeapon is one class for many guns, so its row comes from the owner's record; any
        // other class is its own row name, as with AK47.
        type = this is EnemyWeapon ? characterData.weapon : GetType().Name;
        ReadRow();
        if (BelongsToHero && IsUpgradable)
            ReadUpgrades();
        sourceRof = burstRof = rof;
        sourceBurst = burst;
        // Waits until the row has been read, since type is the key of that row. From here a gun
        // whose prefab is Magnum answers to DesertEagle, also in the name passed to OnThisWeapon.
        if (prefab == nameof(Magnum))
            type = nameof(DesertEagle);
        camera = CameraManager.activeCamera;
        BuildModel();
        InitializeSpecific();
        initialized = true;

        if (BelongsToHero)
        {
            weaponModel.Active = false;
            parent.Get<PlayerWeapon>()?.OnThisWeapon(type + "_Prefab");
        }
    }

    public void ReadUpgrades()
    {
        ammo = StoredSettings.GetInt(prefab + "ammo");
        accuracy = StoredSettings.GetFloat(prefab + "accuracy");
        // All three move together, so that sourceRof stays the plain rate from which a changed rof
        // can be worked out.
        sourceRof = burstRof = rof = StoredSettings.GetFloat(prefab + "rof");
    }

    /// <summary>Refills it.</summary>
    public void ResetWeapon(bool aState) =>
        ammo = IsUpgradable ? StoredSettings.GetInt(prefab + "ammo") : weaponData["Ammo"].i;

    protected virtual void InitializeSpecific() { }

    void ReadRow()
    {
        var row = weaponData = Data.Shared[Table][type].d;
        searchModel = row["Prefab"].s == "ModelAvailable";
        prefab = searchModel ? characterData.prefab + "Weapon" : row["Prefab"].s;
        rof = row["Rof"].f;
        projectile = row["Projectile"].s;
        amount = row["Amount"].i;
        // A row may leave out Burst: the field then keeps the value it had, 1 on a new weapon.
        burst = row.GetValueOrDefault("Burst")?.i ?? burst;
        accuracy = row["Accuracy"].f;
        accuracyAngle = row.GetValueOrDefault("AccuracyAngle")?.f ?? accuracyAngle;
        recoil = row["Recoil"].f;
        shake = row["Shake"].f;
        ammo = row["Ammo"].i;
        unlimitedAmmo = ShopItemManager.IsBought("ShopItem2") || row["UnlimitedAmmo"].b;
        muzzleFlash = row["MuzzleFlash"].s;
        shell = row["Shell"].s;
        sound = row["Sound"].s;
    }
}
