/*
 * Turns the name of a pick-up or a kill into the colours and the icon flag of its message. Of is
 * the way in: it matches the name exactly, upper and lower case included, and builds a new record
 * from the palette below. A name it doesn't know still gets a usable look, a white header with a
 * clear outline.
 */
namespace Thornwake.Game;

/// <summary>How the message of a pick-up is dressed. A light fill on a dark outline, or the reverse, reads over sky and street alike.</summary>
sealed record PickUpLook(Colour Header, Colour HeaderOutline, Colour DescriptionOutline = default, bool HasIcon = false)
{
    static readonly Colour Orange = Colour.Hex(0xFD5215);
    static readonly Colour Green = Colour.Hex(0x00C555);
    static readonly Colour Blue = Colour.Hex(0x3264AA);
    static readonly Colour Yellow = Colour.Hex(0xFFD254);
    static readonly Colour DarkRed = Colour.Hex(0xBC1C1C);
    static readonly Colour Pink = Colour.Hex(0xFF55D5);
    static readonly Colour Purple = Colour.Hex(0xB123AC);
    /// <summary>
    /// Not the same as Colour.Red: "Ruby" takes that one, while health, explosives and the outline
    /// of "Headshot" take this one.
    /// </summary>
    static readonly Colour Red = Colour.Hex(0xE5484D);
    static readonly Colour Silver = Colour.Hex(0xD9DEE3);
    static readonly Colour Charcoal = Colour.Hex(0x1B2129);

    /// <summary>
    /// Arguments left out keep their defaults: "Gold" gets the default description outline and no
    /// icon, "HiddenPackage" adds a black description outline, and "DoubleKill" skips that outline
    /// by naming HasIcon.
    /// </summary>
    public static PickUpLook Of(string name) =>
        name switch
        {
            "HealthSmall" or "HealthBig" or "Explosive" => new(Red, Charcoal),
            "CashSmall" or "CashMedium" or "CashBig" or "CashBriefcase" => new(Green, Colour.Black),
            "Silver" => new(Silver, Charcoal),
            "Gold" => new(Yellow, Charcoal),
            "Ruby" => new(Colour.Red, DarkRed),
            "Diamond" or "DesertEagle" or "Remington" or "AK47" or "Rpg" or "Weapon" => new(Blue, Colour.White),
            "ColdOne" => new(Green, Colour.White),
            "Pigeon" or "TimeFreeze" or "Gadget" or "Magnet" or "RapidFire" or "CashForKills" or "GadgetBonus" => new(
                Orange,
                Yellow
            ),
            "HiddenPackage" => new(Yellow, Purple, Colour.Black),
            "Headshot" => new(Colour.White, Red, Colour.Black),
            "DoubleKill" => new(Colour.White, Colour.Grey, HasIcon: true),
            "TripleKill" => new(Orange, DarkRed, HasIcon: true),
            "MultiKill" => new(DarkRed, Pink, HasIcon: true),
            "UltraKill" => new(Pink, Purple, HasIcon: true),
            "GodLikeKill" => new(Yellow, Purple, HasIcon: true),
            _ => new(Colour.White, Colour.Clear),
        };
}
