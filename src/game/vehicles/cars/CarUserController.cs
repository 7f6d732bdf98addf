/*
 * Feeds the player's input to the car and switches the game panel to driving for as long as he has
 * the wheel. Initialize ties the car, its sound and the panel to this controller, OnFrame
 * refreshes the axes and buttons, and Destroy undoes the ties. The axes are shared with the
 * panel's buttons, so OnFrame must not overwrite them while the keys are idle.
 */
namespace Thornwake.Game;

/// <summary>The player at the wheel.</summary>
public sealed class CarUserController : VehicleInputController
{
    /// <summary>The panel's arrow buttons set the axes. Keys and sticks then only do while they are in use.</summary>
    public bool IsButton = true;
    public Car car = null!;
    public CarData carData = null!;

    Vector2 lastKeyed;

    public override void Initialize()
    {
        car = Owner.Require<Car>();
        carData = car.carData;
        (carData.sound = Owner.Add<CarSound>()).Initialize(carData, this);

        var panel = Scripts.gamePanel;
        if (GameData.mobile)
            panel.UpdateJoystickSet(GamePanel.JoystickSets.Car);
        panel.CarInUse = Owner;
        panel.CarControls.Active = true;
        panel.driftButton.Require<Picture>().Alpha = 0f;
        panel.SetJoystick(GamePanel.Joysticks.Left, false);
    }

    public override void Destroy()
    {
        var panel = Scripts.gamePanel;
        panel.CarControls.Active = false;
        panel.UpButtonUp();
        panel.CarInUse = null;
        if (GameData.mobile)
            panel.UpdateJoystickSet(GamePanel.JoystickSets.Normal);
        carData.sound?.Destroy();
        carData.sound = null;
        base.Destroy();
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        var keyed = GameControls.Driving;
        // The last reading counts too, so that letting go of a key writes one zero. Without that
        // the axis would stay at 1 after the release; a frame later it is left to the buttons
        // again.
        if (!IsButton || keyed.X != 0f || lastKeyed.X != 0f)
            horAxis = keyed.X;
        if (!IsButton || keyed.Y != 0f || lastKeyed.Y != 0f)
            verAxis = keyed.Y;
        lastKeyed = keyed;
        (horAxisAsBool, verAxisAsBool) = (horAxis != 0f, verAxis != 0f);
        drift = Input.Held(GameControls.Jump);
        use = Input.Pressed(GameControls.Use);
        if (use)
            car.ExitVehicle();
    }
}
