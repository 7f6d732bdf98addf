namespace Thornwake.Game;

/// <summary>What a character means to do in this frame, whether a player or the computer decides it.</summary>
public class CharacterInputController : Component
{
    public float verAxis;
    public float horAxis;
    public bool primaryFire;
    public bool secondaryFire;
    public bool powerOn;
    public bool use;
    public bool jump;
    public bool dive;
    public bool bulletTime;
    public bool nextPrimary;
    public bool previousPrimary;
    public HitData hitData = new();
    public bool targetInSight = true;
    public bool verticallyInRange;

    /// <summary>The number chosen for the vehicle builder, or -1.</summary>
    public int selectedVehicle;
    public bool buildVehicle;

    public void Initialize() => InitializeSpecific();

    public virtual void InitializeSpecific() { }

    public virtual Vector3 GetBulletDirection(Vector3 aPosition) => Vector3.Zero;

    public virtual void Reset() { }
}
