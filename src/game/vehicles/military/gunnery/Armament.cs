/*
 * Gives vehicles and their parts the helpers that set up gun settings, a rigid body, muzzle
 * flashes and sound loops.
 */
namespace Thornwake.Game;

/// <summary>Fits a vehicle with its guns and its running sounds.</summary>
static class Armament
{
    extension(Vehicle vehicle)
    {
        public T LoadSettings<T>(string table)
            where T : GunneryData, new()
        {
            // The row is the one named by the vehicle's typeSetting. The timers are copied after
            // the fill, because before it rof and rof2 are not loaded; a gun thus starts with a
            // full wait.
            var data = Data.Fill(new T(), table, vehicle.vehicleData.typeSetting);
            (data.currentRof, data.currentRof2) = (data.rof, data.rof2);
            return data;
        }

        public RigidBody AddBody()
        {
            vehicle.vehicle.Require<MeshCollider>().IsConvex = true;
            return vehicle.Owner.Add<RigidBody>(body => body.Mass = vehicle.vehicleData.mass);
        }
    }

    extension(SceneObject part)
    {
        public SceneObject AddFlash(string muzzle, string effect) =>
            Loader.LoadGameObject($"Effects/{effect}_Prefab", part.Child(muzzle))!;

        /// <summary>A loop that is silent until it is enabled.</summary>
        public SoundSource? AddLoop(string sound)
        {
            var source = Scripts.audioManager.PlaySFX3D(sound, part, "Aiming");
            source?.Enabled = false;
            return source;
        }
    }
}
