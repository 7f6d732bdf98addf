namespace Thornwake.Game;

/// <summary>Every enemy killed pays extra.</summary>
public sealed class CashForKills : Gadget
{
    protected override string Sound => "Interface/GadgetPainKiller";
}
