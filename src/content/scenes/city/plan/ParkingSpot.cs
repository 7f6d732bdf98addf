namespace Thornwake.Content;

public sealed record ParkingSpot(ParkingKind Kind, Spot Spot);

public enum ParkingKind
{
    /// <summary>Along a kerb, with room for a bus.</summary>
    Kerbside,

    /// <summary>A marked bay for a car.</summary>
    Bay,
    Lorry,
    Armour,
    Turret,
    Helipad,

    /// <summary>The start of the airstrip, and the stands before the hangars.</summary>
    Jet,
}
