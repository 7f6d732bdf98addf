namespace Thornwake.Journeys;

// Working the guns of armed vehicles, and flying the jet, by keyboard and mouse.
public abstract partial class Journey
{
    const float JetHoldsBank = 8;

    /// <summary>The vehicle of a kind that stands nearest to a point.</summary>
    protected static Vehicle ParkedNear(string kind, Vector3 point) =>
        VehicleManager
            .vehicles.Where(root => VehicleManager.KindOf(root) == kind)
            .MinBy(root => Vector3.Distance(root.Position, point))!
            .Require<Vehicle>();

    /// <summary>Keeps the crosshair on a vehicle and one trigger held, until it is wrecked.</summary>
    protected static Act FireAt(Vehicle target, Key trigger) =>
        Track(() => target.Bounds.Centre).With(Hold(trigger)).Until(() => target.vehicleData.destroyed);

    /// <summary>Banks and pitches the jet towards a point, for as long as the step lasts.</summary>
    protected static Act FlyAt(Func<Vector3> point) =>
        EachFrame(
            () =>
            {
                var jet = (F22)Ride;
                var way = point() - jet.Owner.Position;
                float turn = jet.Owner.Forward.Flat.SignedAngleTo(way.Flat, Vector3.Up);
                float bank = Maths.Clamp(turn * 2, -60, 60) - jet.Bank;
                float climb = MathF.Atan2(way.Y, way.Flat.Length()) * Maths.ToDegrees - jet.Climb;
                Devices.Set(Key.D, bank > JetHoldsBank ? 1 : 0);
                Devices.Set(Key.A, bank < -JetHoldsBank ? 1 : 0);
                Devices.Set(Key.W, climb < -2 ? 1 : 0);
                Devices.Set(Key.S, climb > 2 ? 1 : 0);
            },
            () => Array.ForEach([Key.W, Key.A, Key.S, Key.D], Devices.Release)
        );
}
