/*
 * Turns the car's speed and the driver's pedal into a gear, revs and loudness, and hands them to a
 * voice each frame. The speed share is only read here, so other code must keep it current.
 * Initialize must run before the first frame, because OnFrame uses the controller and the data
 * unchecked.
 */
namespace Thornwake.Game;

/// <summary>The five gears of the car that the hero drives, which are only there to be heard.</summary>
public sealed class CarSound : Component
{
    const float Gears = 5f;
    const float TopRpm = 1.2f;

    public CarData carData = null!;
    public VehicleInputController controller = null!;
    public bool drift;
    public float currentVolume = 1f;
    public float currentGear = 1f;
    public float gearSwitch;
    public float rpm;

    CarVoice? voice;

    public void Initialize(CarData aCarData, VehicleInputController aController)
    {
        (carData, controller) = (aCarData, aController);
        if (Owner.Get<CarPhysics>() is not null)
            return;
        voice = Owner.GetOrAdd<CarVoice>();
        voice.StartEngine(carData.soundSet);
    }

    public void Destroy()
    {
        voice?.StopEngine();
        DestroyNow();
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        bool pulling = controller.verAxis > 0f;
        drift = controller.drift;
        // The speed share at which this gear tops out: 3 / 5 = 0.6 in third, so a share of 0.5
        // gives revs of 0.5 / 0.6 * 1.2 = 1. A shift below reaches the revs a frame later.
        gearSwitch = currentGear / Gears;
        if (pulling && gearSwitch < carData.currentSpeedPerc)
            currentGear = MathF.Min(Gears, currentGear + 1f);
        else if (currentGear > 1f && carData.currentSpeedPerc < (currentGear - 1f) / Gears)
            currentGear--;
        rpm = MathF.Abs(carData.currentSpeedPerc / gearSwitch) * TopRpm;
        currentVolume = Maths.Lerp(pulling ? 1f : 0.5f, currentVolume, 0.01f);

        float pace = MathF.Abs(carData.currentSpeedPerc);
        voice?.Follow(rpm / TopRpm, pace, currentVolume, drift ? pace * 2f : 0f);
    }
}
