/*
 * Loads the gunship's settings and hangs its muzzle flashes: four on the rocket pods, which
 * Launcher takes in turn, and a fifth on the gun barrel. Assemble has to run before that fifth
 * one, because it finds the barrel.
 */
namespace Thornwake.Game;

/// <summary>The gunship: a nose gun and four rocket pods.</summary>
public sealed class Apache : Rotorcraft
{
    public ApacheData apacheData = new();

    public override void InitializeSpecific()
    {
        var data = apacheData = this.LoadSettings<ApacheData>(HelicopterData.Table);
        Assemble(data, "Gun", "HeavyHelicopterLoop");
        data.rocketLauncher = vehicle.Child("ApacheMissilePods");
        (data.muzzleFlash1, data.muzzleFlash2, data.muzzleFlash3, data.muzzleFlash4) = (Pod(1), Pod(2), Pod(3), Pod(4));
        data.muzzleFlash5 = data.barrel.AddFlash("ApacheMuzzleFlash5", data.muzzleFlash);

        SceneObject Pod(int number) => data.rocketLauncher.AddFlash($"ApacheMuzzleFlash{number}", data.muzzleFlash);
    }
}
