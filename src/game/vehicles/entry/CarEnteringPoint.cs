namespace Thornwake.Game;

/// <summary>The trigger at one side of a car with doors. The hero can get in while he stands in it, and opens the door from its object's place.</summary>
public sealed class CarEnteringPoint : Component
{
    public bool IsLeftSide;
    public bool IsRightSide;
    public bool EnetringFromLeftSide;
    public bool EnetringFromRightSide;

    public void Clear() => EnetringFromLeftSide = EnetringFromRightSide = false;

    protected override void OnTriggerBegin(Collider other) => Note(other, true);

    protected override void OnTriggerEnd(Collider other) => Note(other, false);

    void Note(Collider other, bool present)
    {
        if (other.Owner.Tag != "Player" || other.Owner.Get<Quorrel>() is not { } hero)
            return;
        hero.vehicleData.canEnterVehicle = present;
        (EnetringFromLeftSide, EnetringFromRightSide) = (present && IsLeftSide, present && IsRightSide);
    }
}
