namespace Thornwake.Game;

/// <summary>Draws nearby pick-ups to the hero.</summary>
public sealed class Magnet : Gadget
{
    protected override string Sound => "Interface/GadgetCashMagnet";
}
