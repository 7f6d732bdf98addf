namespace Thornwake.Game;

public static class ExplosiveManager
{
    public enum EXPLOSIVES
    {
        Grenade,
    }

    /// <summary>The explosive of a slot; a number beyond the kinds gives the last kind.</summary>
    internal static Explosive Create(EXPLOSIVES kind) =>
        Within(kind) switch
        {
            _ => new ExplosiveGrenade(),
        };

    static readonly int Kinds = Enum.GetValues<EXPLOSIVES>().Length;

    internal static EXPLOSIVES Within(EXPLOSIVES kind) => (EXPLOSIVES)Math.Clamp((int)kind, 0, Kinds - 1);
}
