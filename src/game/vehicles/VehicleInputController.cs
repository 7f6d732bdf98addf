namespace Thornwake.Game;

/// <summary>Turns the player's input, or the computer's decisions, into what a vehicle is asked to do.</summary>
public abstract class VehicleInputController : Component
{
    /// <summary>The name of its <see cref="VehicleManager.CONTROLLER"/>.</summary>
    public string type = nameof(VehicleManager.CONTROLLER.Empty);
    public float verAxis;
    public float horAxis;
    public bool verAxisAsBool;
    public bool horAxisAsBool;
    public bool drift;
    public bool primaryFire;
    public bool secondaryFire;
    public bool use;
    public bool up;
    public bool down;

    public virtual void Initialize() { }

    public virtual void Reset() { }

    /// <summary>Goes at once, so that it cannot act, or be found, beside the controller that follows it.</summary>
    public virtual void Destroy() => DestroyNow();
}
