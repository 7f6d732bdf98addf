/*
 * Loads the light helicopter's settings and hangs both muzzle flashes on the gun barrel, so that
 * they tip with it. Assemble finds that barrel, so it comes first.
 */
namespace Thornwake.Game;

/// <summary>The light helicopter, with a gun on each side.</summary>
public sealed class Helicopter : Rotorcraft
{
    public override void InitializeSpecific()
    {
        var data = this.LoadSettings<HelicopterData>(HelicopterData.Table);
        Assemble(data, "Guns", "HelicopterLoop");
        data.muzzleFlash1 = data.barrel.AddFlash("HelicopterMuzzleFlash1", data.muzzleFlash);
        data.muzzleFlash2 = data.barrel.AddFlash("HelicopterMuzzleFlash2", data.muzzleFlash);
    }
}
