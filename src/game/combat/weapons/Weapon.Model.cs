/*
 * Puts the gun into its owner's hand, finds where its shots and casings come out, and drops it at
 * the end. BuildModel has to run before the rest, as the model and the muzzle are null until then.
 * The emitters it collects are played by UpdateEffects, and the muzzle gives FireWeapon its
 * origin.
 */
namespace Thornwake.Game;

public partial class Weapon
{
    public SceneObject weaponModel = null!;

    /// <summary>Where shots start: the model's marker, or else the model itself.</summary>
    public SceneObject muzzleObject = null!;
    public List<ParticleEmitter> muzzleFlashEmitters = [];
    public bool muzzleFlashAvailable = true;
    public SceneObject? shellObject;
    public List<ParticleEmitter> shellEmitters = [];
    public bool shellAvailable = true;

    public Vector3 bulletOrigin => muzzleObject.Position;
    public Vector3 bulletDirection => muzzleObject.Forward;

    public void SetWeaponActive(bool aState)
    {
        // Before initialization there may be no model or animator to switch.
        if (!initialized)
            return;
        weaponModel.Active = aState;
        if (animator.IsRunning)
            animator.SetBool(type, aState);
    }

    /// <summary>Lets it fall from the hand.</summary>
    public void Destroy()
    {
        animator.SetBool(FireParameter, false);
        if (!characterData.AI)
            animator.SetBool(type, false);

        // It has to leave the hand first, or it would go on following the owner instead of
        // falling. The new layer also takes it off the owner's.
        weaponModel.Parent = null;
        weaponModel.SetLayerRecursively(GameLayers.Debris);
        weaponModel.Add<BoxCollider>(box => box.Size = new(0.15f, 0.15f, 0.5f));
        weaponModel.Add<RigidBody>().AddForce(weaponModel.Forward * 500f + camera.Right * 150f);
        weaponModel.Destroy(3f);
    }

    void BuildModel()
    {
        bool leftHanded = characterData.prefab is "EnemyJuggernaut" or "EnemyBigBoss";
        var hand = Part(parent, characterData.prefab + (leftHanded ? " L Hand" : " R Hand"));
        // Some characters have the gun built into the hand, already in place. Any other is loaded
        // there and needs the mount's position and rotation to sit right.
        if (searchModel)
        {
            weaponModel = Part(hand, prefab);
        }
        else
        {
            weaponModel = Loader.LoadGameObject($"Weapons/{prefab}_Prefab", hand)
                ?? throw new InvalidOperationException($"The weapon \"{type}\" has no model.");
            var mount = WeaponMount.Of(prefab);
            weaponModel.SetLocal(mount.Position, mount.Rotation);
        }

        var muzzle = weaponModel.FindBelow(prefab + "Fire1_Dummy");
        // A model without a marker can still fire, from its own position, but gets no flash.
        muzzleObject = muzzle ?? weaponModel;
        muzzleFlashAvailable = muzzle is not null;
        if (muzzle is not null)
            muzzleFlashEmitters = AttachEffect(muzzleFlash + "MuzzleFlash", muzzle);

        shellObject = weaponModel.FindBelow(prefab + "Shell1_Dummy");
        shellAvailable = shellObject is not null && shell != "None";
        if (shellAvailable)
            shellEmitters = AttachEffect(shell + "Shell", shellObject!);
        // Done last, so that the effects just attached below the markers take the owner's layer
        // too.
        weaponModel.SetLayerRecursively(parent.Layer);
    }

    /// <summary>
    /// Throws at once and names the part, since a weapon without its hand or model cannot be used.
    /// </summary>
    static SceneObject Part(SceneObject whole, string name) =>
        GenericFunctionsScript.FindChild(whole, name)
        ?? throw new InvalidOperationException($"'{whole}' has no \"{name}\" for its weapon.");

    /// <summary>
    /// An effect that does not load gives an empty list, so the firing loops simply have nothing to
    /// play.
    /// </summary>
    static List<ParticleEmitter> AttachEffect(string name, SceneObject marker) =>
        Loader.LoadGameObject($"Effects/{name}_Prefab", marker)?.GetAllInChildren<ParticleEmitter>(true) ?? [];
}
