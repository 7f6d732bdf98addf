/*
 * Multiplies Clock.Scale by 1.1 per update while held, up to 3, and by 0.9 after release, down to
 * 1.
 */
namespace Thornwake.Game;

/// <summary>Speeds time up while held.</summary>
public sealed class PowerFastMo : Power
{
    public override bool Update(bool aPowerOn)
    {
        Clock.Scale = Maths.Clamp(Clock.Scale * (aPowerOn ? 1.1f : 0.9f), 1f, 3f);
        return aPowerOn;
    }
}
