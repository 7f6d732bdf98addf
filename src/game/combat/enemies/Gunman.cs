namespace Thornwake.Game;

/// <summary>What enemies and bosses share: a gun, the computer's input, and a death that the mission counts.</summary>
public abstract class Gunman : Character
{
    const float AimRange = 500f;

    protected static readonly string[] HitNames = ["Hit1", "Hit2", "Hit3", "Hit4"];

    public string currentWeapon = "";
    public string previousWeapon = "";
    public Weapon weapon = null!;

    /// <summary>Where his spawner means him to stand.</summary>
    public Vector3 targetLocation;

    /// <summary>Where the ray starts along which he aims.</summary>
    protected abstract Vector3 AimOrigin { get; }

    /// <summary>The seconds for which his body stays.</summary>
    protected abstract float LiesFor { get; }

    public override void InitializeSpecific()
    {
        allowInput = characterData.AI = true;
        (characterController.Centre, characterController.Height) = (new(0f, 1.07f, 0f), 2f);
        characterController.SlopeLimit = 45f;
        Owner.SetLayerRecursively(GameLayers.Enemies);
        targetLocation = spawnData.position;

        controller = AddInput();
        controller.Initialize();
        controller.Enabled = false;

        currentWeapon = characterData.weapon;
        TakeUp(new EnemyWeapon());
    }

    public void Kill(ProjectileData aProjectileData, HitData aHitData) => Die();

    protected abstract CharacterInputController AddInput();

    protected virtual void Fall(string death) => animator.Play(death);

    /// <summary>Whether it was the hit that killed him.</summary>
    protected bool Wound(ProjectileData shot, HitData hit)
    {
        if (!characterData.godMode)
            characterData.health -= shot.damage;
        characterData.healthAsPercentage = characterData.health / characterData.maxHealth;
        if (characterData.health > 0f || characterData.playerDead)
            return false;
        Kill(shot, hit);
        return true;
    }

    protected void Die()
    {
        if (characterData.playerDead)
            return;
        characterData.playerDead = true;
        foreach (var part in (Component[])[characterMotor, controller, this, .. Owner.GetAll<Collider>()])
        {
            part.Enabled = false;
            part.Destroy();
        }
        Owner.Add<CharacterAnimationEventCatcher>();
        animator.SetLayerWeight(1, 0f);
        Fall($"Death{Rng.Shared.Range(1, 5)}");

        SpawnerManager.AddSpawners(Owner.Position, characterData.spawners);
        PickUpManager.AddPickUps(Owner.Position, characterData.pickUps);
        Owner.Destroy(LiesFor);
        MissionManager.ProcessTarget(type, characterData.score);
    }

    protected override void OnFrame()
    {
        characterMotor.Enabled = !Data.pause;
        controller.Enabled = !Data.pause && allowInput;
        if (Data.pause)
            return;

        if (currentWeapon != previousWeapon)
            ChangeWeapon();
        animator.SetFloat("Horizontal", controller.horAxis);
        animator.SetFloat("Vertical", controller.verAxis);
        // The gun comes up before its first shot, which is the player's warning.
        animator.SetBool("Aiming", controller.primaryFire);
        characterMotor.inputJump = controller.jump;
        // Only a shot needs the ray, and in a crowd one for every gun in every frame adds up.
        if (controller.primaryFire && weapon.rof <= Clock.Delta)
            Aim();
        weapon.Update(controller.primaryFire, hitData);
    }

    void TakeUp(Weapon gun)
    {
        (weapon, previousWeapon) = (gun, currentWeapon);
        gun.Initialize(characterData, Owner, animator);
    }

    void ChangeWeapon()
    {
        weapon.Destroy();
        // Only the hero's guns have classes of their own.
        characterData.weapon = currentWeapon;
        TakeUp(
            GenericFunctionsScript.GetType(currentWeapon) is { } kind
                ? (Weapon)Activator.CreateInstance(kind)!
                : new EnemyWeapon()
        );
    }

    void Aim()
    {
        var origin = AimOrigin;
        ray = new(origin, controller.GetBulletDirection(origin));
        hitData.result = Physics.CastRay(ray, out rayCastHit, AimRange, layerMask);
        hitData.position = hitData.result ? rayCastHit.Point : Vector3.Zero;
        hitData.distance = hitData.result ? Vector3.Distance(rayCastHit.Point, weapon.bulletOrigin) : 0f;
        hitData.gameObject = hitData.result ? rayCastHit.Object : null;
        controller.hitData = hitData;
    }
}
