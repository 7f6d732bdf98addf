/*
 * Multiplies Clock.Scale by 0.9 per update while held, down to 0.3, and by 1.1 after release, up
 * to 1.
 */
namespace Thornwake.Game;

/// <summary>Slows time down while held.</summary>
public sealed class PowerSlowMo : Power
{
    public override bool Update(bool aPowerOn)
    {
        Clock.Scale = Maths.Clamp(Clock.Scale * (aPowerOn ? 0.9f : 1.1f), 0.3f, 1f);
        return aPowerOn;
    }
}
