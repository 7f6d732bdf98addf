namespace Thornwake.Game;

/// <summary>Brings the hero back from every deadly hit.</summary>
public sealed class Pigeon : Gadget
{
    protected override string Sound => "Interface/GadgetHolyPigeon";
}
