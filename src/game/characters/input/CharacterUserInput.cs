/*
 * Polls the controls once a frame and leaves the player's intents in flags and axes. OnFrame does
 * the reading, hands weapon and vehicle choices to its helpers, and ends with Look, which turns
 * the hero. While the game is paused nothing is read, so the values of the last frame stay as they
 * were.
 */
namespace Thornwake.Game;

/// <summary>The player's intents, read from the named buttons and axes.</summary>
public sealed partial class CharacterUserInput : CharacterInputController
{
    public bool dpadLeft;
    public bool dpadRight;

    public override void InitializeSpecific() => continuesX = !GameData.mobile;

    public override void Reset()
    {
        verAxis = horAxis = 0f;
        primaryFire = secondaryFire = powerOn = use = jump = dive = bulletTime = nextPrimary = previousPrimary = false;
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        // Two keys together must not outrun the feet.
        var move = new Vector2(Input.Axis(GameControls.Horizontal), Input.Axis(GameControls.Vertical)).LimitedTo(1f);
        (horAxis, verAxis) = (move.X, move.Y);
        primaryFire = Input.Held(GameControls.Fire) || Input.Axis("Fire1 Joystick Trigger") > 0f;
        secondaryFire = Input.Held(GameControls.SecondFire) || Input.Axis("Fire2 Joystick Trigger") > 0f;
        ReadWeaponChange();
        if (ShopItemManager.IsBought("ShopItem5"))
            ReadVehicleBuilder();
        use = Input.Pressed(GameControls.Use);
        jump = Input.Pressed(GameControls.Jump);
        bulletTime = Input.Held(GameControls.BulletTime) || Input.Held("LeftAnalogButton");
        Look();
    }

    void ReadWeaponChange()
    {
        float pad = Input.Axis("D-Pad Horizontal");
        // The pad is an axis, so a press is the frame in which it first leaves zero: held at -1,
        // left is true once and dpadLeft then blocks it. Both flags clear only at zero.
        bool left = pad < 0f && !dpadLeft;
        bool right = pad > 0f && !dpadRight;
        dpadLeft = pad != 0f && (dpadLeft || left);
        dpadRight = pad != 0f && (dpadRight || right);

        float wheel = Input.Axis("Mouse ScrollWheel");
        nextPrimary = left || wheel < 0f || Input.Pressed("NextPrimaryWeapon");
        previousPrimary = right || wheel > 0f || Input.Pressed("PreviousPrimaryWeapon");
    }

    void ReadVehicleBuilder()
    {
        selectedVehicle = -1;
        for (int number = 1; number <= 9; number++)
        {
            // Keys are checked in rising order and 0 last, so 3 and 7 let go together give 7.
            if (Input.Released(Key.Digit0 + number))
                selectedVehicle = number;
        }
        if (Input.Released(Key.Digit0))
            selectedVehicle = 0;
        buildVehicle = selectedVehicle >= 0;
        if (buildVehicle)
            Scripts.audioManager.PlaySFX("Interface/Equip");
    }
}
