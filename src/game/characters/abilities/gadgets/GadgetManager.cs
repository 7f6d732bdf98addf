/*
 * Names the gadgets that can be given, builds them, and looks up those the hero already owns.
 */
namespace Thornwake.Game;

public static class GadgetManager
{
    public enum GADGETS
    {
        TimeFreeze,
        Pigeon,
        Magnet,
        CashForKills,
        RapidFire,
    }

    public static bool GadgetOwned(string aGadgetname) => Find(aGadgetname) is not null;

    /// <summary>
    /// Compares with the class name that Gadget.Initialize stores, so a GADGETS member must be
    /// spelled like its class.
    /// </summary>
    internal static Gadget? Find(string type) => Scripts.quorrel.gadgets.Find(gadget => gadget.type == type);

    /// <summary>
    /// A new member needs an arm here, or creating it throws.
    /// </summary>
    internal static Gadget Create(GADGETS kind) =>
        kind switch
        {
            GADGETS.TimeFreeze => new TimeFreeze(),
            GADGETS.Pigeon => new Pigeon(),
            GADGETS.Magnet => new Magnet(),
            GADGETS.CashForKills => new CashForKills(),
            GADGETS.RapidFire => new RapidFire(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
