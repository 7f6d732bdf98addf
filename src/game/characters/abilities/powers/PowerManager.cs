/*
 * Lists the powers and builds the object for each.
 */
namespace Thornwake.Game;

public static class PowerManager
{
    public enum POWERS
    {
        None,
        FastMo,
        SlowMo,
        SuperJump,
    }

    /// <summary>
    /// None and unlisted values give a PowerNone, so the hero has an object to update either way.
    /// </summary>
    internal static Power Create(POWERS kind) =>
        kind switch
        {
            POWERS.FastMo => new PowerFastMo(),
            POWERS.SlowMo => new PowerSlowMo(),
            POWERS.SuperJump => new PowerSuperJump(),
            _ => new PowerNone(),
        };
}
