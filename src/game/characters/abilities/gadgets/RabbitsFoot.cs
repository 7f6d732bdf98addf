namespace Thornwake.Game;

/// <summary>A charm that does nothing, and that no pick-up gives.</summary>
public sealed class RabbitsFoot : Gadget
{
    protected override string Sound => "Interface/GadgetRabbitsFoot";
}
