namespace Thornwake.Game;

/// <summary>A point of the rivals' way along the track, which tells who passes it.</summary>
public sealed class WayPoint : Component
{
    /// <summary>Its place in the way; every scene thing has an engine number by the same name too.</summary>
    public new int Id;

    public delegate void StatusChange(int wayPoint_ID, SceneObject that);

    public static event StatusChange? onStatusChange;

    protected override void OnTriggerBegin(Collider other)
    {
        var car = other.Body?.Owner ?? other.Owner;
        if (car.Tag == RaceTags.Car)
            onStatusChange?.Invoke(Id, car);
    }
}
