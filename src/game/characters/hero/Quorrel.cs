/*
 * Sets the hero up once, then drives him frame by frame while the game is not paused.
 * InitializeSpecific ties him to the camera, the input and his wall and web components, and fills
 * his weapon slots. OnFrame then works from the one shared controller: movement goes first,
 * weapons and abilities follow, and vehicles come last.
 */
namespace Thornwake.Game;

/// <summary>The hero of the open city, and all that he does on foot.</summary>
public sealed partial class Quorrel : Character
{
    public const string ObjectName = "Quorrel_Prefab";

    const string SoundFolder = "Characters/Quorrel/";
    const float LostBelow = -25f;

    public CharacterVehicleData vehicleData = new();
    public SceneObject cameraObject = null!;
    public CameraScript cameraScript = null!;
    public SceneObject spine = null!;
    public Quaternion spineSourceRotation;
    public SceneObject jumpSmoke = null!;
    public SceneObject landSmoke = null!;

    CharacterUserInput userInput = null!;

    public override void InitializeSpecific()
    {
        Scripts.interfaceScript.Player = Owner;
        cameraObject = CameraManager.activeCamera;
        cameraScript = CameraManager.activeCameraScript;
        Owner.SetLayerRecursively(GameLayers.Quorrel);

        // Both fields hold the same component; userInput keeps the derived type that
        // FaceAlongSpawn needs. It stays off until OnFrame finds no pause and allowInput set.
        controller = userInput = Owner.Add<CharacterUserInput>();
        controller.Initialize();
        controller.Enabled = false;

        (Crawl, WebLine) = (Owner.Require<WallMoving>(), Owner.Require<WebHandler>());
        _Collider = Crawl.boxCollider;
        InitializeWeapons();
        InitializeAbilities();

        spine = Owner.FindBelow(type + " Spine1")!;
        spineSourceRotation = spine.LocalRotation;
        FaceAlongSpawn();

        jumpSmoke = Loader.LoadGameObject("Effects/JumpSmoke_Prefab", Owner)!;
        // Not a child of his, unlike the jump smoke, so it stays where he landed while he runs on.
        landSmoke = Loader.LoadGameObject("Effects/LandSmoke_Prefab", GenericFunctionsScript.FindOrCreate("Effects"))!;
        Scripts.quorrel = this;
    }

    /// <summary>"Step_4" plays one of "Step1" to "Step3".</summary>
    public override void PlaySFX(string aSoundEffect)
    {
        int mark = aSoundEffect.IndexOf('_');
        if (mark >= 0)
        {
            // Only the first underscore counts, and what follows it must be a whole number, or
            // Parse throws. A name with no underscore plays as it stands.
            int limit = int.Parse(aSoundEffect.AsSpan(mark + 1), System.Globalization.CultureInfo.InvariantCulture);
            aSoundEffect = aSoundEffect[..mark] + Rng.Shared.Range(1, limit);
        }
        Scripts.audioManager.PlaySFX(SoundFolder + aSoundEffect);
    }

    public void Relocate()
    {
        Owner.Place(spawnData.position, spawnData.rotation);
        FaceAlongSpawn();
        Scripts.interfaceScript.Fade("FadeWhiteFlash");
    }

    /// <summary>His looks are chosen with the character, so the skins that pick-ups name change nothing.</summary>
    public void ChangeSkin(string skinName) { }

    protected override void OnEnable()
    {
        if (allowInput)
            vehicleData.isInVehicle = false;
    }

    protected override void OnDisable() => ExitBulletTime();

    protected override void OnFrame()
    {
        // Set before the return, so that a pause switches both off as well as skipping the steps
        // below.
        characterMotor.Enabled = !Data.pause;
        controller.Enabled = !Data.pause && allowInput;
        if (Data.pause)
            return;

        UpdateMovement();
        AutoAim();
        UpdateWeapon();
        UpdateBulletTime();
        UpdateAbilities();
        UpdateAim();
        BuildVehicle();
        if (Owner.Position.Y <= LostBelow)
            Relocate();
        // Getting in resets the controller, so this waits until the other steps have read the
        // frame's input.
        UpdateVehicles();
    }

    /// <summary>
    /// The turn adds to the rotation he already has, so Relocate places him first; a second call
    /// alone would leave him 180 degrees off.
    /// </summary>
    void FaceAlongSpawn()
    {
        Owner.Turn(Vector3.Up, -90f);
        userInput.TakeCurrentYaw();
    }

    void UpdateMovement()
    {
        bool grounded = characterMotor.IsGrounded();
        characterMotor.inputJump = controller.jump;
        animator.AppliesRootMotion = !grounded;
        if (grounded && controller.jump)
        {
            PlaySFX("QuorrelJump");
            jumpSmoke.PlayInChildren();
        }

        animator.SetFloat("Horizontal", controller.horAxis);
        animator.SetFloat("Vertical", controller.verAxis);
        // "Jump" still holds the last frame's answer here: true in the air, then grounded, means
        // that he has just landed. Setting it before this test would silence every landing.
        if (grounded && animator.GetBool("Jump"))
        {
            PlaySFX("QuorrelLand");
            landSmoke.Position = Owner.Position;
            landSmoke.PlayInChildren();
        }
        animator.SetBool("Jump", !grounded);
        animator.SetBool("Fire3", controller.dive);
    }
}
