/*
 * Measures from the asker to the hero, or to his vehicle while he sits in one. Without a hero the
 * distances become infinite, so that range checks such as the Spawner's fail by themselves.
 */
namespace Thornwake.Game;

public static class TargetManager
{
    /// <summary>Those who ask every frame hand their last answer back, to have it filled again.</summary>
    public static TargetData GetTargetData(SceneObject aGameObject, TargetData? into = null)
    {
        var data = into ?? new TargetData();
        var hero = Scripts.quorrel;
        data.target = hero.Exists();
        if (!data.target)
        {
            // The position is not cleared and may be an old one, so check target before using it.
            data.gameObject = null;
            data.distance = data.distanceLeveled = data.verticalOffset = float.PositiveInfinity;
            return data;
        }

        var seat = hero.vehicleData;
        data.gameObject = seat.isInVehicle && seat.vehicle.Exists() ? seat.vehicle : hero.Owner;
        data.position = data.gameObject.Position;
        var fromTarget = aGameObject.Position - data.position;
        (data.distance, data.distanceLeveled) = (fromTarget.Length(), fromTarget.Flat.Length());
        data.verticalOffset = fromTarget.Y;
        return data;
    }
}
