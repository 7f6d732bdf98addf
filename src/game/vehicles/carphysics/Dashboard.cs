namespace Thornwake.Game;

/// <summary>Shows the speed, the gear and the revs of the player's car, and nothing while he has none.</summary>
public sealed class Dashboard : Component
{
    /// <summary>Of the dial's circle.</summary>
    public const float Sweep = 0.75f;

    public SceneObject dial = null!;
    public Picture revs = null!;
    public Label speed = null!;
    public Label gear = null!;

    protected override void OnLateFrame()
    {
        var car = DrivingScene.Current?.activePlayerVehicle;
        dial.Active = car.Exists();
        if (!car.Exists())
            return;
        revs.Fill = Maths.Lerp(revs.Fill, car.Revs * Sweep, 12f * Clock.Delta);
        speed.ShowNumber((int)car.speed);
        gear.ShowNumber(car.Gear);
    }
}
